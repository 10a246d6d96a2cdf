namespace Gunwagon.Game.MainScreen;

/// <summary>One turret that the player owns, on a tile or in a bag slot. The default is an empty place.</summary>
public readonly record struct TurretEntry(int Index, int Level = 0, int Plus = 0, int Special = 0, bool Locked = false)
{
    public bool IsEmpty => Index == 0;

    public RefTurret Row => DataTableManager.Instance.refTurret[Index];

    public int Star => Rules.Get_Turret_Rare(Index);

    public int Tp => IsEmpty ? 0 : Row.TR_TP;

    public bool IsSupport => !IsEmpty && Row.TR_TYPE == TurretGrid.SupportType;

    /// <summary>The stones that the next level takes.</summary>
    public Amount LevelPrice => new(Rules.Get_U_Stone_by_Star(Star), Rules.Get_Upgrade_Priece_Turret(Star, Level));

    /// <summary>The pieces that the next plus grade takes.</summary>
    public int PlusPrice => Rules.Get_Price_Plus_Upgrade(Index, Plus);

    public int Damage => Rules.Get_Damage_With_Lv_Plus(Row.TR_DAMAGE, Level, Plus);

    public bool AtMaxLevel => Level >= Rules.MAXLV_TURRET_By_Index(Index);

    public bool AtMaxPlus => Plus >= Rules.Get_Max_Plus(Star);

    private static DataBaseScript Rules => DataBaseScript.instance;
}
