namespace Gunwagon.Game.Presentation;

/// <summary>The sound of an effect object, played whenever it is shown. The sound option counts as it stood at creation.</summary>
public sealed class SFX_GAME(string clip) : SoundPlayer
{
    protected override void OnCreate()
    {
        base.OnCreate();
        thisaudio.Mute = !Sounds.EffectsOn;
    }

    protected override void OnShow() => thisaudio.PlayOneShot(clip);
}
