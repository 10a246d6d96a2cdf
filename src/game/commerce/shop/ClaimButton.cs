namespace Gunwagon.Game.Commerce;

/// <summary>The three faces of something that is claimed: a lock, the button, and a tick.</summary>
public sealed class ClaimButton
{
    private const float DimAlpha = 0.3f;

    private readonly Node button;
    private readonly Node done = Ui.DoneMarker();
    private readonly Node padlock;

    /// <param name="name">The button's name.</param>
    /// <param name="caption">The button's text.</param>
    /// <param name="claim">Its handler.</param>
    /// <param name="lockText">Stands beside the padlock.</param>
    public ClaimButton(string name, string caption, Action claim, string lockText = "")
    {
        button = Ui.Button(caption, Palette.Buy, claim).Named(name);
        padlock = lockText.Length > 0 ? Ui.LockMarker(out _, lockText) : Ui.LockMarker();
        Node = Ui.Stack(padlock, button, done).Size(148f, Ui.ButtonHeight);
    }

    public Node Node { get; }

    public void Show(bool locked, bool claimed, bool dimmed = false)
    {
        (padlock.Shown, button.Shown, done.Shown) = (locked, !locked && !claimed, !locked && claimed);
        button.Alpha = dimmed ? DimAlpha : 1f;
    }
}
