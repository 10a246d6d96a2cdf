/*
 * Drives a FramePump by hand against a wall clock that the test moves, to show that a gap of one
 * second is played out as game time while a gap of eight hours becomes a pause and a resume.
 */
namespace Gunwagon.Tests;

public sealed class FramePumpTests
{
    [Fact]
    public void AHitchIsCaughtUpButASleepIsOnePauseAsOfTheLastFrame()
    {
        using var game = GameDriver.Start(scene: GameDriver.EmptyScene);
        Scene.Add(new Node().With(new Sleeper(), out var sleeper));
        var pump = new FramePump();
        var start = Time.Now;

        game.WallClock.Now += TimeSpan.FromSeconds(1);
        pump.Advance(1f);
        Assert.InRange(Time.Delta, 0.01f, 0.05f);
        for (var frame = 0; frame < 10; frame++)
        {
            // No time is added here, so these calls work off what the first left of the second.
            pump.Advance(0f);
        }

        Assert.Equal(1, Time.Now - start, precision: 3);
        Assert.Empty(sleeper.Pauses);

        var lastFrame = Clock.Now;
        game.WallClock.Now += TimeSpan.FromHours(8);
        pump.Advance(8 * 3600f);
        pump.Advance(0f);
        // The pause bears the last frame's time, though it is noticed eight hours later.
        Assert.Equal([(true, lastFrame), (false, lastFrame.AddHours(8))], sleeper.Pauses);
        Assert.Equal(1, Time.Now - start, precision: 3);
    }

    private sealed class Sleeper : Component
    {
        public List<(bool Paused, DateTime At)> Pauses { get; } = [];

        protected override void OnPause(bool paused) => Pauses.Add((paused, Clock.Now));
    }
}
