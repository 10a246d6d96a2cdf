namespace Gunwagon.Game.Presentation;

/// <summary>The result of up to fifty-five draws of one type of equipment.</summary>
public sealed class Draw_Eq_55X : DrawWindow
{
    public required Tb_Draw_Item[] Invens { get; init; }

    public void SetEq(int type, int[] indexes) => Tiles.Fill(Invens, indexes, (tile, i) => tile.SetUI_Eq(type, indexes[i]));
}
