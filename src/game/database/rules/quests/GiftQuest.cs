namespace Gunwagon.Game.Database;

/// <summary>A gift that can be claimed once.</summary>
public readonly record struct GiftQuest(ItemGrant Reward, int Progress, int Need)
{
    public bool Reached => Progress >= Need;
}
