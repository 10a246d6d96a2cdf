using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Gunwagon.Desktop;

/// <summary>One sound on its way to the device: rendered in the background, then played through instances that are used again.</summary>
internal sealed class DeviceSound : IDisposable
{
    // A music track runs to tens of megabytes, where an effect is a few seconds long.
    private const float LargeSeconds = 10f;

    private readonly List<SoundEffectInstance> made = [];
    private readonly Stack<SoundEffectInstance> idle = [];
    private Task<(byte[] Pcm, int Channels)>? rendering;
    private SoundEffect? sound;

    public DeviceSound(SoundLibrary library, string name)
    {
        Name = name;
        rendering = Task.Run(() => Render(library, name));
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

    private static (byte[] Pcm, int Channels) Render(SoundLibrary library, string name)
    {
        var samples = library.Render(name);
        var (bytes, channels) = (samples.PcmBytes, samples.Channels.Count);
        if (samples.Seconds <= LargeSeconds)
        {
            return (samples.ToPcm(), channels);
        }

        // A track runs to tens of megabytes: each copy of it is given back before the next is made.
        var packed = samples.ToPcmInPlace();
        samples = null;
        GiveBackGarbage();
        var pcm = MemoryMarshal.AsBytes(packed.AsSpan())[..bytes].ToArray();
        packed = null;
        GiveBackGarbage();
        return (pcm, channels);
    }

    // Aggressive, because the device takes its copy from the system rather than from the garbage collector's own pages.
    private static void GiveBackGarbage() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
