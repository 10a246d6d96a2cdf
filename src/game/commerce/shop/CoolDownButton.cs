namespace Gunwagon.Game.Commerce;

/// <summary>The button of a <see cref="FreeItem"/>, which gives way to the time left while the item cools down.</summary>
public sealed class CoolDownButton
{
    private readonly int item;
    private readonly Node ready;
    private readonly Node waiting;
    private readonly Label timeLeft;
    private readonly Seen waitingSeen = new();
    private int? shownSeconds;

    public CoolDownButton(int item, string caption, Action take)
    {
        this.item = item;
        var (icon, color) = item == FreeItem.Gift ? ("icon_gift", Palette.Buy) : ("icon_video", Palette.Sky);
        ready = Ui.Button(color, take, Ui.IconText(icon, 36f, caption, Style.Button)).Named($"Free item {item}");
        waiting = Ui.Stack(Ui.IconText(out _, out timeLeft, 30f, Style.Dim, "icon_clock")).Pad(Ui.Gap, 0f).Backed(Palette.Well).With(waitingSeen);
        Node = Ui.Stack(ready, waiting);
    }

    public Node Node { get; }

    public void ShowFace()
    {
        ready.Shown = DataStreamManager.instance.BuffBool[item];
        waiting.Shown = !ready.Shown;
        ShowTime();
    }

    /// <summary>Runs each frame for every button, shown or not; what it shows changes only with the second.</summary>
    public void ShowTime()
    {
        var seconds = (int)DataStreamManager.instance.TimeBuff[item];
        if (seconds != shownSeconds && waitingSeen.Now)
        {
            shownSeconds = seconds;
            timeLeft.Text = FreeItem.TimeText(item, seconds);
        }
    }

    // Told as the time left is shown and hidden, so that the frame need not ask its node.
    private sealed class Seen : Component
    {
        public bool Now { get; private set; }

        protected override void OnShow() => Now = true;

        protected override void OnHide() => Now = false;
    }
}
