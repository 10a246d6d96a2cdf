namespace Gunwagon.Game.Presentation;

/// <summary>A component that plays through an audio source of its own.</summary>
public abstract class SoundPlayer : Component
{
    public AudioSource thisaudio { get; } = new();

    // A tree kept for use again may carry the source from its build already, and is kept only while it has what it was built with.
    protected override void OnCreate()
    {
        if (thisaudio.Node is null)
        {
            Node.With(thisaudio);
        }
    }
}
