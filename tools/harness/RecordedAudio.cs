namespace Gunwagon.Harness;

/// <summary>An audio output that only remembers what it was asked to play.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    private readonly List<AudioSource> loops = [];

    public List<string> Played { get; } = [];

    /// <summary>The music that a player would hear now.</summary>
    public IEnumerable<string> Audible => loops.Where(source => !source.Mute).Select(source => source.Clip);

    public void PlayOnce(string clip, float pitch) => Played.Add(clip);

    public void StartLoop(AudioSource source) => loops.Add(source);

    public void StopLoop(AudioSource source) => loops.Remove(source);
}
