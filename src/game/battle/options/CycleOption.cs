namespace Gunwagon.Game.Battle;

/// <summary>A stored option that a button over the field steps through. A stored value that is none of the steps is left alone.</summary>
public sealed class CycleOption(string key, string icon, Action click, params (Color Color, string Text)[] steps)
{
    private readonly CycleButton button = new(icon, click);

    public Node Node => button.Node;

    private int? Step => Prefs.GetInt(key) is >= 0 and var step && step < steps.Length ? step : null;

    /// <summary>A choice of three camera views.</summary>
    public static CycleOption Views(string key, Action click) =>
        new(key, "icon_camera", click, (Palette.Edge, "1"), (Palette.Buy, "2"), (Palette.Sky, "3"));

    public void Advance()
    {
        if (Step is { } step)
        {
            Prefs.SetInt(key, (step + 1) % steps.Length);
        }
    }

    /// <summary>Draws the stored step and returns it.</summary>
    public int? Redraw()
    {
        if (Step is not { } step)
        {
            return null;
        }

        button.Show(steps[step].Color, steps[step].Text);
        return step;
    }
}
