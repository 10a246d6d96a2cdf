/*
 * Checks the order in which the frame loop creates, shows, starts and steps nodes, when routines,
 * timers and messages take effect, and how one scene gives way to the next. Probes write what
 * happens to them into Events, and the tests compare that timeline with Drain(). Default steps
 * count as a sixtieth of a second, which the timed tests rely on. The tests about memory hold the
 * old scene by a WeakReference made in a method that is not inlined, since a local in the test
 * itself could keep the scene alive.
 */
using System.Runtime.CompilerServices;

namespace Gunwagon.Tests;

public sealed class LifecycleTests : RuntimeFixture
{
    [Fact]
    public void AllCreationsPrecedeAllFirstFramesAndThoseAllSteps()
    {
        // The hidden child is created with the rest but is neither shown, started nor stepped.
        Scene.Register("s", () => [Probed("a").Add(Probed("hidden").Hidden()), Probed("b")]);
        Scene.Load("s");
        Step();
        Assert.Equal("a create, hidden create, b create, a show, b show, a first, b first, a frame, b frame", Drain());
    }

    [Fact]
    public void ComponentsStepInTheOrderTheyWokeAndOneWithNothingToDoEachFrameIsLeftOut()
    {
        var (a, b) = (Scene.Add(Probed("a")), Scene.Add(Probed("b")));
        var idle = new Idle(Events);
        Scene.Add(new Node("idle").With(idle));
        var c = Scene.Add(Probed("c"));
        Step();
        Drain();
        Step();
        Assert.Equal("a frame, b frame, c frame", Drain());

        // One switched off and on again steps after those that stayed on; one shown again takes its turn as before.
        a.Require<Probe>().Enabled = false;
        Step();
        a.Require<Probe>().Enabled = true;
        b.Hide();
        b.Show();
        Step();
        Assert.Equal("b frame, c frame, a show, b show, b frame, c frame, a frame", Drain());

        // Switching it off and on must not bring it into the frame loop either.
        idle.Enabled = false;
        idle.Enabled = true;
        c.Destroy();
        Step();
        Assert.Equal("b frame, a frame", Drain());
        // Left out of the frame steps, it has still been started.
        Assert.True(idle.Started);
    }

    [Fact]
    public void MessagesReachASpawnedObjectBeforeItsFirstFrameButNotAHiddenOne()
    {
        // Spawn creates and shows the node within the call, so messages can reach it before the
        // step that brings its first frame.
        var node = Scene.Spawn(() => Probed("a"));
        node.Send("Hit", 3);
        // The argument is more than Poke takes and is dropped, and a message that nothing handles
        // passes without effect.
        node.Send("Poke", "spare");
        node.Send("Unknown");
        Step();
        node.Hide();
        node.Send("Poke");
        Assert.Equal("a create, a show, a hit 3, a poke, a first, a frame", Drain());
    }

    [Fact]
    public void AnArgumentThatDoesNotFitIsLoggedAndDeliversNothing()
    {
        var errors = new List<string>();
        void Note(LogLevel level, string message) => errors.Add(message);
        // The event outlives the test, so the handler has to come off again even when an assertion
        // fails.
        Log.Written += Note;
        try
        {
            var node = Scene.Spawn(() => Probed("a"));
            node.Send("Hit", "lots");
            // A text that reads as a number is converted for the handler; "lots" cannot be, so it
            // gives the one error and no note.
            node.Send("Hit", "2.5");
            Assert.Equal("a create, a show, a hit 2.5", Drain());
            Assert.Equal(["Message 'Hit' cannot take String lots as Single."], errors);
        }
        finally
        {
            Log.Written -= Note;
        }
    }

    [Fact]
    public void HideThenShowOfAnAncestorShowsAgainAndEndsRoutines()
    {
        var root = Scene.Add(new Node().Add(Probed("row").As(out var row)));
        Step();
        Drain();
        // This would resume in the next step, but hiding the root ends it, and showing the root
        // again does not bring it back.
        row.Require<Probe>().After(0f, () => Events.Add("resumed"));
        root.Reshow();
        Step();
        Assert.Equal("row show, row frame", Drain());
    }

    [Fact]
    public void RoutinesAndDelayedDestructionCountGameTime()
    {
        var node = Scene.Add(Probed("a"));
        var done = false;
        node.Require<Probe>().After(0.5f, () => done = true);
        node.Destroy(9f);
        // The sooner of the two times holds: the node goes after 1 second and not after 9.
        node.Destroy(1f);

        Time.Scale = 0f;
        // With the scale at zero these hundred frames count for nothing. The half second then
        // takes 30 frames, so 29 are not enough and the next one is.
        Step(100);
        Time.Scale = 1f;
        Step(29);
        Assert.False(done);
        Step();
        Assert.True(done && node.IsAlive());
        // This makes 61 frames of game time, one past the second after which the node goes.
        Step(31);
        Assert.False(node.IsAlive());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void TimeScaleZeroStopsTimeRoutinesAndBodiesButNotStepsOrButtons()
    {
        // On the screen layer, with a size of 100, the node lies under the clicks made at the zero
        // point.
        var node = Scene.Add(Probed("a").With(new Body { Velocity = Vector2.UnitY }).On(Layer.Screen).Size(100f));
        node.With(new Button(() => Events.Add("click")));
        var probe = node.Require<Probe>();
        Step();
        Drain();

        var height = node.Position.Y;
        Time.Scale = 0f;
        // Even a wait of zero needs game time to move, so this is held until the scale is 1 again.
        probe.After(0f, () => Events.Add("scaled"));
        probe.Run(Real());
        Input.QueueDown(Vector2.Zero);
        Input.QueueUp(Vector2.Zero);
        Step(2);
        Assert.Equal(("click, a frame, a frame, real", height), (Drain(), node.Position.Y));

        Time.Scale = 1f;
        Step();
        // Routines resume after the frame steps, hence the frame comes first.
        Assert.Equal("a frame, scaled", Drain());
        Assert.True(node.Position.Y > height);

        IEnumerator<Wait> Real()
        {
            // One and a half frames of real time end between the first and the second frame, so
            // the routine resumes in the second, clear of any rounding.
            yield return Wait.RealSeconds(1.5f / 60f);
            Events.Add("real");
        }
    }

    [Fact]
    public void NothingReachesASceneAfterItIsLeft()
    {
        Scene.Register("next", () => [Probed("new")]);
        // A kept root outlives the change of scene, unlike the one with the button.
        var kept = Scene.Keep(Scene.Add(new Node()));
        var old = Scene.Add(Probed("old").On(Layer.Screen).Size(100f).With(new Button(() =>
        {
            Events.Add("click");
            Scene.Load("next");
            Scene.Load("next");
        })));
        Step();
        Drain();
        old.Require<Probe>().After(0f, () => Events.Add("resumed"));

        // Two clicks are queued, but the first one leaves the scene, so the second finds no
        // button. Asking twice for the next scene still creates it once, and the routine due in
        // the same frame does not resume.
        for (var clicks = 0; clicks < 2; clicks++)
        {
            Input.QueueDown(Vector2.Zero);
            Input.QueueUp(Vector2.Zero);
        }

        Step(2);
        Assert.Equal("click, new create, new show, new first, new frame, new frame", Drain());
        Assert.True(kept.IsAlive() && !old.IsAlive());
    }

    [Fact]
    public void ASceneLeftIsFreedThoughItsNodesWereDueToGoLaterAndACollectionFallsInTheFrameAfterTheNextComesIn()
    {
        Scene.Register("old", () => [Probed("old")]);
        Scene.Register("next", () => [Probed("next")]);
        Scene.Load("old");
        Step();
        var kept = Scene.Keep(Scene.Add(new Node("kept")));
        kept.Destroy(1f);
        var left = Doomed(kept);

        Scene.Load("next");
        Step();
        // Read after the new scene has come in, so that a rise can come from the frame that
        // follows. The count for generation 1 includes collections of generation 2.
        var collections = GC.CollectionCount(1);
        Step();
        Assert.True(GC.CollectionCount(1) > collections);
        // Timers of 9 and 5 seconds are still pending on the old root and its child; a list of
        // timers that held on to them would keep the scene alive here.
        GC.Collect();
        Assert.False(left.IsAlive);

        // A root that outlives the scene keeps its own timer, and so does a node moved under it before the scene was left.
        var moved = kept.Children[0];
        // The moved node has 0.75 seconds, or 45 frames, and the kept root 60. Two frames have
        // passed, so after these 30 the count is 32, and after the next 30 it is 62, past both.
        Step(30);
        Assert.True(moved.IsAlive());
        Step(30);
        Assert.False(kept.IsAlive() || moved.IsAlive());

        // Apart, so that no local of the test holds the scene.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Doomed(Node kept)
        {
            // The kept root was added after the scene's own, so the first root is the old scene's.
            var old = Scene.Roots[0];
            old.Destroy(9f);
            var (child, moving) = (new Node("child"), new Node("moving"));
            old.Add(child, moving);
            child.Destroy(5f);
            moving.Destroy(0.75f);
            // The timer is set before the move, so it has to go along to the new parent.
            moving.Reparent(kept);
            return new WeakReference(old);
        }
    }

    [Fact]
    public void NoCollectionFallsAfterAResetThoughASceneHadJustComeIn()
    {
        Scene.Register("s", () => [new Node("s")]);
        Scene.Load("s");
        Step();
        Runtime.Reset();
        // Read after the reset, so that a collection during the reset itself would not count.
        var young = GC.CollectionCount(1);
        Step();
        Assert.Equal(young, GC.CollectionCount(1));
    }

    // However the next scene is asked for, the scene before is out of every list of the frame loop by the time the collection
    // after the next comes in falls, so that it does not carry that scene into the oldest generation.
    [Theory]
    [InlineData("outside a frame")]
    [InlineData("in a frame step")]
    [InlineData("in a routine")]
    public void TheCollectionAfterASceneComesInFindsTheSceneBeforeItFree(string asked)
    {
        Scene.Register("old", () => [Probed("old").With(new Leaver())]);
        Scene.Register("next", () => [Probed("next")]);

        // The test host's collector may start one of the oldest generation in the background alongside, which frees nothing at
        // once: such a try tells nothing, and the next is made.
        for (var tries = 0; ; tries++)
        {
            Scene.Load("old");
            // The second step takes the collection that follows the old scene's own arrival, so
            // that it is not mistaken for the one under test.
            Step(2);
            var left = Ask(asked);
            Step();
            Assert.Equal("next", Scene.Name);

            var (young, oldest) = (GC.CollectionCount(1), GC.CollectionCount(2));
            Step();
            Assert.True(GC.CollectionCount(1) > young);
            // An unchanged count for generation 2 makes the try valid. After three spoilt tries
            // the fourth is judged whatever the count.
            if (GC.CollectionCount(2) == oldest || tries == 3)
            {
                Assert.False(left.IsAlive);
                break;
            }
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Ask(string asked)
        {
            var old = Scene.Roots[0];
            switch (asked)
            {
                case "outside a frame":
                    Scene.Load("next");
                    break;
                case "in a frame step":
                    // This only arms the component; the scene is asked for during the next step,
                    // as it is from the routine below.
                    old.Require<Leaver>().Armed = true;
                    break;
                default:
                    // The static lambda captures nothing, so the routine does not hold the old
                    // root through it.
                    old.Require<Probe>().After(0f, static () => Scene.Load("next"));
                    break;
            }

            return new WeakReference(old);
        }
    }

    [Fact]
    public void ASceneBuiltInStepsComesInWholeWhileTheOneBeforeItStandsStill()
    {
        Scene.Register("old", () => [Probed("old").Add(Probed("hidden").Hidden())]);
        Scene.RegisterInSteps("new", () => Parts(fail: false));
        Scene.Load("old");
        Step();
        var old = Scene.Roots[^1];
        var hidden = old.Children[0];
        Drain();

        Scene.Load("new");
        // Posted work waits for the build as well: it runs after the new scene's first frames and
        // before its frame steps.
        Runtime.Post(() => Events.Add("posted"));
        Step();
        // The build stops at Scene.NextFrame. There is no note from the old probe, which is not
        // stepped meanwhile, though its scene is still the current one.
        Assert.Equal(("part 1", "old", true), (Drain(), Scene.Name, Scene.Building));

        // Whole, the new scene waits a frame more, in which what the old one hides is taken down.
        Step();
        Assert.Equal(("part 2", true, true, false), (Drain(), Scene.Building, old.IsAlive(), hidden.IsAlive()));

        Step();
        Assert.Equal("a create, b create, a show, b show, a first, b first, posted, a frame, b frame", Drain());
        Assert.Equal(("new", false, false), (Scene.Name, Scene.Building, old.IsAlive()));
    }

    [Fact]
    public void ABuildInStepsGivesWayToALaterLoadAndAFailedOneStillLeavesTheSceneBeforeIt()
    {
        Scene.Register("old", () => [Probed("old")]);
        Scene.Register("other", () => [Probed("other")]);
        Scene.RegisterInSteps("new", () => Parts(fail: false));
        Scene.RegisterInSteps("broken", () => Parts(fail: true));
        Scene.Load("new");
        Step();
        Scene.Load("other");
        Step();
        // The missing "part 2" shows that the build given up is not taken further.
        Assert.Equal("part 1, other create, other show, other first, other frame", Drain());

        Scene.Load("broken");
        Step();
        // The first step ends at the break in the build, so the failure comes out of the second.
        // The change of scene goes through all the same: the name is the new one and the old root
        // is gone, and the part already built is not created.
        Assert.Throws<InvalidOperationException>(() => Step());
        Assert.Equal(("broken", false), (Scene.Name, Scene.Building));
        Assert.DoesNotContain(Scene.Roots, root => root.Name == "other");
        Assert.Equal("part 1, part 2", Drain());
    }

    /// <summary>
    /// An iterator runs as it is read, so a note tells in which frame its part was built.
    /// Scene.NextFrame is handed out like a node but ends the share of the frame, which puts the
    /// failure in the second one.
    /// </summary>
    private IEnumerable<Node> Parts(bool fail)
    {
        Events.Add("part 1");
        yield return Probed("a");
        yield return Scene.NextFrame;
        Events.Add("part 2");
        if (fail)
        {
            throw new InvalidOperationException("The build failed.");
        }

        yield return Probed("b");
    }

    // Asks for the next scene in its frame step once armed.
    private sealed class Leaver : Component
    {
        public bool Armed { get; set; }

        protected override void OnFrame()
        {
            if (Armed)
            {
                Scene.Load("next");
            }
        }
    }

    // Its settings leave it nothing to do in a frame, so it asks to be left out of the frame loop; it would tell if it were not.
    private sealed class Idle(List<string> events) : Component
    {
        protected override bool StepsEveryFrame => false;

        protected override void OnFrame() => events.Add("idle frame");
    }
}
