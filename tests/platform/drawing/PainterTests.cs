/*
 * Compares what DrawnFrame.Now().Drawn reports after a frame step with what an earlier frame, or a
 * tree built anew, gave. The tests build the same small tree with Tree(), step, change something,
 * step again and read the list. Its items hold a name and an area, so comparing two lists checks
 * order and place together. A change is looked for after the next Step, so a step stands between
 * making it and reading. Lists read earlier are compared later, even after Runtime.Reset, and so
 * must stay as they were read.
 */
namespace Gunwagon.Tests;

/// <summary>
/// The world as drawn: what is found on screen is drawn where it was found, by its order and then in tree order, and a change
/// made between two frames shows in the second just as a tree built with it would show it.
/// </summary>
public sealed class PainterTests : RuntimeFixture
{
    // Changes that leave the frame as it was.
    private static readonly string[] Unseen = ["nothing", "a child hidden and shown again", "a child's children taken away"];

    /// <summary>
    /// A row is a label, a change to the parent, ring and rays, and the names expected in the order
    /// drawn. The label bears on the outcome: the test looks it up in Unseen, so a row that leaves
    /// the frame as it was needs its label there too. With equal orders the tree order holds: glow,
    /// ring, rays. Order 1 puts the ring last, and order -1 puts the rays ahead even of their
    /// parent.
    /// </summary>
    public static TheoryData<string, Action<Node, Node, Node>, string[]> Changes => new()
    {
        { "nothing", (_, _, _) => { }, ["ui_glow", "ui_ring", "ui_rays"] },
        { "the parent moved", (parent, _, _) => parent.LocalPosition += new Vector2(0.3f, 0.2f), ["ui_glow", "ui_ring", "ui_rays"] },
        { "the parent turned", (parent, _, _) => parent.LocalAngle = 90f, ["ui_glow", "ui_ring", "ui_rays"] },
        { "the parent grew", (parent, _, _) => parent.LocalScale = new Vector2(1.5f, 0.5f), ["ui_glow", "ui_ring", "ui_rays"] },
        { "a child moved", (_, ring, _) => ring.LocalPosition = new Vector2(-0.6f, 0.4f), ["ui_glow", "ui_ring", "ui_rays"] },
        { "a child's art changed", (_, ring, _) => ring.Get<Sprite>()!.Name = "ui_rays", ["ui_glow", "ui_rays", "ui_rays"] },
        { "a child hidden", (_, ring, _) => ring.Hide(), ["ui_glow", "ui_rays"] },
        { "the parent faded out", (parent, _, _) => parent.Alpha = 0f, [] },
        { "a child went off screen", (_, _, rays) => rays.LocalPosition = new Vector2(500f, 0f), ["ui_glow", "ui_ring"] },
        { "a child put on top", (_, ring, _) => ring.Get<Sprite>()!.Order = 1, ["ui_glow", "ui_rays", "ui_ring"] },
        { "a child put below", (_, _, rays) => rays.Order = -1, ["ui_rays", "ui_glow", "ui_ring"] },
        { "a child reparented", (_, ring, rays) => ring.Reparent(rays), ["ui_glow", "ui_rays", "ui_ring"] },
        { "a bare leaf given a sprite", (_, _, rays) => rays.Find("bare")!.With(new Sprite("ui_ring")), ["ui_glow", "ui_ring", "ui_rays", "ui_ring"] },
        { "a bare leaf given a child", (_, _, rays) => rays.Find("bare")!.Add(new Node().With(new Sprite("ui_glow"))), ["ui_glow", "ui_ring", "ui_rays", "ui_glow"] },
        { "a child moved under the bare leaf", (_, ring, rays) => ring.Reparent(rays.Find("bare")!), ["ui_glow", "ui_rays", "ui_ring"] },
        { "a child destroyed", (_, ring, _) => ring.Destroy(), ["ui_glow", "ui_rays"] },
        { "a child hidden and shown again", (_, ring, _) => ring.Reshow(), ["ui_glow", "ui_ring", "ui_rays"] },
        { "a child's children taken away", (_, _, rays) => rays.Find("bare")!.Reparent(rays.Parent!), ["ui_glow", "ui_ring", "ui_rays"] },
        { "a child given two sprites more", (_, ring, _) => ring.With(new Sprite("ui_glow")).With(new Sprite("ui_rays")), ["ui_glow", "ui_ring", "ui_glow", "ui_rays", "ui_rays"] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeBetweenFramesDrawsAtOnceWhereAFreshTreeDrawsIt(string change, Action<Node, Node, Node> make, string[] drawn)
    {
        var (parent, ring, rays) = Tree();
        Step();
        var before = DrawnFrame.Now().Drawn;

        // The same change is made to two trees, so it has to work through its arguments and not
        // through nodes it captured.
        make(parent, ring, rays);
        Step();
        var after = DrawnFrame.Now().Drawn;

        // The reset takes the changed tree away, so that the fresh frame holds the second tree
        // alone.
        Runtime.Reset();
        var (freshParent, freshRing, freshRays) = Tree();
        make(freshParent, freshRing, freshRays);
        Step();
        var fresh = DrawnFrame.Now().Drawn;

        Assert.Equal(drawn, after.Select(item => item.Name));
        Assert.Equal(fresh, after);
        // This cuts both ways: a row outside Unseen has to alter the frame. Moving the parent
        // keeps the three names, so there it is the areas that must differ.
        Assert.Equal(Unseen.Contains(change), before.SequenceEqual(after));
    }

    [Theory]
    [InlineData(62)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(69)]
    public void AChildOfAManyDrawsOnceGivenASpriteWhereverItStands(int place)
    {
        var (parent, _, _) = Tree();
        var many = new Node("many");
        for (var i = 0; i < 70; i++)
        {
            // A leaf has no sprite, so the seventy add nothing to the frame until one is given to
            // the leaf at the tested index, counted from 0 to 69.
            many.Add(new Node($"leaf {i}") { LocalPosition = new Vector2(i / 100f, 0f) });
        }

        parent.Add(many);
        Step();
        var before = DrawnFrame.Now().Drawn;
        many.Children[place].With(new Sprite("ui_ring"));
        Step();

        // The leaves hang under the glow's last child, so the new sprite comes after the three
        // drawn before. Its expected area is read from the frame itself, which leaves its name and
        // order to be checked.
        Assert.Equal([.. before, ("ui_ring", DrawnFrame.Now().Drawn[^1].Area)], DrawnFrame.Now().Drawn);
        Assert.Equal(4, DrawnFrame.Now().Drawn.Count);
    }

    /// <summary>
    /// The glow is the node the search starts from, so Find has to match its own start as well as
    /// what lies below it.
    /// </summary>
    [Theory]
    [InlineData("ring")]
    [InlineData("rays")]
    [InlineData("glow")]
    public void ANodeShownAgainDrawsAtOnceWhereItDidBeforeItWasHidden(string hidden)
    {
        var (parent, _, _) = Tree();
        Step();
        var before = DrawnFrame.Now().Drawn;
        parent.Find(hidden)!.Hide();
        Step();
        Assert.NotEqual(before, DrawnFrame.Now().Drawn);

        // Every node's children change while it is hidden, so that drawing works out anew which of them to enter.
        foreach (var node in parent.Tree())
        {
            node.Add(new Node("spare"));
        }

        Step();
        Assert.NotEqual(before, DrawnFrame.Now().Drawn);

        parent.Find(hidden)!.Show();
        Step();
        // The spare nodes carry no sprite, so the frame must equal the first one in names, order
        // and areas.
        Assert.Equal(before, DrawnFrame.Now().Drawn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APooledTreeHandedOutAgainDrawsWhereItIsPutAsAFreshOneDoes(bool childDestroyedAlone)
    {
        // Scene.Spawn puts the tree in the scene itself, so the factory must not add it.
        var pool = new Pool(() => Tree(inScene: false).Parent);
        var first = Scene.Spawn(pool.Template, new Vector2(-0.5f, 0.3f), 30f);
        Step();
        // A mark of the first life, which would show in the area of the rays if it lasted into the
        // second.
        first.Find("rays")!.LocalScale = new Vector2(2f);
        if (childDestroyedAlone)
        {
            // The ring goes a frame ahead of its root, so the tree has to be made whole again
            // before it is handed out.
            first.Find("ring")!.Destroy();
            Step();
        }

        first.Destroy();
        Step(2);
        var again = Scene.Spawn(pool.Template, new Vector2(0.3f, -0.2f), 45f);
        Step();
        var drawn = DrawnFrame.Now().Drawn;

        Runtime.Reset();
        Scene.Spawn(() => Tree(inScene: false).Parent, new Vector2(0.3f, -0.2f), 45f);
        Step();
        // Without this the comparison below could be between two newly built trees and would say
        // nothing of a pooled one.
        Assert.Same(first, again);
        Assert.Equal(["ui_glow", "ui_ring", "ui_rays"], drawn.Select(item => item.Name));
        Assert.Equal(DrawnFrame.Now().Drawn, drawn);
    }

    // A ring and rays under a glow, all three on screen, and a bare leaf under the rays.
    private static (Node Parent, Node Ring, Node Rays) Tree(bool inScene = true)
    {
        var ring = new Node("ring") { LocalPosition = new Vector2(-0.4f, 0f) }.With(new Sprite("ui_ring"));
        var rays = new Node("rays") { LocalPosition = new Vector2(0.4f, 0f), LocalScale = new Vector2(0.5f) }.With(new Sprite("ui_rays"))
            .Add(new Node("bare") { LocalPosition = new Vector2(0.1f, 0.1f) });
        // Places add up from here: the ring stands at (-0.2, 0.1) and the rays at (0.6, 0.1). The
        // rays are scaled by half, so the bare leaf's 0.1 counts as 0.05 and puts it at (0.65,
        // 0.15).
        var parent = new Node("glow") { Layer = Layer.World, LocalPosition = new Vector2(0.2f, 0.1f) }.With(new Sprite("ui_glow"));
        parent.Add(ring, rays);
        if (inScene)
        {
            Scene.Add(parent);
        }

        return (parent, ring, rays);
    }
}
