/*
 * Stacks a button and a clock, and shows one of them according to the item's slot in
 * DataStreamManager. ShowFace chooses between them and then refreshes the time. ShowTime leaves
 * the choice alone.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The button of a <see cref="FreeItem"/>, which gives way to the time left while the item cools down.</summary>
public sealed class CoolDownButton
{
    private readonly int item;
    private readonly Node ready;
    private readonly Node waiting;
    private readonly Label timeLeft;
    private int? shownSeconds;

    public CoolDownButton(int item, string caption, Action take)
    {
        this.item = item;
        var (icon, color) = item == FreeItem.Gift ? ("icon_gift", Palette.Buy) : ("icon_video", Palette.Sky);
        ready = Ui.Button(color, take, Ui.IconText(icon, 36f, caption, Style.Button)).Named($"Free item {item}");
        waiting = Ui.Stack(Ui.IconText(out _, out timeLeft, 30f, Style.Dim, "icon_clock")).Pad(Ui.Gap, 0f).Backed(Palette.Well);
        Node = Ui.Stack(ready, waiting);
    }

    public Node Node { get; }

    public void ShowFace()
    {
        ready.Shown = DataStreamManager.instance.BuffBool[item];
        waiting.Shown = !ready.Shown;
        ShowTime();
    }

    public void ShowTime()
    {
        // The cast drops the fraction, so 59.9 and 59.2 both give 59 and the text is made once. As
        // shownSeconds starts as null, the first visible value is written even if it is 0.
        var seconds = (int)DataStreamManager.instance.TimeBuff[item];
        if (waiting.Active && seconds != shownSeconds)
        {
            shownSeconds = seconds;
            timeLeft.Text = FreeItem.TimeText(item, seconds);
        }
    }
}
