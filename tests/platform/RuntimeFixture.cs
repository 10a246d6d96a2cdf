/*
 * Gives platform tests a clean static Runtime by resetting it before and after each test, so
 * nothing carries over from one to the next. A test hangs a Probe on a node through Probed, moves
 * time on with Step and reads the log with Drain.
 */
namespace Gunwagon.Tests;

/// <summary>A bare runtime without the game, and a component that writes down what happens to it.</summary>
public abstract class RuntimeFixture : IDisposable
{
    protected RuntimeFixture() => Runtime.Reset();

    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Runtime.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The default is one frame at 60 a second, so Step(30) is half a second.
    /// </summary>
    protected static void Step(int frames = 1, float seconds = 1f / 60f)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(seconds);
        }
    }

    protected Node Probed(string name) => new Node(name).With(new Probe(Events));

    /// <summary>
    /// Emptying the log means the next call reports just what happened since; with no events it
    /// returns an empty string.
    /// </summary>
    protected string Drain()
    {
        var all = string.Join(", ", Events);
        Events.Clear();
        return all;
    }

    protected sealed class Probe(List<string> events) : Component
    {
        public bool Steps { get; set; } = true;

        public Action<Collider>? Entered { get; set; }

        public void Hit(float damage) => Note($"hit {damage}");

        public void Poke() => Note("poke");

        protected override void OnCreate() => Note("create");

        protected override void OnShow() => Note("show");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame()
        {
            if (Steps)
            {
                Note("frame");
            }
        }

        protected override void OnEnter(Collider other)
        {
            // The note is written before the callback runs, so whatever the callback causes comes
            // after it in the log.
            Note($"enter {other.Node.Name}");
            Entered?.Invoke(other);
        }

        protected override void OnExit(Collider other) => Note($"exit {other.Node.Name}");

        private void Note(string what) => events.Add($"{Node.Name} {what}");
    }
}
