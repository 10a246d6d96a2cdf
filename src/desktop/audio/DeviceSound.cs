using Microsoft.Xna.Framework.Audio;

namespace Gunwagon.Desktop;

/// <summary>One effect on its way to the device: rendered in the background, then played through instances that are used again.</summary>
internal sealed class DeviceSound : IDisposable
{
    private readonly List<SoundEffectInstance> made = [];
    private readonly Stack<SoundEffectInstance> idle = [];
    private Task<(byte[] Pcm, int Channels)>? rendering;
    private SoundEffect? sound;

    public DeviceSound(SoundLibrary library, string name)
    {
        Name = name;
        rendering = Task.Run(() =>
        {
            var samples = library.Render(name);
            return (samples.ToPcm(), samples.Channels.Count);
        });
    }

    public string Name { get; }

    public long LastStart { get; set; }

    public int Playing => made.Count - idle.Count;

    /// <summary>Null while the sound is still being rendered.</summary>
    public SoundEffectInstance? TakeInstance()
    {
        if (rendering is { IsCompleted: true })
        {
            var (pcm, channels) = rendering.Result;
            sound = new SoundEffect(pcm, Samples.Rate, (AudioChannels)channels);
            rendering = null;
        }

        if (sound is null)
        {
            return null;
        }

        if (!idle.TryPop(out var instance))
        {
            made.Add(instance = sound.CreateInstance());
        }

        return instance;
    }

    public void Return(SoundEffectInstance instance)
    {
        // Stopping an instance that has ended gives its channel back to the device.
        instance.Stop();
        idle.Push(instance);
    }

    public void Dispose()
    {
        made.ForEach(instance => instance.Dispose());
        sound?.Dispose();
    }
}
