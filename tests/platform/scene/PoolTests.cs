namespace Gunwagon.Tests;

public sealed class PoolTests : RuntimeFixture
{
    public static TheoryData<string> Spoilt => ["child", "component", "destroyed with its parent", "child moved away", "runtime reset"];

    [Fact]
    public void ADestroyedNodeComesBackAsBuiltAndLivesAgain()
    {
        var renewed = 0;
        var pool = new Pool(() => Probed("spark").Ordered(3).At(1f, 2f), _ => renewed++);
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
        Assert.Equal((3, new Vector2(1f, 2f), 0f, 1f, 1), (again.Order, again.LocalPosition, again.LocalAngle, again.Alpha, renewed));
        Assert.Equal("spark create, spark show, spark first, spark frame", Drain());
        Assert.Single(Scene.Roots);
    }

    [Fact]
    public void ATimedDestructionAskedThroughAReferenceToAKeptNodeDoesNotEndItsNextLife()
    {
        var pool = new Pool(() => Probed("spark"));
        var stale = Scene.Spawn(pool.Template);
        stale.Destroy();
        Step();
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
        Held held = first;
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
            zone.Enabled = false;
            return fan.Add(new Node("left").With(new Body { Spin = 90f }), new Node("right").Add(new Node("tip")));
        });
        var first = Scene.Spawn(pool.Template);
        Step();
        first.Require<Collider>().Enabled = true;
        first.Children[0].Require<Body>().Velocity = new Vector2(3f, 0f);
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
    public void AKeptNodeWaitsUntilTheFrameLoopHasLetGoOfItSoThatItStepsWhereANewOneWould()
    {
        var pool = new Pool(() => Probed("shot"));
        var first = Scene.Spawn(pool.Template);
        var other = Scene.Spawn(() => Probed("other"));
        other.Require<Probe>().After(0f, first.Destroy);
        Step();

        // Gone after the frame steps, so the frame loop lists it still, ahead of the other.
        var meanwhile = Scene.Spawn(pool.Template);
        Assert.NotSame(first, meanwhile);
        meanwhile.Destroy();
        Step();
        var again = Scene.Spawn(pool.Template);
        Assert.Same(first, again);
        Drain();
        Step();
        Assert.Equal("shot first, other frame, shot frame", Drain());
    }

    [Fact]
    public void ANodeDestroyedJustBeforeTheNodeAboveItComesBackOnItsOwnAndTheOneAboveWithoutIt()
    {
        var (effects, bodies) = (new Pool(() => new Node("flame")), new Pool(() => Probed("body")));
        var body = Scene.Spawn(bodies.Template);
        var flame = Scene.Spawn(effects.Template, body);
        Step();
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
                Step(2);
                Runtime.Reset();
                break;
            case "child moved away":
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
        pool.Stock();
        Assert.Equal(1, builds);

        var stocked = Scene.Spawn(pool.Template);
        Step();
        Assert.Equal((1, new Vector2(1f, 2f), false), (builds, stocked.LocalPosition, stocked.Children[0].Shown));
        Assert.Equal("banner create, banner show, banner first, banner frame", Drain());

        // The one out in the scene counts as the pool's own, and stocking builds only what is lacking.
        pool.Stock();
        Assert.Equal(1, builds);
        pool.Stock(3);
        pool.Stock(3);
        Assert.Equal(3, builds);
        stocked.Destroy();
        Step();
        pool.Stock(3);
        Assert.Equal(3, builds);

        Runtime.Reset();
        Assert.NotSame(stocked, Scene.Spawn(pool.Template));
        Assert.Equal(4, builds);
    }

    [Fact]
    public void MakersWantsAddUpAndAreGivenBackAndTheirTreesAreBuiltWithAChanceOfTheirOwnEvenWhenABuildFails()
    {
        var (builds, failAt) = (0, int.MaxValue);
        var pool = new Pool(() => ++builds == failAt ? throw new InvalidOperationException("no art") : new Node("shot"));
        var chance = new CountedRandom();
        Rand.Use(chance);
        pool.Want(2);
        pool.Want(1);
        Assert.Equal(3, builds);

        // One maker goes and another asks as much: nothing is built, nor when more is given back than was wanted.
        pool.Want(-2);
        pool.Want(2);
        pool.Want(-10);
        pool.Want(3);
        Assert.Equal(3, builds);

        failAt = 5;
        Assert.Throws<InvalidOperationException>(() => pool.Want(3));
        Assert.Equal(0, chance.Draws);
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
            Assert.Same(first ??= body, body);
            Assert.Equal(built, (body.Velocity, body.Gravity, body.Drag, body.Spin));
            Step();
            body.Node.Destroy();
            Step();
        }
    }
}
