using Microsoft.Xna.Framework.Audio;

namespace Gunwagon.Desktop;

/// <summary>
/// Plays the game's sound on the audio device. The effects are synthesised one after another on a thread of their own once asked
/// for, and each goes to the device as soon as it is ready; the music is synthesised on worker threads as it plays.
/// </summary>
public sealed class Speakers : IAudioOutput
{
    private const int MaxVoices = 24;
    private const int MaxVoicesOfOneClip = 6;

    // The same clip started twice within this time only doubles its volume.
    private const long RepeatGapMilliseconds = 25;

    // Long enough that muting does not click.
    private const float FadeMilliseconds = 120f;

    private readonly SoundLibrary library;
    private readonly Dictionary<string, DeviceSound> effects;
    private readonly List<DeviceSound> unready;
    private readonly List<Voice> voices = [];
    private readonly List<Loop> loops = [];
    private long lastUpdate = Environment.TickCount64;

    private Speakers(SoundLibrary library)
    {
        this.library = library;
        effects = library.Effects.ToDictionary(name => name, name => new DeviceSound(library, name));
        unready = [.. effects.Values];
    }

    /// <summary>What the log says when there is no device.</summary>
    public const string Silent = "No audio device: the game runs silent.";

    /// <summary>Opens the device, or returns null when there is none and the game must run silent (<see cref="Silent"/>).</summary>
    public static Speakers? Open(string soundFolder)
    {
        SoundCardComplaints.Hush();
        try
        {
            SoundEffect.Initialize();
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }

        return new Speakers(new SoundLibrary(soundFolder));
    }

    /// <summary>
    /// Starts synthesising the effects, which until then stay silent. One thread does it all, so that it takes no more than a core
    /// from the start.
    /// </summary>
    public void RenderEffects(CancellationToken closing)
    {
        DeviceSound[] all = [.. effects.Values];
        new Thread(() =>
        {
            foreach (var effect in all.TakeWhile(_ => !closing.IsCancellationRequested))
            {
                effect.Render();
            }
        })
        { IsBackground = true, Name = "Effects" }.Start();
    }

    public void PlayOnce(string clip, float pitch)
    {
        var effect = effects[clip];
        var now = Environment.TickCount64;
        if (voices.Count >= MaxVoices || effect.Playing >= MaxVoicesOfOneClip || now - effect.LastStart < RepeatGapMilliseconds)
        {
            return;
        }

        if (effect.TakeInstance() is { } instance)
        {
            instance.Pitch = MathF.Log2(pitch);
            instance.Play();
            effect.LastStart = now;
            voices.Add(new Voice(effect, instance));
        }
    }

    public void StartLoop(AudioSource source)
    {
        // A restart takes over the track while it fades out, and begins it again.
        var loop = loops.Find(stopped => stopped.Source is null && stopped.Clip.Name == source.Clip);
        if (loop is null)
        {
            loops.Add(loop = new Loop(new DeviceMusic(library, source.Clip)));
        }

        loop.Source = source;
        loop.Restart = true;
    }

    public void StopLoop(AudioSource source)
    {
        foreach (var loop in loops.Where(loop => loop.Source == source))
        {
            loop.Source = null;
        }
    }

    /// <summary>Call once a frame.</summary>
    public void Update()
    {
        var now = Environment.TickCount64;
        var fade = (now - lastUpdate) / FadeMilliseconds;
        lastUpdate = now;
        for (var i = unready.Count - 1; i >= 0; i--)
        {
            if (unready[i].Hand())
            {
                unready.RemoveAt(i);
            }
        }

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Instance.State == SoundState.Stopped)
            {
                voices[i].Clip.Return(voices[i].Instance);
                voices.RemoveAt(i);
            }
        }

        for (var i = loops.Count - 1; i >= 0; i--)
        {
            if (!loops[i].Update(fade))
            {
                loops[i].Clip.Dispose();
                loops.RemoveAt(i);
            }
        }
    }

    private readonly record struct Voice(DeviceSound Clip, SoundEffectInstance Instance);

    private sealed class Loop(DeviceMusic clip)
    {
        private float volume;

        public DeviceMusic Clip => clip;

        /// <summary>Null once the loop is stopped and only fading out.</summary>
        public AudioSource? Source { get; set; }

        public bool Restart { get; set; }

        /// <summary>Returns false when the loop is over.</summary>
        public bool Update(float fade)
        {
            // A track fades in once its first buffers have reached the device.
            var audible = Source is { Mute: false } && !Restart && clip.Started;
            volume = Math.Clamp(volume + (audible ? fade : -fade), 0f, 1f);
            if (Source is null && volume == 0f)
            {
                return false;
            }

            clip.Volume = volume;
            if (Restart && volume == 0f)
            {
                Restart = false;
                clip.Restart();
            }

            clip.Update();
            return true;
        }
    }
}
