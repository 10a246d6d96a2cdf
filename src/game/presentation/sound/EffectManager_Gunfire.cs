namespace Gunwagon.Game.Presentation;

/// <summary>Gunfire, thinned out and slightly detuned so that rapid fire does not drone.</summary>
public sealed class EffectManager_Gunfire : SoundPlayer
{
    private const float MinimumGap = 0.03f;
    private const float PitchSpread = 0.05f;

    private static readonly string[] AudioSound_ =
    [
        "gun_light", "gun_machine", "gun_cannon", "gun_shotgun", "gun_sniper", "gun_laser",
        "gun_rocket", "gun_plasma", "gun_electric", "gun_flame", "gun_frost", "gun_acid",
    ];

    private double lastPlayTime;

    public static EffectManager_Gunfire instance { get; private set; } = null!;

    public void AudioPlay(int gunfire)
    {
        if (Time.Now - lastPlayTime < MinimumGap || gunfire < 0 || gunfire >= AudioSound_.Length)
        {
            return;
        }

        // The pitch is drawn with the sound off too, so that the option does not shift every later roll of a seeded run.
        thisaudio.Pitch = Rand.Float(1f - PitchSpread, 1f + PitchSpread);
        thisaudio.PlayEffect(AudioSound_[gunfire]);
        lastPlayTime = Time.Now;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }
}
