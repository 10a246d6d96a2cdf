/*
 * Holds each clip as a pose function of t, the share of its run that has passed, and Playing
 * attaches one to a node through an Animator. Poses write absolute values, so two clips that set
 * the same property on one node would overwrite each other.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>The clips that the interface shares. They run in real time, so a paused game's menus still move.</summary>
public static class Motion
{
    public static readonly Clip SpringIn = Real("SpringIn", 0.25f, static (node, t) =>
    {
        node.LocalScale = new Vector2(0.75f + (0.25f * Ease.Spring(t)));
        node.Alpha = Ease.Between(t, 0f, 0.4f);
    });

    /// <summary>
    /// The offset shrinks to zero as the easing reaches 1; at an eased 0.5 it is -30. It replaces
    /// the node's own LocalPosition.
    /// </summary>
    public static readonly Clip SlideUp =
        Real("SlideUp", 0.18f, static (node, t) => node.LocalPosition = new(0f, -60f * (1f - Ease.Out(t))));

    public static readonly Clip FadeIn = Real("FadeIn", 0.2f, static (node, t) => node.Alpha = t);

    public static readonly Clip TurnPage = Real("TurnPage", 0.14f, static (node, t) => node.Alpha = 0.35f + (0.65f * Ease.Out(t)));

    public static readonly Clip FadeOut = Real("FadeOut", 0.6f, static (node, t) => node.Alpha = 1f - Ease.In(t));

    public static readonly Clip Bump = Real("Bump", 0.22f, static (node, t) => node.LocalScale = new Vector2(1f + (0.2f * Ease.Arch(t))));

    public static readonly Clip Pulse =
        Real("Pulse", 1.1f, static (node, t) => node.LocalScale = new Vector2(1f + (0.06f * Ease.Wave(t)))) with { Loops = true };

    /// <summary>
    /// A quarter of the run gives -90 degrees. The loop restarts without a jump because -360 looks
    /// the same as 0.
    /// </summary>
    public static readonly Clip Spin = Real("Spin", 12f, static (node, t) => node.LocalAngle = -360f * t) with { Loops = true };

    /// <summary>Plays the clip each time the node is shown.</summary>
    public static Node Playing(this Node node, Clip clip) => node.With(new Animator(clip));

    private static Clip Real(string name, float seconds, Action<Node, float> pose) => new(name, seconds, pose) { InRealTime = true };
}
