/*
 * Works out turret prices, level caps and stats. Prices and caps that take an index find its star
 * through Get_Turret_Rare and go on from there; the others start from the star itself. The
 * equipped-turret methods start from the player's record instead.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    /// <summary>
    /// An index of 0 or below counts as rarity 1 without a look at the table; a positive index that
    /// has no row throws.
    /// </summary>
    public int Get_Turret_Rare(int index) => index <= 0 ? 1 : Tables.refTurret[index].TR_STAR;

    public int MAXLV_TURRET_By_Star(int star) => star is >= 2 and <= 7 ? 5 * star : 5;

    public int MAXLV_TURRET_By_Index(int index) => MAXLV_TURRET_By_Star(Get_Turret_Rare(index));

    public int Get_Max_Plus(int star) => star switch
    {
        5 => 12,
        6 => 15,
        _ => 10,
    };

    /// <summary>The stones that the step from level lv takes.</summary>
    public int Get_Upgrade_Priece_Turret(int star, int lv)
    {
        var steepness = lv switch
        {
            < 10 => 1,
            < 15 => 2,
            < 20 => 3,
            _ => 5,
        };
        // Star 6 at level 10 takes (2 * 10 + 1) * 25 = 525, while star 5 takes 21.
        return (steepness * lv + 1) * (star < 6 ? 1 : 25);
    }

    /// <summary>The pieces that the next plus step takes.</summary>
    public int Get_Price_Plus_Upgrade(int index, int plus) => (5 * plus * plus + 10) * Math.Min(Get_Turret_Rare(index), 5);

    public int Get_Need_Piece_Turret(int index) => Lookup.At([2, 5, 10, 25, 50, 100, 200], Get_Turret_Rare(index) - 1, 0);

    public int Get_U_Stone_by_Star(int star) => StoneOf(star, fallback: 1);

    public float GetData_Turret_Range(int index) => index <= 0 ? 0f : Tables.refTurret[index].TR_RANGE;

    public int GetData_Equiped_Controll_Turret() => Record.Inven_Equiped_Turret_Index[TurretGrid.ControlTile];

    public float GetData_Equiped_Controll_Turret_Range() => GetData_Turret_Range(GetData_Equiped_Controll_Turret());

    /// <summary>The buff that a support turret with that special ability gives its neighbours.</summary>
    public int Get_Buff_Sp_Index_by_sp(int sp) => sp is >= 27 and <= 31 ? sp - 25 : 1;

    /// <summary>
    /// Needs the ids of stones 1 to 6 to be consecutive: star 3 gives Stone1 + 2.
    /// </summary>
    private static int StoneOf(int star, int fallback) => star switch
    {
        >= 1 and <= 6 => MaterialId.Stone1 + star - 1,
        7 => MaterialId.Stone7,
        _ => fallback,
    };
}
