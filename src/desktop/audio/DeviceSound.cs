using System.Runtime.ExceptionServices;
using Microsoft.Xna.Framework.Audio;

namespace Gunwagon.Desktop;

/// <summary>
/// One effect on its way to the device: rendered by the speakers' renderer, then handed to the device, which keeps its own copy,
/// and played through instances that are used again.
/// </summary>
internal sealed class DeviceSound(SoundLibrary library, string name) : IDisposable
{
    private readonly List<SoundEffectInstance> made = [];
    private readonly Stack<SoundEffectInstance> idle = [];
    private volatile Rendered? rendered;
    private volatile ExceptionDispatchInfo? failure;
    private SoundEffect? sound;

    public string Name => name;

    public long LastStart { get; set; }

    public int Playing => made.Count - idle.Count;

    /// <summary>Renders the sound, on any thread. What stops it is thrown by <see cref="Hand"/>, on the frame's thread.</summary>
    public void Render()
    {
        try
        {
            var samples = library.Render(name);
            rendered = new Rendered(samples.ToPcm(), samples.Channels.Count);
        }
        catch (Exception error)
        {
            failure = ExceptionDispatchInfo.Capture(error);
        }
    }

    /// <summary>Gives the rendered sound to the device and lets go of the game's copy; false while it is not yet rendered.</summary>
    public bool Hand()
    {
        // A fault in the synthesis shows here, where the crash log takes it, rather than as silence or as a game that vanishes.
        failure?.Throw();
        if (sound is null && rendered is { } done)
        {
            sound = new SoundEffect(done.Pcm, Samples.Rate, (AudioChannels)done.Channels);
            rendered = null;
        }

        return sound is not null;
    }

    /// <summary>Null while the sound is still being rendered.</summary>
    public SoundEffectInstance? TakeInstance()
    {
        Hand();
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

    private sealed record Rendered(byte[] Pcm, int Channels);
}
