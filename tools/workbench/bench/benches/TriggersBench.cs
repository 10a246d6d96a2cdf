/*
 * Times steps of an otherwise empty scene in which moving circles cross 25 large overlapping ones,
 * for two crowd sizes, and holds the larger to limits on time, growth and allocation. A Fence on
 * each moving body keeps the crowd near the grid, so the load does not thin out during the
 * warm-up.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>Many small bodies crossing the range circles of a full turret grid.</summary>
internal sealed class TriggersBench : IBench
{
    private const float Reach = 4f;

    public void Run(Bench bench)
    {
        var many = Measure(bench, 2000);
        var few = Measure(bench, 500);
        bench.Budget("ms for 2000", many.Mean, atMost: 2);
        bench.Budget("2000 against 500", many.Median / few.Median, atMost: 5);
        bench.Budget("bytes a frame", many.Bytes, atMost: 0);
    }

    private static Cost Measure(Bench bench, int bodies)
    {
        bench.Start(scene: GameDriver.EmptyScene);
        for (var tile = 0; tile < 25; tile++)
        {
            // Column and row come from the remainder and the quotient by 5, centred on zero: tile
            // 7 lands at (0, -0.27).
            Scene.Add(new Node().At(((tile % 5) - 2) * 0.27f, ((tile / 5) - 2) * 0.27f).With(Collider.Circle(1.5f, Tags.Enemy)));
        }

        for (var i = 0; i < bodies; i++)
        {
            var body = new Body { Velocity = Geometry.Direction(Rand.Float(0f, 360f)) };
            var walker = new Node().Tagged(Tags.Enemy).At(Rand.Offset(Reach, Reach));
            Scene.Add(walker.With(Collider.Circle(0.12f)).With(body).With(new Fence(body)));
        }

        return bench.Steps($"{bodies} bodies", warmUp: 1500);
    }

    private sealed class Fence(Body body) : Component
    {
        protected override void OnFrame()
        {
            var position = Node.LocalPosition;
            // Turns a body only while it is heading outwards. Without the second test, one still
            // past the edge after turning would be turned again in the next frame and could get
            // stuck there.
            if (MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Y)) > Reach && Vector2.Dot(position, body.Velocity) > 0f)
            {
                body.Velocity = -body.Velocity;
            }
        }
    }
}
