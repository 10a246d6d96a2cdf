namespace Gunwagon.Tests;

public sealed class PoolTests : RuntimeFixture
{
    public static TheoryData<string> Spoilt => ["timed destruction", "child", "component", "destroyed with its parent"];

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

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void ANodeThatIsNotAsBuiltOrMayStillBeDestroyedIsNotHandedOutAgain(string change)
    {
        var pool = new Pool(() => Probed("spark"));
        var parent = Scene.Add(new Node("parent"));
        var first = Scene.Spawn(pool.Template, parent);
        switch (change)
        {
            case "timed destruction":
                first.Destroy(5f);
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
}
