namespace Gunwagon.Game.Presentation;

/// <summary>The result of up to fifty turret draws.</summary>
public sealed class Draw_Turret_50X : DrawWindow
{
    public required Turret_Draw_Item[] Invens { get; init; }

    public void SetEq_Turret(int[] turrets) => Tiles.Fill(Invens, turrets, (tile, i) => tile.SetUI_Turret(turrets[i]));
}
