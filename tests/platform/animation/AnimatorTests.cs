/*
 * Steps an Animator by whole frames and reads the node's position to tell which clip is playing
 * and how far it has come. Triggers, held clips and hiding are checked this way.
 */
namespace Gunwagon.Tests;

public sealed class AnimatorTests : RuntimeFixture
{
    // Each clip shows how far it has come in x and which clip it is in y.
    private static readonly Clip Idle = Clip("idle", 1f, 0f, loops: true);
    private static readonly Clip Hit = Clip("hit", 0.5f, 1f);
    private static readonly Clip Run = Clip("run", 1f, 2f, loops: true);

    [Fact]
    public void ATriggerPlaysOnceAndGoesBackToTheHeldClipOrToIdle()
    {
        var node = Scene.Add(new Node().With(new Animator(Idle) { Clips = [Hit, Run] }, out var animator));
        Step(30);
        Assert.Equal(new Vector2(0.5f, 0f), Rounded(node.LocalPosition));

        animator.SetTrigger("hit");
        // An unknown trigger must leave the running clip alone: 15 frames are 0.25 of Hit's 0.5
        // seconds, so x is 0.5 in row 1.
        animator.SetTrigger("nothing");
        Step(15);
        Assert.Equal(new Vector2(0.5f, 1f), Rounded(node.LocalPosition));
        Step(15);
        Assert.Equal(Idle, animator.Playing);

        animator.SetBool("run", true);
        animator.SetTrigger("hit");
        // Hit lasts 30 frames; the one after them shows the held clip back.
        Step(31);
        Assert.Equal((Run, true), (animator.Playing, animator.GetBool("run")));

        animator.SetBool("run", false);
        Assert.Equal(Idle, animator.Playing);
    }

    [Fact]
    public void AClipCutShortByHidingLeavesItsEndPose()
    {
        var node = Scene.Add(new Node().With(new Animator(Idle) { Clips = [Hit] }, out var animator));
        Step();
        animator.SetTrigger("hit");
        Step(10);
        node.Hide();
        // Ten of 30 frames would leave x at 0.33, so 1 proves the jump to the end.
        Assert.Equal(new Vector2(1f, 1f), Rounded(node.LocalPosition));

        node.Show();
        Assert.Equal((Idle, new Vector2(0f, 0f)), (animator.Playing, node.LocalPosition));
    }

    private static Clip Clip(string name, float seconds, float row, bool loops = false) =>
        new(name, seconds, (node, t) => node.LocalPosition = new Vector2(t, row)) { Loops = loops };

    /// <summary>
    /// Adding up sixtieths leaves small errors in x, while y is set exactly.
    /// </summary>
    private static Vector2 Rounded(Vector2 value) => new(MathF.Round(value.X, 2), value.Y);
}
