namespace Gunwagon.Game.MainScreen;

#pragma warning disable CS8981 // The lower-case name is the component's established one.

/// <summary>Draws its node to the player, from the start or once it has met a collider tagged <see cref="Tags.Magnet"/>.</summary>
public sealed class mag : Component
{
    /// <summary>The name of the node that the pickups are drawn to.</summary>
    public const string PlayerPos = "PlayerPos";

    private Node? playerob;

    /// <summary>The share of the way that is covered in each frame.</summary>
    public required float timer { get; init; }

    public bool EVERY_MAG { get; init; }

    public bool magnet { get; private set; }

    protected override void OnFirstFrame()
    {
        playerob = Scene.Find(PlayerPos);
        magnet |= EVERY_MAG;
    }

    protected override void OnFrame()
    {
        if (magnet && playerob.IsAlive())
        {
            Node.Position = Geometry.Lerp(Node.Position, playerob.Position, timer);
        }
    }

    protected override void OnEnter(Collider other) => magnet |= other.Tag == Tags.Magnet;
}
