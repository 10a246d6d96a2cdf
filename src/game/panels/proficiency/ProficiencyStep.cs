/*
 * A snapshot taken in the constructor, so a new one is needed after experience, level or stock has
 * changed. The row uses it for display and the collection checks it again before paying.
 */
namespace Gunwagon.Game.Panels;

/// <summary>Where the proficiency with one turret or skin stands, and what its next level takes.</summary>
internal readonly struct ProficiencyStep
{
    public ProficiencyStep(int type, int entry)
    {
        var items = DataBaseScript_Eq.instance;
        Data = items.Get_Pro_Csv_Data(type, entry);
        (Level, Exp) = items.Get_Now_Pro_Data(type, entry);
        // Both needs depend on the current level, so Level must be read before them.
        NeededExp = items.Get_Data_Need_Exp_WpSd_Pro_upgrade(Data.BaseExp, Level);
        Material = new(Stock.Materials, Data.Material.Index, items.Get_Data_Need_Material_WpSd_Pro_upgrade(Data.Material.Count, Level));
    }

    public ProficiencyData Data { get; }

    public int Level { get; }

    public float Exp { get; }

    public int NeededExp { get; }

    public Charge Material { get; }

    /// <summary>
    /// Exact experience is enough: 100 of 100 counts.
    /// </summary>
    public bool Experienced => Exp >= NeededExp;
}
