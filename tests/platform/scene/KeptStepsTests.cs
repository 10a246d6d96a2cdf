/*
 * Checks KeptSteps, a sequence of steps held in an object that can be run many times, against a
 * routine written as an iterator. Noted is the sequence under test: the runtime asks it for a step
 * by index, and it notes the step, gives the wait before the next and says whether one follows.
 * The tests run it on a Probe, step the frames and compare the timeline in Events. A sequence has
 * to be over or stopped before it is run again.
 */
namespace Gunwagon.Tests;

public sealed class KeptStepsTests : RuntimeFixture
{
    [Fact]
    public void KeptStepsRunAsAnIteratorsWouldEveryTimeAndBuildNothingOnceTheyHaveRun()
    {
        var owner = Scene.Add(Probed("owner")).Require<Probe>();
        var kept = new Noted(Events, "kept");
        Step();
        Drain();
        for (var run = 0; run < 3; run++)
        {
            owner.Run(Iterator());
            // The count encloses the kept run alone, so what the iterator and the frames allocate
            // stays out of it.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            kept.Run(owner);
            var built = GC.GetAllocatedBytesForCurrentThread() - allocated;
            // At 60 frames a second the waits of 0.3 and 0.2 seconds take 18 and 12 frames, which
            // leaves 10 of the 40 after the last step.
            Step(40);
            Assert.Equal(
                "iterator 0, kept 0, owner frame x18, iterator 1, kept 1, owner frame x12, iterator 2, kept 2, owner frame x10",
                Squeeze(Drain()));
            // The first run may build what the later ones use again.
            if (run > 0)
            {
                Assert.True(built == 0, $"{built} bytes: the kept run built a routine or steps of its own");
            }
        }

        IEnumerator<Wait> Iterator()
        {
            Events.Add("iterator 0");
            yield return Wait.Seconds(0.3f);
            Events.Add("iterator 1");
            yield return Wait.Seconds(0.2f);
            Events.Add("iterator 2");
        }
    }

    [Fact]
    public void StepsEndedWithTheirOwnersRoutinesStartAgainFromTheFirstAndRunningStepsCannotBeRunTwice()
    {
        var owner = Scene.Add(Probed("owner")).Require<Probe>();
        owner.Steps = false;
        var kept = new Noted(Events, "kept");
        Step();
        Drain();
        kept.Run(owner);
        // The refused run must leave the one under way as it was, which the single "kept 0" below
        // shows.
        Assert.Throws<InvalidOperationException>(() => kept.Run(owner));
        // Twenty frames are past the first wait of 18 and short of the 30 at which the last step
        // would come.
        Step(20);
        owner.StopRoutines();
        Step(60);
        Assert.Equal("kept 0, kept 1", Drain());

        kept.Run(owner);
        Step(60);
        Assert.Equal("kept 0, kept 1, kept 2", Drain());
    }

    [Fact]
    public void ARoutineKeptForOtherStepsServesOnlyThemThoughItsFormerStepsRunAgainOrTheirOwnerIsGone()
    {
        var (a, b) = (Scene.Add(Probed("a")).Require<Probe>(), Scene.Add(Probed("b")).Require<Probe>());
        a.Steps = b.Steps = false;
        var (first, second) = (new Noted(Events, "first"), new Noted(Events, "second"));
        Step();
        Drain();
        first.Run(a);
        // The steps are over after 30 frames, so by now the routine is free for others.
        Step(40);
        Drain();

        // The second takes the routine that the first ran; the first runs again beside it with another.
        second.Run(b);
        first.Run(a);
        Step(40);
        Assert.Equal("second 0, first 0, second 1, first 1, second 2, first 2", Drain());

        // An owner destroyed during its run leaves its routine for others once it is over, and its steps run no further.
        first.Run(a);
        Step(5);
        a.Node.Destroy();
        second.Run(b);
        // Run on an owner already destroyed, the steps neither throw nor note anything.
        first.Run(a);
        Step(40);
        Assert.Equal("first 0, second 0, second 1, second 2", Drain());
    }

    // Folds a run of the same event into one with a count, so that a timeline reads at a glance.
    private static string Squeeze(string events)
    {
        var parts = events.Split(", ");
        var folded = new List<string>();
        for (var i = 0; i < parts.Length; i++)
        {
            var count = 1;
            // Entries that end in "frame" are folded and no others, so a step noted twice in a row
            // stays visible. Thus "a frame, a frame, kept 1" becomes "a frame x2, kept 1". The
            // index moves along with the count, so folded entries are not visited again.
            while (i + 1 < parts.Length && parts[i + 1] == parts[i] && parts[i].EndsWith("frame", StringComparison.Ordinal))
            {
                (count, i) = (count + 1, i + 1);
            }

            folded.Add(count > 1 ? $"{parts[i]} x{count}" : parts[i]);
        }

        return string.Join(", ", folded);
    }

    private sealed class Noted(List<string> events, string name) : KeptSteps
    {
        // Made ahead, so that what a run builds can be counted to the byte.
        private readonly string[] noted = [$"{name} 0", $"{name} 1", $"{name} 2"];

        /// <summary>
        /// Indexes 0 and 1 return true and are followed by another step; index 2 returns false and
        /// ends the run.
        /// </summary>
        protected override bool Step(int index, out Wait wait)
        {
            events.Add(noted[index]);
            wait = Wait.Seconds(index == 0 ? 0.3f : 0.2f);
            return index < 2;
        }
    }
}
