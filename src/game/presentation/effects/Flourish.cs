namespace Gunwagon.Game.Presentation;

/// <summary>The clips of prizes and messages. Like <see cref="Motion"/>'s, they run in real time.</summary>
public static class Flourish
{
    /// <summary>The bump of something as wide as the screen.</summary>
    public static readonly Clip Nudge = Real("Nudge", 0.22f, static (node, t) => node.Scaled(1f + (0.02f * Ease.Arch(t))));

    public static readonly Clip Bob = Real("Bob", 2.2f, static (node, t) => node.At(0f, 6f * Ease.Wave(t))) with { Loops = true };

    public static readonly Clip Rattle = Real("Rattle", 0.15f, static (node, t) => node.Turned(9f * Ease.Wave(t))) with { Loops = true };

    /// <summary>Springs up from nothing after a delay.</summary>
    public static Clip PopIn(float delay = 0f)
    {
        var seconds = delay + 0.28f;
        return Real("PopIn", seconds, (node, t) => node.Scaled(MathF.Max(Ease.Spring(Ease.Between(t, delay / seconds, 1f)), 0.001f)));
    }

    /// <summary>Springs in, stays, drifts up as it fades, and takes its whole tree with it.</summary>
    public static Clip ComeAndGo(float seconds, bool unfolds = false) => Real("ComeAndGo", seconds, (node, t) =>
    {
        var (coming, going) = (Ease.Between(t * seconds, 0f, 0.25f), Ease.Between(t * seconds, seconds - 0.3f, seconds));
        var size = 0.6f + (0.4f * Ease.Spring(coming));
        node.Scaled(unfolds ? 1f : size, size).At(0f, 36f * Ease.In(going));
        node.Alpha = MathF.Min(Ease.Out(coming), 1f - going);
    }) with
    { Ended = static node => node.Root.Destroy() };

    private static Clip Real(string name, float seconds, Action<Node, float> pose) => new(name, seconds, pose) { InRealTime = true };
}
