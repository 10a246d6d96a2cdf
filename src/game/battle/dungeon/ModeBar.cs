/*
 * Shows the stage name and one gauge whose meaning depends on the mode. ShowLeft fills it with a
 * remaining amount out of a full one, while ShowTime fills it with the time left and also writes
 * the damage done. The last shown seconds and damage are remembered, so ShowTime can be called
 * every frame and formats text only when a number changes.
 */
using System.Globalization;

namespace Gunwagon.Game.Battle;

/// <summary>The plate at the top of a dungeon battle: the stage, and the enemies, health or time that are left of it.</summary>
public sealed class ModeBar
{
    private readonly Gauge gauge;
    private readonly Label Label_Total_Damage_Boss;
    /// <summary>
    /// Starting at -1, which no normal count of seconds or damage equals, makes the first ShowTime
    /// write both texts.
    /// </summary>
    private int shownSeconds = -1;
    private double shownDamage = -1;

    public ModeBar(int mode, int stage)
    {
        var color = DB_Dungeon_Manager.instance.Get_Color_Dungeon_Type(mode);
        gauge = new Gauge(mode switch
        {
            GameMode.Defense => Palette.Sky,
            GameMode.GoldenShip => Palette.Accent,
            _ => Palette.Danger,
        });
        var emblem = Ui.Slot(out var slot, sprite: $"mode_{mode}");
        slot.Frame.Color = color;
        // The damage label is visible only in the golden ship mode, though ShowTime writes to it
        // in any mode.
        var damage = Ui.Label(out Label_Total_Damage_Boss, Style.Heading.Right.In(Palette.Text)).ShownIf(mode == GameMode.GoldenShip);
        var title = Ui.Row(StageName(mode, stage, Style.Heading), damage);
        Node = Ui.Plate(Ui.Row(emblem, Ui.Column(title, gauge.Bar).Gap(4f)).Gap(12f)).Pad(12f, 10f, 16f, 10f);
    }

    public Node Node { get; }

    /// <summary>The name of the stage in the colour of its mode.</summary>
    public static Node StageName(int mode, int stage, Style style) => Ui.Text(
        DB_Dungeon_Manager.instance.Get_String_Dungeon_Name(mode, stage, true),
        style.In(DB_Dungeon_Manager.instance.Get_Color_Dungeon_Type(mode)));

    public void ShowLeft(double left, double full) => gauge.Show(left, full);

    public void ShowTime(float left, float full, double damage)
    {
        gauge.Bar.Value = left / full;
        // The cast drops the fraction, so 59.9 seconds reads 59 and the caption changes once a
        // second, while the bar above moves smoothly with each call.
        if (shownSeconds != (int)left)
        {
            shownSeconds = (int)left;
            gauge.Caption.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{shownSeconds}");
        }

        if (shownDamage != damage)
        {
            shownDamage = damage;
            Label_Total_Damage_Boss.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{new WholeNumber(damage)}");
        }
    }
}
