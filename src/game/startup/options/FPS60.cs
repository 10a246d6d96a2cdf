namespace Gunwagon.Game.Startup;

/// <summary>Fixes the frame rate in its scene, whatever the option says.</summary>
public class FPS60 : Component
{
    public int FrameRate { get; init; } = 60;

    protected override void OnFirstFrame() => Runtime.TargetFrameRate = FrameRate;
}

/// <summary>Fixes it at 60. It shares this file because some file systems cannot tell the two names apart.</summary>
public sealed class fps60 : FPS60;
