/*
 * Fills ready-made item tiles, either the first alone or one for each entry of three parallel
 * arrays.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>The window for one to four items received.</summary>
public sealed class UI_Draw_Item : ModalWindow
{
    public required UI_Eq_Item[] Invens_Items { get; init; }

    public bool Bool_UI_ACTIVE_Change { get; init; } = true;

    protected override bool HoldsGate => Bool_UI_ACTIVE_Change;

    public void SetUI_Eq_One(int type, int index, int count) => Invens_Items[0].SetUI_Eq(type, index, count);

    /// <summary>
    /// An entry whose type and index are both 0 counts as empty and hides its tile, as does running
    /// past the end of types.
    /// </summary>
    public void SetUI_Eq_Array(int[] types, int[] indexes, int[] counts) => Tiles.Fill(
        Invens_Items,
        i => i < types.Length && (types[i] != 0 || indexes[i] != 0),
        (tile, i) => tile.SetUI_Eq(types[i], indexes[i], counts[i]));
}
