namespace Gunwagon.Game.Presentation;

/// <summary>Keeps a widget over an object in the world.</summary>
public sealed class KIVO_PTES : Component
{
    public required Node OB_OBB { get; init; }

    protected override void OnFrame() => Node.Position = Scene.Camera.ToFrame(OB_OBB.Position);
}
