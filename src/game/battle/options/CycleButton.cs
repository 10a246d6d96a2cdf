using System.Globalization;

namespace Gunwagon.Game.Battle;

/// <summary>A small button over the field that steps through an option's values, and tells them by colour and a short text.</summary>
public sealed class CycleButton
{
    private readonly Sprite face;
    private readonly Label label;

    public CycleButton(string icon, Action click) =>
        Node = Ui.Face(Palette.Edge, out face, Ui.Lines(Ui.Icon(icon, 40f), Ui.Label(out label, Style.Badge).Hidden()).Gap(-4f))
            .Size(76f, 80f).OnClick(click);

    public Node Node { get; }

    public void Show(Color color, string text = "") => (face.Color, label.Text, label.Node.Shown) = (color, text, text.Length > 0);

    /// <summary>Shows a number under the icon, written into the label's own characters rather than made into a string.</summary>
    public void Show(Color color, int number)
    {
        (face.Color, label.Node.Shown) = (color, true);
        label.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{new WholeNumber(number)}");
    }
}
