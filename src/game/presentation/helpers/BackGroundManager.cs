namespace Gunwagon.Game.Presentation;

/// <summary>Notes in the log when frames stop and come back.</summary>
public sealed class BackGroundManager : Component
{
    protected override void OnPause(bool paused) => Log.Info(paused ? "go to Background" : "go to Foreground");
}
