namespace Gunwagon.Game.Presentation;

/// <summary>The music of a battle scene. It ends with the scene.</summary>
public sealed class InGameBgm : SoundPlayer
{
    public static InGameBgm instance { get; private set; } = null!;

    /// <summary>A battle scene's music, along with the marker that silences the lobby's.</summary>
    public static Node Build() => new Node("Music").With(new InGameBgm()).With(new BGM_SET { STATE_BGM_ = BGM_SET.State_BGM.TOGAME });

    public void PlayAuido_Bgm(int mode)
    {
        thisaudio.Clip = Music.Modes[mode];
        SetBgm();
    }

    public void SetBgm()
    {
        thisaudio.Mute = Music.SwitchedOff;
        thisaudio.Play();
    }

    public void OFFBGM() => thisaudio.Mute = true;

    public void ONBGM() => thisaudio.Mute = false;

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }
}
