/*
 * Shows a batch of prizes on the tiles the window was built with. Each public method names the
 * tile type it needs and what to write on a tile, and Fill does the rest.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>The result of ten turret draws, of eleven booster or skin draws, or of ten or fifty piece draws.</summary>
public sealed class Draw_Turret_10X : DrawWindow
{
    public required PrizeWindow[] WEAPONOB { get; init; }

    public void SetTurret_10x(int[] turrets) => Fill<Turret_Draw_Item>(turrets, (tile, i) => tile.SetUI_Turret(turrets[i]));

    public void SetTb_11x(int[] tbs) => Fill<Tb_Draw_Item>(tbs, (tile, i) => tile.SetUI_Tb(tbs[i]));

    public void SetSkin_11x(int[] skins) => Fill<Tb_Draw_Item>(skins, (tile, i) => tile.SetUI_Skin(skins[i]));

    public void SetTurret_Piece_10x_new(int[] turrets, int[] counts) =>
        Fill<UI_Turret_Piece_Get>(turrets, (tile, i) => tile.GetNum_(turrets[i], counts[i]));

    public void SetTurret_Piece_50x(int[] turrets, int[] counts) => SetTurret_Piece_10x_new(turrets, counts);

    /// <summary>
    /// Tiles from indexes.Length on have no prize. The cast throws if the window was built with
    /// tiles of another type than T, so the builder and the method called must match.
    /// </summary>
    private void Fill<T>(int[] indexes, Action<T, int> fill)
        where T : PrizeWindow => Tiles.Fill(WEAPONOB, i => i < indexes.Length, (tile, i) => fill((T)tile, i));
}
