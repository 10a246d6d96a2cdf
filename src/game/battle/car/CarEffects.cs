namespace Gunwagon.Game.Battle;

/// <summary>The show around a vehicle. Each effect runs for as long as it is shown.</summary>
public static class CarEffects
{
    public static readonly Clip Blink = new("Blink", 0.5f, static (node, t) =>
        node.Require<Sprite>().Color = Color.Lerp(Color.White, Palette.Danger, MathF.Abs(Ease.Wave(1.5f * t))));

    private static readonly Color DustColor = Color.Hex(0xeadfc8).WithAlpha(0.55f);
    private static readonly Color SmokeColor = Color.Hex(0x55525e);

    private static readonly Clip Settle = new("Settle", 0.9f, static (node, t) =>
    {
        node.At(0f, -0.3f * Ease.Out(t)).Scaled(0.5f + Ease.Out(t));
        node.Alpha = 0.9f * (1f - t);
    });

    private static readonly Clip Flicker =
        new("Flicker", 0.3f, static (node, t) => node.Scaled(t < 0.5f ? 1f : -1f, 1f + (0.12f * Ease.Wave(t)))) { Loops = true };

    /// <summary>Lights the controlled turret's tile.</summary>
    public static Node AttackMark() =>
        new Node().Size(CarView.TilePitch * Frame.ArtUnitsPerWorldUnit).Backed("ui_round", Palette.Good.WithAlpha(0.3f))
            .Ordered(SortOrder.TileMarker);

    public static Node Dust()
    {
        return new Node("Dust").Ordered(SortOrder.Shadow).Add(Trail().At(-0.78f, -0.75f), Trail().At(0.78f, -0.75f));

        static Node Trail() => Plume(DustColor, new Vector2(0f, -0.9f), seconds: 0.7f);
    }

    /// <summary>The dust that a car kicks up as it stops, to stand between its rear wheels.</summary>
    public static Node BrakeDust()
    {
        return new Node("Brake dust").Ordered(SortOrder.Shadow).With(new Des_Second { DesTime = Settle.Seconds })
            .Add(Puff(-0.78f), Puff(0f), Puff(0.78f));

        static Node Puff(float x) => new Node().At(x, 0f).Add(new Node().With(new Sprite("burst_smoke") { Color = DustColor }).Playing(Settle));
    }

    public static Node Bubble() => new Node("Bubble").Ordered(SortOrder.Effect)
        .Add(new Node().Size(680f).With(new Sprite("aura_ring") { Color = Palette.Gold }).Playing(Motion.Pulse));

    /// <summary>A chain of explosions that leaves fires burning, all within <paramref name="reach"/> of the middle.</summary>
    public static Node Wreck(Vector2 reach)
    {
        Vector2[] spots = [new(-0.7f, 0.6f), new(0.8f, 0.2f), new(-0.2f, -0.8f)];
        return new Node("Wreck").With(new ChainExplosion { Reach = reach }).Add(spots.Select(spot => Fire().At(spot * reach)));
    }

    private static Node Fire() => new Node().Ordered(SortOrder.Aircraft).Add(
        Plume(SmokeColor, new Vector2(0.25f, 0.8f), seconds: 1.8f),
        new Node().With(new Sprite("wreck_fire")).Playing(Flicker));

    /// <summary>Puffs that leave one after another, swelling and fading on their way.</summary>
    private static Node Plume(Color color, Vector2 way, float seconds)
    {
        const int Puffs = 5;
        var drift = new Clip("Drift", seconds, (node, t) =>
        {
            for (var i = 0; i < Puffs; i++)
            {
                var age = (t + ((float)i / Puffs)) % 1f;
                var puff = node.Children[i].At(way * age).Scaled(0.35f + (0.85f * age)).Turned((i * 130f) + (60f * age));
                puff.Alpha = 1f - age;
            }
        });
        return new Node().Playing(drift with { Loops = true })
            .Add(Enumerable.Range(0, Puffs).Select(_ => new Node().With(new Sprite("burst_smoke") { Color = color })));
    }
}
