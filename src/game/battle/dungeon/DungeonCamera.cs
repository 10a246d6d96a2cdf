namespace Gunwagon.Game.Battle;

/// <summary>Eases the view of a dungeon battle between its three presets. Each keeps the car just above the skill buttons.</summary>
public sealed class DungeonCamera : Component
{
    private const float Quickness = 9f;

    private static readonly (float Size, float Centre)[] Presets = [(2.65f, 1.85f), (2.9f, 2f), (3.4f, 1.9f)];

    private bool placed;

    public int Preset { get; set; }

    protected override void OnFrame()
    {
        var share = placed ? 1f - MathF.Exp(-Quickness * Time.RealDelta) : 1f;
        var (size, centre) = Presets[Preset];
        Scene.Camera.Size = float.Lerp(Scene.Camera.Size, size, share);
        Scene.Camera.Position = Vector2.Lerp(Scene.Camera.Position, new Vector2(0f, centre), share);
        placed = true;
    }
}
