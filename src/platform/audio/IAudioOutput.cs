namespace Gunwagon.Platform;

/// <summary>Where sound goes: the speakers in the window, a list in tests. Clips are named as in <c>content/sound</c>.</summary>
public interface IAudioOutput
{
    void PlayOnce(string clip, float pitch);

    /// <summary>Starts the source's clip from the beginning and repeats it, following the source's mute switch.</summary>
    void StartLoop(AudioSource source);

    void StopLoop(AudioSource source);
}
