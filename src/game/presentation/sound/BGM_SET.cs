namespace Gunwagon.Game.Presentation;

/// <summary>Marks a scene as one where the lobby's music is heard, or as one with music of its own.</summary>
public sealed class BGM_SET : Component
{
    public enum State_BGM
    {
        TOGAME,
        TOLOBBY,
    }

    public required State_BGM STATE_BGM_ { get; init; }

    protected override void OnFirstFrame()
    {
        Prefs.SetInt(PrefKeys.Bgm, STATE_BGM_ == State_BGM.TOLOBBY ? BGM_MANAGER.Audible : BGM_MANAGER.Muted);
        BGM_MANAGER.instance.SetBgm();
    }
}
