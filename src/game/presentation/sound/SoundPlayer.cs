namespace Gunwagon.Game.Presentation;

/// <summary>A component that plays through an audio source of its own.</summary>
public abstract class SoundPlayer : Component
{
    public AudioSource thisaudio { get; } = new();

    protected override void OnCreate() => Node.With(thisaudio);
}
