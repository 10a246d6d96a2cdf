namespace Gunwagon.Game.Presentation;

/// <summary>Keeps a widget over an object in the world, and logs both places for whoever is laying the widget out.</summary>
public sealed class KIVO_PTES : Component
{
    public required Node OB_OBB { get; init; }

    protected override void OnFrame()
    {
        Node.Position = Scene.Camera.ToFrame(OB_OBB.Position);
        Log.Info($"position 3d: {OB_OBB.Position}");
        Log.Info($"position ui: {(Node.Position / Frame.Size) + new Vector2(0.5f)}");
    }
}
