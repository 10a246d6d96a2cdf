/*
 * Checks which contacts the physics report and in what order, how bodies move their nodes, and
 * what a query at a point finds. Watcher() sets up a node whose Probe notes contacts in Events,
 * Enemy() sets down small tagged circles, and Step() lets the physics run. Drain() then gives the
 * notes as one text and empties them, so each expected text covers what came since the last drain.
 * Watcher() drains too, so it has to be called before anything whose notes matter.
 */
namespace Gunwagon.Tests;

public sealed class TriggerTests : RuntimeFixture
{
    [Fact]
    public void EntersComeNearestFirstAndAgainAfterOffAndOn()
    {
        // The nearest edges of the enemies lie at 0.6 and 0.8, outside a radius of 0.5 but inside
        // the 1 that scaling by two gives. The far one is added first, so the order expected later
        // cannot come from the order of adding. The chest overlaps the zone but lacks the tag it
        // watches.
        var zone = Watcher(Collider.Circle(0.5f, Tags.Enemy));
        var far = Enemy("far", 0.9f, 0f);
        Enemy("near", 0.7f, 0f);
        Scene.Add(new Node("chest").Tagged(Tags.Chest).With(Collider.Circle(1f)));
        Step();
        Assert.Equal("", Drain());

        zone.Scaled(2f);
        Step(2);
        Assert.Equal("w enter near, w enter far", Drain());

        // Rearming reports contacts that still last once more, with no exits in between.
        zone.Require<Collider>().Rearm();
        Step();
        far.At(5f, 0f);
        Step();
        Assert.Equal("w enter near, w enter far, w exit far", Drain());
    }

    [Fact]
    public void WhatAContactDestroysGetsNoMoreContacts()
    {
        var first = Watcher(Collider.Circle(1f, Tags.Enemy));
        Watcher(Collider.Circle(1f, Tags.Enemy)).Named("second");
        // Both watchers touch both enemies. The nearer, a, is reported to the first watcher, whose
        // handler removes a and the watcher itself: the second then hears of b alone, and the
        // first of nothing more.
        first.Require<Probe>().Entered = other =>
        {
            other.Node.Destroy();
            first.Destroy();
        };
        Enemy("a", 0.1f, 0f);
        Enemy("b", 0.2f, 0f);
        Step();
        Assert.Equal("w enter a, second enter b", Drain());
    }

    [Fact]
    public void EachWatcherKeepsItsContactsInTheOrderTheyBeganThoughTheyBeganInTurnWithAnothers()
    {
        var left = Watcher(Collider.Circle(1f, Tags.Enemy));
        Watcher(Collider.Circle(1f, Tags.Enemy)).Named("r").At(1.5f, 0f);
        List<(Node Enemy, float X)> enemies = [];
        foreach (var (name, x) in new[] { ("a", -0.5f), ("b", 2f), ("c", -0.3f), ("d", 2.2f), ("e", -0.1f) })
        {
            enemies.Add((Enemy(name, x, 0f), x));
            // A step for each enemy makes the contacts begin one by one, in turn between the two
            // watchers.
            Step();
        }

        Assert.Equal("w enter a, r enter b, w enter c, r enter d, w enter e", Drain());
        Shift(enemies, away: true);
        Assert.Equal("w exit a, w exit c, w exit e, r exit b, r exit d", Drain());

        // Back in one step, nearest first; the contacts of a watcher that goes leave the other's as they were.
        Shift(enemies, away: false);
        // The watcher goes without exits being noted for its three contacts. The other still holds
        // b and d, which the next moves end one after the other.
        left.Destroy();
        Step();
        enemies[3].Enemy.At(9f, 9f);
        Step();
        Shift(enemies, away: true);
        Assert.Equal("w enter e, w enter c, w enter a, r enter b, r enter d, r exit d, r exit b", Drain());

        void Shift(List<(Node Enemy, float X)> them, bool away)
        {
            foreach (var (enemy, x) in them)
            {
                enemy.At(away ? 9f : x, away ? 9f : 0f);
            }

            Step();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFastShotHitsAThinTargetAtThirtyFramesASecond(bool wall)
    {
        // The shot covers 30 / 30 = 1 unit a step, so it stops at 1 and 2 while the target stands
        // at 1.5. Their sizes are far smaller than the gap, so the hit has to be found along the
        // path.
        Watcher(Collider.Circle(0.02f, Tags.Enemy)).With(new Body { Velocity = new Vector2(0f, 30f) });
        Scene.Add(new Node("e").Tagged(Tags.Enemy).At(0f, 1.5f).With(wall ? Collider.Box(2f, 0.05f) : Collider.Circle(0.05f)));
        Step(4, 1f / 30f);
        Assert.Equal("w enter e, w exit e", Drain());
    }

    [Fact]
    public void AColliderAddedAfterItsBodyFirstMovedIsSweptAlongItsPath()
    {
        var shot = Scene.Add(Probed("w").With(new Body { Velocity = new Vector2(0f, 30f) }));
        shot.Require<Probe>().Steps = false;
        Step(1, 1f / 30f);
        // The collider arrives after a step of movement; the target at 2.5 again lies between two
        // stops.
        shot.With(Collider.Circle(0.02f, Tags.Enemy));
        Scene.Add(new Node("e").Tagged(Tags.Enemy).At(0f, 2.5f).With(Collider.Circle(0.05f)));
        Drain();
        Step(3, 1f / 30f);
        Assert.Equal("w enter e, w exit e", Drain());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyMovesItsNodeInWorldUnitsWhereverItHangs(bool underATurnedParent)
    {
        var shot = new Node("shot").With(new Body { Velocity = new Vector2(0f, 3f) });
        if (underATurnedParent)
        {
            // Turned by 90 and scaled by 2, the car carries the local (0.5, 0) to (1, 1) in the
            // world, where the other case starts too. The velocity must be neither turned nor
            // scaled: 60 steps make one second and 3 units straight up.
            Scene.Add(new Node("car").At(1f, 0f).Turned(90f).Scaled(2f).Add(shot.At(0.5f, 0f)));
        }
        else
        {
            Scene.Add(shot.At(1f, 1f));
        }

        var start = shot.Position;
        Step(60);
        Assert.Equal(start.X, shot.Position.X, 3);
        Assert.Equal(start.Y + 3f, shot.Position.Y, 3);
    }

    [Fact]
    public void ATurnedBeamFindsExactlyWhatLiesOnItInACrowd()
    {
        // The beam covers 0 to 2 upwards, and the turn lays it along the negative x axis. With
        // enemies 0.6 apart, column -3 at -1.8 is on it, while column -4 at -2.4 reaches no nearer
        // than -2.3.
        Watcher(Collider.Box(0.1f, 2f, Tags.Enemy, new Vector2(0f, 1f))).Turned(90f);
        for (var i = 0; i < 41 * 41; i++)
        {
            Enemy($"{(i % 41) - 20}/{(i / 41) - 20}", ((i % 41) - 20) * 0.6f, ((i / 41) - 20) * 0.6f);
        }

        Step();
        // What is found matters here and not its order, so the notes are sorted; in ordinal order
        // the minus sign precedes the digits.
        Assert.Equal(["w enter -1/0", "w enter -2/0", "w enter -3/0", "w enter 0/0"], Events.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheTapRaySeesOnlyShownTapTargetsAndPrefersTheNearestCentre()
    {
        var tile = Scene.Add(new Node("tile").Tagged(Tags.TurretTile).With(Collider.Box(1f, 1f)));
        tile.Add(new Node("range").With(Collider.Circle(3f, Tags.Enemy)));
        Scene.Add(new Node("next").Tagged(Tags.TurretTile).At(0.8f, 0f).With(Collider.Box(1f, 1f)));
        Enemy("shot", 0f, 2f).Scaled(10f);
        Step();

        string Hit(float x, float y) => Physics.At(new Vector2(x, y), Tags.TurretTile | Tags.Chest)?.Node.Name ?? "nothing";
        // The tiles overlap from 0.3 to 0.5. At 0.35 the first centre is nearer, at 0.45 the
        // second, 0.35 away. The last two points lie inside the range circle and the enlarged
        // enemy, neither of which has a tag asked for.
        Assert.Equal(["tile", "next", "nothing", "nothing"], [Hit(0.35f, 0f), Hit(0.45f, 0f), Hit(2f, 0f), Hit(0f, 1.5f)]);

        tile.Hide();
        // No step comes between, so the query must heed the hiding at once. The other tile begins
        // at 0.3 and cannot answer for it.
        Assert.Equal("nothing", Hit(0.2f, 0f));
    }

    private static Node Enemy(string name, float x, float y) => Scene.Add(new Node(name).Tagged(Tags.Enemy).At(x, y).With(Collider.Circle(0.1f)));

    private Node Watcher(Collider collider)
    {
        var node = Scene.Add(Probed("w").With(collider));
        node.Require<Probe>().Steps = false;
        // Starting the probe now brings its first notes out, so that the drain below removes them
        // and the test's text begins with contacts.
        Runtime.StartNewcomers();
        Drain();
        return node;
    }
}
