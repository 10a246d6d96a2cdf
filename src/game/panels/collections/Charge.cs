namespace Gunwagon.Game.Panels;

/// <summary>One part of a collection's price: so many of one material, or kills, souls or copies of one monster, turret or skin.</summary>
public readonly record struct Charge(Stock Stock, int Index, int Need)
{
    public double Held => Stock switch
    {
        Stock.Kills => Record.KILL_MON[Index],
        Stock.TurretSouls => Record.Turret_Soul[Index],
        Stock.SpareSkins => Record.Skin_Have[Index],
        _ => Record.material_etc[Index],
    };

    public bool Covered => Held >= Need;

    private static DataManager.GameData Record => DataManager.Record;

    /// <summary>Pays all of the charges, or none when one is not covered.</summary>
    public static bool TryPay(params Charge[] price)
    {
        var covered = Array.TrueForAll(price, charge => charge.Covered);
        if (covered)
        {
            Array.ForEach(price, charge => charge.Pay());
        }

        return covered;
    }

    public string HeldOfNeed(bool spaced) => DataBaseScript_Etc.instance.Get_String_Txt_Now_Need_Full_Craft(Held, Need, spaced);

    private void Pay() => _ = Stock switch
    {
        Stock.Kills => Record.KILL_MON[Index] -= Need,
        Stock.TurretSouls => Record.Turret_Soul[Index] -= Need,
        Stock.SpareSkins => Record.Skin_Have[Index] -= Need,
        _ => Record.material_etc[Index] -= Need,
    };
}
