namespace Gunwagon.Platform;

/// <summary>Plays one-shot effects, which overlap freely, and one looping clip, which ends with its node.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Null is silence.</summary>
    public static IAudioOutput? Output { get; set; }

    public string Clip { get; set; } = "";

    public bool Mute { get; set; }

    public float Pitch { get; set; } = 1f;

    public bool IsPlaying { get; private set; }

    public void PlayOneShot(string clip)
    {
        if (!Mute)
        {
            Output?.PlayOnce(clip, Pitch);
        }
    }

    /// <summary>Loops <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = true;
        Output?.StartLoop(this);
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Output?.StopLoop(this);
        }
    }

    protected internal override void OnHide() => Stop();

    protected internal override void OnDestroy() => Stop();
}
