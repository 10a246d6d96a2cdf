/*
 * Keeps the range-view choice in Prefs alone, so On reads it afresh and the button's colour is
 * redrawn from it after each change; the button runs the owner's click, not Toggle itself.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The switch over the field for the controlled turret's range circle.</summary>
public sealed class RangeOption
{
    private readonly CycleButton button;

    public RangeOption(Action click)
    {
        button = new CycleButton("icon_range", click);
        Redraw();
    }

    public static bool On => Prefs.GetInt(PrefKeys.InBattleRangeView) == 1;

    public Node Node => button.Node;

    public void Toggle()
    {
        Prefs.SetInt(PrefKeys.InBattleRangeView, On ? 0 : 1);
        Redraw();
        BattleCar.instance.Set_Range_View();
    }

    private void Redraw() => button.Show(On ? Palette.Buy : Palette.Edge);
}
