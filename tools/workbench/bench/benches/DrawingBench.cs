using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>A field far busier than any battle: 2,000 turning sprites of many kinds, with 200 labels between them.</summary>
internal sealed class DrawingBench : IBench
{
    public void Run(Bench bench)
    {
        bench.Start(scene: GameDriver.EmptyScene);
        for (var i = 0; i < 2000; i++)
        {
            var sprite = new Sprite($"t_{1 + (i % 144)}") { Additive = i % 7 == 0 };
            Scene.Add(new Node().At(Rand.Offset(1.4f, 2.5f)).Turned(Rand.Float(0f, 360f)).With(sprite).With(new Body { Spin = 90f }));
            if (i % 10 == 0)
            {
                Scene.Add(new Node().At(Rand.Offset(1.4f, 2.5f)).With(Ui.Lettering(Style.Button, $"[ffd23f]{Rand.Int(1, 99999):#,###}")));
            }
        }

        var cost = bench.Frames("2000 sprites and 200 labels");
        bench.Budget("draw calls", cost.DrawCalls, atMost: 20);
        bench.Budget("bytes a frame", cost.Bytes, atMost: 0);
    }
}
