/*
 * Checks Pool, which builds trees with a factory, keeps them once they are destroyed and hands
 * them out again through Scene.Spawn(pool.Template). The usual course is to spawn, change
 * something, destroy, step and spawn again. The step is needed because Destroy ends a node's life
 * at once, while the tree is taken down and kept later in the frame. Assert.Same then proves that
 * a tree was used again, and Assert.NotSame that it was refused. Stock and Want build trees ahead
 * of need, and Runtime.Reset makes a pool forget its trees.
 */
namespace Gunwagon.Tests;

public sealed class PoolTests : RuntimeFixture
{
    /// <summary>
    /// These labels choose the branch in the test's switch; the one without a case of its own,
    /// "destroyed with its parent", takes the default.
    /// </summary>
    public static TheoryData<string> Spoilt => ["child", "component", "destroyed with its parent", "child moved away", "runtime reset"];

    [Fact]
    public void ADestroyedNodeComesBackAsBuiltAndLivesAgain()
    {
        var renewed = 0;
        // The second function runs as a kept tree is handed out again and not for a newly built
        // one, so two spawns count one.
        var pool = new Pool(() => Probed("spark").Ordered(3).At(1f, 2f), _ => renewed++);
        // Place, angle and alpha are set apart from the built values, so that any left over would
        // show in the next life.
        var first = Scene.Spawn(pool.Template, new Vector2(5f, 5f), 90f);
        first.Alpha = 0.2f;
        Step();
        first.Destroy();
        Step();
        Drain();
        Assert.False(first.IsAlive());

        var again = Scene.Spawn(pool.Template);
        Step();
        Assert.Same(first, again);
        Assert.True(again.IsAlive());
        // Spawned without a place, the node stands where the factory put it, at (1, 2).
        Assert.Equal((3, new Vector2(1f, 2f), 0f, 1f, 1), (again.Order, again.LocalPosition, again.LocalAngle, again.Alpha, renewed));
        Assert.Equal("spark create, spark show, spark first, spark frame", Drain());
        Assert.Single(Scene.Roots);
    }

    // A kept tree that was spawned under a node of a scene must not keep that scene alive after the scene has gone.
    [Fact]
    public void AKeptTreeLetsGoOfTheNodeItWasSpawnedUnder()
    {
        var pool = new Pool(() => Probed("spark"));
        var (kept, parent) = SpawnUnderAndDestroy(pool);
        Step();
        Assert.Null(kept.Parent);
        // The second collection frees what finalizers may have held on to during the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(parent.IsAlive);
        // Letting go of the parent must not cost the tree its place in the pool.
        Assert.Same(kept, Scene.Spawn(pool.Template));
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (Node Kept, WeakReference Parent) SpawnUnderAndDestroy(Pool pool)
    {
        // The parent is a local of this method and not of the test, so no variable there can keep
        // it alive.
        var parent = Scene.Add(new Node("scene"));
        var spark = Scene.Spawn(pool.Template, parent);
        Step();
        spark.Destroy();
        Step();
        parent.Destroy();
        return (spark, new WeakReference(parent));
    }

    [Fact]
    public void AComponentStopsRunningAsItsTreeIsDestroyedEvenOneAddedAfterAndRunsAgainInItsNextLife()
    {
        var pool = new Pool(() => Probed("root").Add(Probed("child")));
        var root = Scene.Spawn(pool.Template);
        Step();
        // The components are fetched in the first life and asked again in the next, which works
        // because the same objects come back.
        var (own, below) = (root.Require<Probe>(), root.Children[0].Require<Probe>());
        Assert.True(own.Running && below.Running);

        // Gone at once, before the end of the frame takes the tree down, and so is one added to a node gone meanwhile.
        root.Destroy();
        var plain = Scene.Add(new Node("plain"));
        plain.Destroy();
        var late = new Probe(Events);
        plain.With(late);
        Assert.False(own.Running || below.Running || late.Running);
        Step();
        Drain();

        var again = Scene.Spawn(pool.Template);
        Step();
        Assert.Same(root, again);
        Assert.True(own.Running && below.Running);
        // The next life goes through every phase from creation on, for the child as for the root.
        Assert.Equal("root create, child create, root show, child show, root first, child first, root frame, child frame", Drain());
    }

    [Fact]
    public void ATimedDestructionAskedThroughAReferenceToAKeptNodeDoesNotEndItsNextLife()
    {
        var pool = new Pool(() => Probed("spark"));
        var stale = Scene.Spawn(pool.Template);
        stale.Destroy();
        Step();
        // The node already lies in the pool when this is asked. A tenth of a second is 6 frames,
        // so a timer that took hold would end the next life within the 12 stepped below.
        stale.Destroy(0.1f);

        var again = Scene.Spawn(pool.Template);
        Step(12);
        Assert.Same(stale, again);
        Assert.True(again.IsAlive());
    }

    [Fact]
    public void ATimedDestructionOfOneLifeAndAHoldOnItDoNotReachIntoTheNext()
    {
        var pool = new Pool(() => Probed("shot"));
        var first = Scene.Spawn(pool.Template);
        // The hold belongs to the life it was taken in: it gives null once that life is over, even
        // while the same node lives again.
        Held held = first;
        // This timer is still pending when the node is destroyed outright. Its 30 frames would run
        // out within the 60 stepped in the next life.
        first.Destroy(0.5f);
        Step();
        first.Destroy();
        Step(2);

        var again = Scene.Spawn(pool.Template);
        Assert.Same(first, again);
        Assert.Null(held.Node);
        Held heldAgain = again;
        Step(60);
        Assert.True(again.IsAlive());
        Assert.Same(again, heldAgain.Node);
    }

    [Fact]
    public void ATreeComesBackWithEveryChildUnderItsParentAndItsComponentsAsBuilt()
    {
        var pool = new Pool(() =>
        {
            var fan = new Node("fan").With(Collider.Circle(1f), out var zone);
            // Switched off by the factory, so that off is the built state to which the next life
            // must return.
            zone.Enabled = false;
            return fan.Add(new Node("left").With(new Body { Spin = 90f }), new Node("right").Add(new Node("tip")));
        });
        var first = Scene.Spawn(pool.Template);
        Step();
        first.Require<Collider>().Enabled = true;
        first.Children[0].Require<Body>().Velocity = new Vector2(3f, 0f);
        // Destroyed alone and a step ahead of the root, the left child must still come back, and
        // in its old place before the right one.
        first.Children[0].Destroy();
        Step();
        first.Destroy();
        Step(2);

        var again = Scene.Spawn(pool.Template);
        Assert.Same(first, again);
        Assert.Equal(["fan", "left", "right", "tip"], again.Tree().Select(node => node.Name));
        Assert.All(again.Tree(), node => Assert.True(node.IsAlive()));
        Assert.False(again.Require<Collider>().Enabled);
        Assert.Equal((Vector2.Zero, 90f), (again.Children[0].Require<Body>().Velocity, again.Children[0].Require<Body>().Spin));
    }

    [Fact]
    public void AKeptNodeIsReadyForASpawnerStepInTheNextFrameAndStepsWhereANewOneWould()
    {
        var pool = new Pool(() => Probed("shot").With(Collider.Circle(1f)).With(new Body()));
        // The spawner is added first and so steps ahead of the other nodes, early in the frame.
        var spawner = new Spawner(pool.Template);
        Scene.Spawn(() => new Node("spawner").With(spawner));
        var first = Scene.Spawn(pool.Template);
        var other = Scene.Spawn(() => Probed("other"));

        // Gone after the frame steps, while the frame loop still lists it ahead of the other.
        other.Require<Probe>().After(0f, first.Destroy);
        Step();
        // Armed after the frame in which the shot went, so the spawner's very next step asks for
        // it.
        spawner.Armed = true;
        Drain();
        Step();
        Assert.Same(first, spawner.Spawned);
        // Spawned during the frame steps, the shot is created and shown at once, but has its first
        // frame after the steps and no step of its own yet.
        Assert.Equal("shot create, shot show, other frame, shot first", Drain());
        Step();
        // The shot was listed ahead of the other in its first life; now it steps behind, as a node
        // newly added would.
        Assert.Equal("other frame, shot frame", Drain());
    }

    [Fact]
    public void AKeptNodeThatWentInAContactIsReadyForASpawnerStepInTheNextFrame()
    {
        var pool = new Pool(() => new Node("shot").Tagged(Tags.Enemy).With(Collider.Circle(0.5f)));
        var spawner = new Spawner(pool.Template);
        Scene.Spawn(() => new Node("spawner").With(spawner));
        var first = Scene.Spawn(pool.Template);

        // Gone in the contacts, after the physics have gone through their list of colliders.
        var wall = Scene.Add(Probed("wall").With(Collider.Circle(0.5f, Tags.Enemy)));
        // Both circles lie at the same point, so they touch in the first step, and the shot is
        // destroyed from within the report of that contact.
        wall.Require<Probe>().Entered = other => other.Node.Destroy();
        Step();
        Assert.False(first.IsAlive());
        spawner.Armed = true;
        Step();
        Assert.Same(first, spawner.Spawned);
    }

    [Fact]
    public void ANodeDestroyedJustBeforeTheNodeAboveItComesBackOnItsOwnAndTheOneAboveWithoutIt()
    {
        var (effects, bodies) = (new Pool(() => new Node("flame")), new Pool(() => Probed("body")));
        var body = Scene.Spawn(bodies.Template);
        var flame = Scene.Spawn(effects.Template, body);
        Step();
        // Both go in the same frame, the flame first, while it still hangs under the body. It has
        // to return to its own pool and not come back as a child of the body, or two spawns could
        // share it.
        flame.Destroy();
        body.Destroy();
        Step(2);

        var (again, other) = (Scene.Spawn(bodies.Template), Scene.Add(new Node("other")));
        Assert.Same(body, again);
        Assert.Empty(again.Children);
        Assert.Same(flame, Scene.Spawn(effects.Template, other));
        Assert.Same(other, flame.Parent);
    }

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void ANodeThatIsNotAsBuiltOrMayStillBeDestroyedIsNotHandedOutAgain(string change)
    {
        var pool = new Pool(() => Probed("spark").Add(new Node("flame")));
        var parent = Scene.Add(new Node("parent"));
        var first = Scene.Spawn(pool.Template, parent);
        switch (change)
        {
            case "runtime reset":
                first.Destroy();
                // These steps let the pool take the tree in first, so that the reset has a kept
                // tree to forget.
                Step(2);
                Runtime.Reset();
                break;
            case "child moved away":
                // The child lives on under another node, so the tree lacks a part that the factory
                // built.
                Scene.Add(new Node("elsewhere")).Add(first.Children[0]);
                first.Destroy();
                break;
            case "child":
                first.Add(new Node());
                first.Destroy();
                break;
            case "component":
                first.With(new Probe(Events));
                first.Destroy();
                break;
            default:
                // Here the tree goes as part of its parent and not by a call of its own.
                parent.Destroy();
                break;
        }

        Step();
        Assert.NotSame(first, Scene.Spawn(pool.Template));
    }

    [Fact]
    public void AStockedTreeIsHandedOutFirstAsBuiltOnceAndForgottenWithTheRuntime()
    {
        var builds = 0;
        var pool = new Pool(() =>
        {
            builds++;
            return Probed("banner").At(1f, 2f).Add(new Node("words").Hidden());
        });
        pool.Stock();
        // One tree is in stock already, so the second call builds nothing.
        pool.Stock();
        Assert.Equal(1, builds);

        var stocked = Scene.Spawn(pool.Template);
        Step();
        // The spawn takes the stocked tree without a build, and the words stay hidden as the
        // factory left them.
        Assert.Equal((1, new Vector2(1f, 2f), false), (builds, stocked.LocalPosition, stocked.Children[0].Shown));
        Assert.Equal("banner create, banner show, banner first, banner frame", Drain());

        // The one out in the scene counts as the pool's own, and stocking builds only what is lacking.
        pool.Stock();
        Assert.Equal(1, builds);
        // One tree is out and three are asked for, so two are built; the repeated call finds
        // three.
        pool.Stock(3);
        pool.Stock(3);
        Assert.Equal(3, builds);
        stocked.Destroy();
        Step();
        // The tree destroyed is back in the pool and counts as before.
        pool.Stock(3);
        Assert.Equal(3, builds);

        Runtime.Reset();
        // After the reset the pool holds none of its three trees, so this spawn makes the fourth
        // build.
        Assert.NotSame(stocked, Scene.Spawn(pool.Template));
        Assert.Equal(4, builds);
    }

    [Fact]
    public void APoolOfOneScenesKindLetsGoOfItsTreesAsTheSceneIsLeftAndAnotherPoolKeepsThem()
    {
        var (ofBattle, everywhere) = (new Pool(() => Probed("soul"), ofOneScene: true), new Pool(() => Probed("spark")));
        Scene.Register("battle", () => []);
        Scene.Register("lobby", () => []);
        Scene.Load("battle");
        Step();
        var (soul, spark) = (Scene.Spawn(ofBattle.Template), Scene.Spawn(everywhere.Template));
        // Each pool now has a tree that will be kept before the scene is left and one still out
        // when it is, so both ways are covered.
        var (outAtTheEnd, sparkOut) = (Scene.Spawn(ofBattle.Template), Scene.Spawn(everywhere.Template));
        soul.Destroy();
        spark.Destroy();
        Step();
        // Within its scene the pool hands its trees out again like any other.
        Assert.Same(soul, Scene.Spawn(ofBattle.Template));

        Scene.Load("lobby");
        Step();
        var (soulAfter, sparkAfter) = (Scene.Spawn(ofBattle.Template), Scene.Spawn(everywhere.Template));
        Assert.NotSame(soul, soulAfter);
        // Neither soul may return, whether it was kept or out when the scene was left.
        Assert.NotSame(outAtTheEnd, soulAfter);
        Assert.Same(spark, sparkAfter);
        // The tree that was out at the change has joined the pool too, and comes after the one
        // kept earlier.
        Assert.Same(sparkOut, Scene.Spawn(everywhere.Template));
    }

    [Fact]
    public void MakersWantsAddUpAndAreGivenBackAndTheirTreesAreBuiltWithAChanceOfTheirOwnEvenWhenABuildFails()
    {
        var (builds, failAt) = (0, int.MaxValue);
        // The count goes up before the comparison, so the build whose number equals failAt throws.
        // The starting value lets every build through until the test lowers it.
        var pool = new Pool(() => ++builds == failAt ? throw new InvalidOperationException("no art") : new Node("shot"));
        var chance = new CountedRandom();
        Rand.Use(chance);
        // Wants add up, 2 and 1 to 3, and trees are built to match the sum.
        pool.Want(2);
        pool.Want(1);
        Assert.Equal(3, builds);

        // One maker goes and another asks as much: nothing is built, nor when more is given back than was wanted.
        pool.Want(-2);
        pool.Want(2);
        // The sum stops at zero instead of falling below it, so the 3 wanted next bring it to 3,
        // for which the trees exist.
        pool.Want(-10);
        pool.Want(3);
        Assert.Equal(3, builds);

        failAt = 5;
        // The sum rises to 6 with three trees built, so the fourth build succeeds and the fifth
        // throws.
        Assert.Throws<InvalidOperationException>(() => pool.Want(3));
        Assert.Equal(0, chance.Draws);
        // The builds drew nothing from the test's source. This draw reaches it, which shows that
        // it is in use again even after a build that threw.
        Rand.Float(0f, 1f);
        Assert.Equal(1, chance.Draws);
    }

    [Fact]
    public void AStockedBodyComesOutAsBuiltInItsFirstLifeAndTheNext()
    {
        var built = (Velocity: new Vector2(2f, 0f), Gravity: Vector2.UnitY, Drag: 0.5f, Spin: 90f);
        var pool = new Pool(() => new Node("puff").With(new Body
        {
            Velocity = built.Velocity,
            Gravity = built.Gravity,
            Drag = built.Drag,
            Spin = built.Spin,
        }));
        pool.Stock();
        var first = default(Body);
        for (var life = 0; life < 2; life++)
        {
            var body = Scene.Spawn(pool.Template).Require<Body>();
            // The first round stores the body and the second compares with it, so the second life
            // must reuse the same one.
            Assert.Same(first ??= body, body);
            // Read before the step, since gravity and drag would change the velocity in it.
            Assert.Equal(built, (body.Velocity, body.Gravity, body.Drag, body.Spin));
            Step();
            body.Node.Destroy();
            Step();
        }
    }

    [Fact]
    public void AKeptComponentStepsEachFrameInALifeWhoseSettingsAskItToAndNotInOneWhoseSettingsDoNot()
    {
        // As a trap's trigger comes back now as a one-off shot, now as a repeating one.
        var lives = new Queue<bool>([true, false, true]);
        // The first life is as built and takes nothing from the queue, so its setting is false.
        // The three values serve the three lives after it; a fifth life would find the queue empty
        // and throw.
        var pool = new Pool(() => new Node("trigger").With(new Ticker(Events)), root => root.Require<Ticker>().Ticks = lives.Dequeue());
        var (first, seen) = (default(Node), new List<string>());
        for (var life = 0; life < 4; life++)
        {
            var trigger = Scene.Spawn(pool.Template);
            Assert.Same(first ??= trigger, trigger);
            Step(2);
            seen.Add(Drain());
            trigger.Destroy();
            Step();
        }

        Assert.Equal(["", "trigger tick, trigger tick", "", "trigger tick, trigger tick"], seen);
    }

    // Steps each frame only while its setting says so, which is read as it wakes.
    private sealed class Ticker(List<string> events) : Component
    {
        public bool Ticks { get; set; }

        protected override bool StepsEveryFrame => Ticks;

        protected override void OnFrame() => events.Add($"{Node.Name} tick");
    }

    /// <summary>Spawns a tree from its step, as a battle's spawner does, once it is armed.</summary>
    private sealed class Spawner(Template template) : Component
    {
        public bool Armed { get; set; }

        public Node? Spawned { get; private set; }

        /// <summary>
        /// Disarmed in the same step in which it spawns, so one arming gives one tree.
        /// </summary>
        protected override void OnFrame()
        {
            if (Armed)
            {
                (Spawned, Armed) = (Scene.Spawn(template), false);
            }
        }
    }
}
