using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>The nodes in the scene, and the bytes that the heap holds after a full collection.</summary>
internal readonly record struct Footprint(double Objects, double Heap)
{
    public const int Seconds = 60;

    /// <summary>Plays on for a minute and averages, since the field fills and empties with every wave.</summary>
    public static Footprint Measure(GameDriver game)
    {
        var objects = Enumerable.Range(0, Seconds).Average(_ =>
        {
            game.Wait(1f);
            return Scene.Roots.Sum(root => root.Tree().Count);
        });
        game.LogLines.Clear();
        return new(objects, GC.GetTotalMemory(forceFullCollection: true));
    }

    public override string ToString() => FormattableString.Invariant($"{Objects:0} objects, heap {Heap / 1e6:0.00} MB");
}
