using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Gunwagon.Desktop;

/// <summary>
/// One track on its way to the device: synthesised a little ahead on a worker thread and handed over through a small ring of
/// buffers, so that the whole track, which comes to megabytes, is never held.
/// </summary>
internal sealed class DeviceMusic : IDisposable
{
    // A second queued at the device rides out a slow frame. Each buffer stays out of the garbage collector's heap of large objects.
    private const int BufferFrames = 8192;
    private const int Queued = 5;

    // The worker wakes for several buffers at a time, since each waking costs more than the samples.
    private const int RefillAt = 3;

    // Made at its first use, on the frame's thread: a track may be asked for while the managers start on a thread of their own,
    // beside the frame's, which may then be going through the sound's own lists of instances.
    private DynamicSoundEffectInstance? made;
    private readonly ConcurrentQueue<byte[]> free = [];
    private readonly ConcurrentQueue<byte[]> ready = [];
    private readonly SoundLibrary library;
    private MusicStream? stream;
    private Task filling;
    private bool rewinding;

    public DeviceMusic(SoundLibrary library, string name)
    {
        this.library = library;
        Name = name;

        // One more than the device queues, so that the next is ready as soon as one is taken.
        for (var i = 0; i <= Queued; i++)
        {
            free.Enqueue(new byte[BufferFrames * 2 * sizeof(short)]);
        }

        filling = Task.Run(Fill);
    }

    public string Name { get; }

    private DynamicSoundEffectInstance Instance => made ??= new(Samples.Rate, AudioChannels.Stereo);

    /// <summary>Whether samples have gone to the device since the track last began.</summary>
    public bool Started { get; private set; }

    public float Volume
    {
        get => Instance.Volume;
        set => Instance.Volume = value;
    }

    /// <summary>Plays the track again from its beginning.</summary>
    public void Restart()
    {
        if (Started)
        {
            Instance.Stop();
            (Started, rewinding) = (false, true);
        }
    }

    /// <summary>Call once a frame: it hands the device what is ready and has the worker make more.</summary>
    public void Update()
    {
        if (!filling.IsCompleted)
        {
            Submit();
            return;
        }

        // A fault in the synthesis shows here rather than as silence.
        filling.GetAwaiter().GetResult();
        if (rewinding)
        {
            while (ready.TryDequeue(out var stale))
            {
                free.Enqueue(stale);
            }

            rewinding = false;
            filling = Task.Run(() =>
            {
                stream!.Rewind();
                Fill();
            });
            return;
        }

        Submit();
        if (free.Count >= RefillAt)
        {
            filling = Task.Run(Fill);
        }
    }

    public void Dispose() => made?.Dispose();

    private void Submit()
    {
        if (rewinding)
        {
            return;
        }

        while (Instance.PendingBufferCount < Queued && ready.TryDequeue(out var buffer))
        {
            // The device copies the samples, so the buffer may be filled again at once.
            Instance.SubmitBuffer(buffer);
            free.Enqueue(buffer);
            Started = true;
        }

        if (Started && Instance.State != SoundState.Playing)
        {
            Instance.Play();
        }
    }

    private void Fill()
    {
        stream ??= library.Stream(Name);
        while (free.TryDequeue(out var buffer))
        {
            stream.Read(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            ready.Enqueue(buffer);
        }
    }
}
