namespace Gunwagon.Harness;

/// <summary>An audio output that only remembers what it was asked to play.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    private readonly List<AudioSource> loops = [];

    /// <summary>How often each effect was played. Counts, unlike a list, do not grow over hours of gunfire.</summary>
    public Dictionary<string, int> Played { get; } = [];

    /// <summary>The music that a player would hear now.</summary>
    public IEnumerable<string> Audible => loops.Where(source => !source.Mute).Select(source => source.Clip);

    public void PlayOnce(string clip, float pitch) => Played[clip] = Played.GetValueOrDefault(clip) + 1;

    public void StartLoop(AudioSource source) => loops.Add(source);

    public void StopLoop(AudioSource source) => loops.Remove(source);
}
