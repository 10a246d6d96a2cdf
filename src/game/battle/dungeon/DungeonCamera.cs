namespace Gunwagon.Game.Battle;

/// <summary>The three views of a dungeon battle. Each keeps the car just above the skill buttons.</summary>
public sealed class DungeonCamera : EasingCamera
{
    private static readonly (float Size, float Centre)[] Presets = [(2.65f, 1.85f), (2.9f, 2f), (3.4f, 1.9f)];

    public int Preset { get; set; }

    protected override (float Size, float Centre) Goal => Presets[Preset];
}
