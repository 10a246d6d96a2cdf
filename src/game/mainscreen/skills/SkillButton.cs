/*
 * Draws one active skill's button from the gauge and countdown that SkillBar passes in on each
 * frame while the button is active. Draw compares them with the last values drawn and returns
 * early when nothing has changed, so colours and texts are set only on a difference.
 */
using System.Globalization;

namespace Gunwagon.Game.MainScreen;

/// <summary>One skill's button: dull while its gauge fills, green when it is ready, orange with a countdown while it runs.</summary>
public sealed class SkillButton
{
    private readonly Sprite face;
    private readonly Sprite icon;
    private readonly Bar gauge;
    private readonly Label points;
    private readonly Label countdown;
    /// <summary>
    /// Starts at -1 of -1, which a gauge of 0 does not equal, so the first Draw paints.
    /// </summary>
    private (int Points, int Most, int? SecondsLeft) drawn = (-1, -1, null);

    public SkillButton(int skill, Action cast) =>
        Node = Ui.Face(
                Palette.Edge,
                out face,
                Ui.Lines(
                    Ui.Icon(out icon, 56f, $"skill_{skill}").Add(Ui.Label(out countdown, Style.Banner.Sized(40f))),
                    Ui.Label(out points, Style.Badge),
                    Ui.Bar(out gauge, Palette.Gold, 14f)).Gap(-1f))
            .Pad(5f, 5f, 5f, 13f).Width(111f).Named($"skill_{skill}").OnClick(cast);

    public Node Node { get; }

    public void Draw(int filled, int most, int? secondsLeft)
    {
        if (drawn == (filled, most, secondsLeft))
        {
            return;
        }

        drawn = (filled, most, secondsLeft);
        var ready = filled >= most;
        // A running cast wins over a full gauge.
        face.Color = secondsLeft is not null ? Palette.Accent : ready ? Palette.Buy : Palette.Edge;
        icon.Alpha = ready ? 1f : 0.5f;
        // Without the cast, whole-number division would turn 3 of 4 into 0 instead of 0.75.
        gauge.Value = (float)filled / most;
        points.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{filled}/{most}");
        if (secondsLeft is { } seconds)
        {
            countdown.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{seconds}");
        }
        else
        {
            // Clears the last number once the cast is over.
            countdown.Write([]);
        }
    }
}
