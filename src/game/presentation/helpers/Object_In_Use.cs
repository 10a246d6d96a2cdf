namespace Gunwagon.Game.Presentation;

/// <summary>Holds the status and buff effects that a turret can show.</summary>
public sealed class Object_In_Use : Component
{
    /// <summary>Null where a slot has no effect.</summary>
    public required Node?[] OB_THIS { get; init; }

    public void SetDepth(int depth)
    {
        foreach (var sprite in Node.All<Sprite>())
        {
            sprite.Order = depth;
        }
    }
}
