using System.Globalization;

namespace Gunwagon.Workbench;

/// <summary>How far a player has come: the gold, the level and experience, and the seconds played.</summary>
internal readonly record struct Progress(double Gold, int Level, int Exp, double Seconds)
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>What the lobby holds now, ahead of the record.</summary>
    public static Progress OfLobby()
    {
        var lobby = GameScript_Lobby.instance;
        return new(lobby.GOLD, lobby.LV, lobby.EXP, DataManager.Record.Infor_Total_PlayTime);
    }

    public static Progress Of(DataManager.GameData record) =>
        new(record.gold, record.playerLevel, record.playerExp, record.Infor_Total_PlayTime);

    public static Progress Parse(string gold, string level, string exp, string seconds) =>
        new(double.Parse(gold, Invariant), int.Parse(level, Invariant), int.Parse(exp, Invariant), double.Parse(seconds, Invariant));

    /// <summary>Whether this holds all of that: no less gold, no lower level and experience, no fewer seconds.</summary>
    public bool Covers(Progress earlier) =>
        Gold >= earlier.Gold && (Level, Exp).CompareTo((earlier.Level, earlier.Exp)) >= 0 && Seconds >= earlier.Seconds;

    public override string ToString() => string.Create(Invariant, $"{Gold:R} {Level} {Exp} {Seconds:R}");
}
