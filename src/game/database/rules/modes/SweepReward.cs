namespace Gunwagon.Game.Database;

/// <summary>What a sweep of a cleared stage pays. A grant that did not come up is all zeros.</summary>
public readonly record struct SweepReward(int Gold, ItemGrant First, ItemGrant Second, ItemGrant Third)
{
    public ItemGrant[] Grants => [First, Second, Third];
}
