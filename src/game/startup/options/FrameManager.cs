namespace Gunwagon.Game.Startup;

// TODO: finish
public sealed class FrameManager : Component
{
    public static FrameManager instance { get; } = new();

    public void SetFrame()
    {
    }
}
