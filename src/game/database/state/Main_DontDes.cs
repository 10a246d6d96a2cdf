namespace Gunwagon.Game.Database;

/// <summary>Lets its tree outlive scene loads.</summary>
public sealed class Main_DontDes : Component
{
    protected override void OnFirstFrame() => Scene.Keep(Node.Root);
}
