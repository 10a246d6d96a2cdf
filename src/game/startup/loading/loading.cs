namespace Gunwagon.Game.Startup;

/// <summary>The plain loading scene. It lets the lobby's music be heard again.</summary>
public sealed class @loading : TimedScene
{
    protected override void OnFirstFrame() => Prefs.SetInt(PrefKeys.Bgm, BGM_MANAGER.Audible);
}
