namespace Gunwagon.Game.Presentation;

/// <summary>Sounds for what happens on the field: blasts and skills.</summary>
public sealed class InGameEFManager : SoundPlayer
{
    private static readonly string[] SFX_EF = ["explosion", "skill"];

    public static InGameEFManager instance { get; private set; } = null!;

    public void PlaySfx(int clip) => thisaudio.PlayEffect(SFX_EF[clip]);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }
}
