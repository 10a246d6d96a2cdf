/*
 * Plays the car's sounds through one audio source, looking each clip up by its number in Sounds.
 * Callers reach it through instance, which is null until OnCreate has run.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>The survival car's sounds: being hit, and picking up experience.</summary>
public sealed class EffectManager_Hit : SoundPlayer
{
    private static readonly string[] AudioSound_Hit = ["car_hit"];
    private static readonly string[] AudioSound_Get = ["experience"];

    public static EffectManager_Hit instance { get; private set; } = null!;

    public void AudioPlay_Hit(int clip = Sounds.HitCar) => thisaudio.PlayEffect(AudioSound_Hit[clip]);

    public void AudioPlay_Eat(int clip = Sounds.EatExperience) => thisaudio.PlayEffect(AudioSound_Get[clip]);

    protected override void OnCreate()
    {
        // The base call attaches the audio source to the node.
        base.OnCreate();
        instance = this;
    }
}
