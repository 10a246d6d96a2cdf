namespace Gunwagon.Game.Commerce;

/// <summary>
/// What both ad networks play in place of a video: a modal card with a tip, over a game whose time stands still.
/// As a manager it steps before the scene does, so the back key reaches it first.
/// </summary>
public sealed class VideoPlayer : Component
{
    public const float Seconds = 3f;

    private static readonly string[] TipPictures = ["icon_tp", "icon_collection", "icon_break", "icon_return", "icon_book", "icon_sweep"];

    private Showing? showing;
    private int played;

    public static VideoPlayer instance { get; private set; } = null!;

    /// <summary>A card that went with its scene has ended without a word.</summary>
    public bool Playing => showing is not null && showing.Card.IsAlive();

    /// <summary>False while another video is playing.</summary>
    public bool TryPlay(Action completed, Action? skipped)
    {
        if (Playing)
        {
            return false;
        }

        var tip = played++ % TipPictures.Length;
        var card = Ui.Modal(Ui.Window(
            Ui.Row(Ui.Icon("icon_video"), Ui.Text(VideoCaptions.Title, Style.Title)),
            Ui.Well(Windows.Emblem(TipPictures[tip], Palette.Sky), Ui.Text(VideoCaptions.Tip(tip), Style.Heading.Centred.Wrapped(4)))
                .Pad(24f, 56f, 24f, 16f).Gap(40f),
            Ui.Bar(out var progress, Palette.Sky),
            Ui.Row(Ui.Text(VideoCaptions.Promise, Style.Dim.Wrapped(2)), Ui.Button(VideoCaptions.Skip, Palette.Edge, Skip).Width(190f))));
        progress.Value = 0f;
        showing = new Showing(Scene.Add(card.On(Layer.Cover)), progress, Time.Scale, completed, skipped);
        Time.Scale = 0f;
        return true;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (!Playing)
        {
            return;
        }

        showing!.Watched += Time.RealDelta;
        showing.Progress.Value = showing.Watched / Seconds;
        if (Input.TakeBack())
        {
            Skip();
        }
        else if (showing.Watched >= Seconds)
        {
            End().Completed();
        }
    }

    private void Skip() => End().Skipped?.Invoke();

    private Showing End()
    {
        var ended = showing!;
        showing = null;
        ended.Card.Destroy();
        Time.Scale = ended.TimeScale;
        return ended;
    }

    private sealed record Showing(Node Card, Bar Progress, float TimeScale, Action Completed, Action? Skipped)
    {
        public float Watched { get; set; }
    }
}
