namespace Gunwagon.Game.MainScreen;

/// <summary>How the turret panel and the book write a turret's figures.</summary>
public static class TurretFigures
{
    private static readonly NumberedText Grades = new("+");

    public static string Name(int turret) => DataBaseScript_Eq.instance.Get_String_Equipment_Name(ItemType.Turret, turret);

    public static string Grade(int grade) => grade > 0 ? Grades[grade] : "";

    public static string Rise<T>(T now, T then) => $"{now} -> [99FF66]{then}";

    /// <summary>The damage, and what it would become. A support turret's is a percentage for its neighbours.</summary>
    public static string Damage(TurretEntry now, TurretEntry? then)
    {
        static string Of(TurretEntry turret) => turret.IsSupport ? $"+{turret.Damage}%" : $"{turret.Damage}";

        return then is { } raised ? Rise(Of(now), Of(raised)) : Of(now);
    }

    public static string Effect(RefTurret row) =>
        DataBaseScript.instance.Get_Name_Sp(row.TR_SP_INDEX) + (HasChance(row) ? $"({row.TR_SP_PERSENT}%)" : "");

    /// <summary>An icon, what the figure is, and its value.</summary>
    public static Node Line(string icon, string caption, out Label value, float captionShare = 1f) =>
        Ui.Row(Ui.Icon(icon, 28f), Ui.Text(caption, Style.Dim.Sized(20f)).Grow(captionShare), Ui.Label(out value, Style.Body.Right))
            .Gap(4f);

    private static bool HasChance(RefTurret row) => row.TR_TYPE != TurretGrid.SupportType && row.TR_SP_PERSENT > 0;
}
