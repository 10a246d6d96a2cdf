namespace Gunwagon.Platform;

/// <summary>Plays one <see cref="Clip"/> at a time on its node, directly or by name through triggers and switches.</summary>
public sealed class Animator(Clip? idle = null) : Component
{
    private Clip? held;
    private float speed = 1f;
    private float elapsed;

    /// <summary>Plays whenever the node is shown; a looping one also after any other clip has ended.</summary>
    public Clip? Idle { get; } = idle;

    /// <summary>The clips that triggers and switches name.</summary>
    public Clip[] Clips { get; init; } = [];

    public Clip? Playing { get; private set; }

    public void Play(Clip clip, float speed = 1f)
    {
        (Playing, this.speed, elapsed) = (clip, speed, 0f);
        clip.Pose(Node, 0f);
    }

    public void Stop() => Playing = null;

    /// <summary>Plays the clip of that name once, if there is one.</summary>
    public void SetTrigger(string name)
    {
        if (Named(name) is { } clip)
        {
            Play(clip);
        }
    }

    /// <summary>On: plays the clip of that name and stays in it. Off: leaves it for <see cref="Idle"/>.</summary>
    public void SetBool(string name, bool on)
    {
        if (Named(name) is { } clip && on != GetBool(name))
        {
            held = on ? clip : null;
            Start(held ?? Idle);
        }
    }

    public bool GetBool(string name) => held?.Name == name;

    protected internal override void OnRenew() => (held, speed, elapsed, Playing) = (null, 1f, 0f, null);

    protected internal override void OnShow() => Start(held ?? Playing ?? Idle);

    protected internal override void OnHide()
    {
        // A clip that is cut short must not leave the node half way, to be found so when it is shown again.
        if (Playing is { Loops: false } clip && Node.IsAlive())
        {
            clip.Pose(Node, 1f);
        }

        Stop();
    }

    protected internal override void OnFrame()
    {
        if (Playing is not { } clip)
        {
            return;
        }

        elapsed += (clip.InRealTime ? Time.RealDelta : Time.Delta) * speed;
        var ended = elapsed >= clip.Seconds;
        if (ended && clip.Loops)
        {
            elapsed = clip.Seconds > 0f ? elapsed % clip.Seconds : 0f;
        }

        // A clip without length shows its end pose at once.
        clip.Pose(Node, clip.Seconds > 0f ? MathF.Min(elapsed / clip.Seconds, 1f) : 1f);
        if (ended && !clip.Loops)
        {
            Start((held ?? Idle) is { Loops: true } next ? next : null);
        }

        if (ended)
        {
            clip.Ended?.Invoke(Node);
        }
    }

    private void Start(Clip? clip)
    {
        if (clip is null)
        {
            Stop();
        }
        else
        {
            Play(clip, clip == Playing ? speed : 1f);
        }
    }

    private Clip? Named(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }
}
