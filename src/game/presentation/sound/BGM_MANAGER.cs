namespace Gunwagon.Game.Presentation;

/// <summary>The lobby's music. It outlives scenes and runs on muted where a scene has music of its own.</summary>
public sealed class BGM_MANAGER : SoundPlayer
{
    /// <summary>Under <see cref="PrefKeys.Bgm"/>: the lobby track is to be heard.</summary>
    public const int Audible = 0;

    /// <summary>Under <see cref="PrefKeys.Bgm"/>: the scene has its own music.</summary>
    public const int Muted = 1;

    public static BGM_MANAGER instance { get; private set; } = null!;

    public int Default_Bgm { get; private set; }

    public void SetBgm_Start(int defaultTrack)
    {
        Default_Bgm = defaultTrack;
        Check_Bgm_Go();
    }

    public void Check_Bgm_Go()
    {
        var chosen = Prefs.GetInt(PrefKeys.CustomBgm);
        SetBgm_Numb(chosen > 0 && chosen < Music.Lobby.Length ? chosen : Default_Bgm);
    }

    public void SetBgm_Numb(int track)
    {
        thisaudio.Clip = Music.Lobby[track];
        SetBgm();
    }

    public void SetBgm()
    {
        switch (Prefs.GetInt(PrefKeys.Bgm))
        {
            case Audible when Music.SwitchedOff:
                thisaudio.Mute = true;
                break;
            case var state and (Audible or Muted):
                thisaudio.Mute = state == Muted;
                thisaudio.Play();
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        Prefs.SetInt(PrefKeys.Bgm, Audible);
        Check_Bgm_Go();
    }
}
