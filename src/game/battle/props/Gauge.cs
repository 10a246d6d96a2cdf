using System.Globalization;

namespace Gunwagon.Game.Battle;

/// <summary>A bar captioned "left / full", which makes a new text only when the numbers change.</summary>
public sealed class Gauge
{
    private (double Left, double Full) shown = (-1, -1);

    public Gauge(Color color, float height = 32f)
    {
        Ui.Bar(out var bar, out var caption, color, height);
        (Bar, Caption) = (bar, caption);
    }

    public Bar Bar { get; }

    public Label Caption { get; }

    public void Show(double left, double full)
    {
        if (shown != (left, full))
        {
            shown = (left, full);
            Bar.Value = (float)(left / full);
            Caption.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{new WholeNumber(left)} / {new WholeNumber(full)}");
        }
    }
}
