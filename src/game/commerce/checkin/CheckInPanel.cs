/*
 * Builds a panel of two tabs, the board of daily rewards and the events, and connects the board to
 * Check_7. Board lays out a tile for each reward and gives Check_7 the nodes that it shows, hides
 * and fills; a tap on the claim button goes back to Check_7.GetReward. The attached CheckInPage
 * asks Check_7 for each redraw, so this class keeps no state of its own.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>Lays out the panel that holds the check-in board and the events.</summary>
public static class CheckInPanel
{
    private const int DaysInARow = 3;
    private const float DayHeight = 204f;

    public static Node Build(GameScript_Lobby lobby)
    {
        // EventPages.Build sets notice while the tabs are made, so this must come before the
        // column that puts notice above them.
        var tabs = lobby.UI_STATE_10.Build(
            new Tab(0, CheckInCaptions.CheckIn, Board(lobby), "icon_calendar"),
            new Tab(1, EventCaptions.Events, EventPages.Build(lobby, out var notice), "icon_event"));
        return LobbyPanel.Full(lobby, LobbyCaptions.Panel(PanelId.CheckIn), Ui.Column(notice, tabs));
    }

    private static Node Board(GameScript_Lobby lobby)
    {
        // ToArray builds each tile once. Left lazy, the query would make new tiles at every pass,
        // and Check_7 would switch marks that are not on the board. The position in the array is
        // the day, counted from 0.
        var days = Enumerable.Range(0, Shop_Script.CheckInRewards.Count).Select(Day).ToArray();
        var claim = Ui.Button(Palette.Buy, () => Check_7.instance.GetReward(), Ui.Text(QuestCaptions.Claim, Style.Button.Sized(34f)))
            .Named(nameof(Check_7.GetReward)).Playing(Motion.Pulse);
        var wait = Ui.Row(
                Ui.Icon("icon_clock", 52f),
                Ui.Lines(Ui.Text(CheckInCaptions.NextReward, Style.Dim.Centred), Ui.Label(out var timeLeft, Style.Title.Centred)))
            .Pad(20f, 0f, 60f, 0f).Backed(Palette.Well);
        var offline = Ui.Marker(CheckInCaptions.NoConnection, Palette.Danger);

        lobby.Managers.With(new Check_7
        {
            Lobby = lobby,
            UI_REWARD_END = [.. days.Select(day => day.Claimed)],
            DueMarks = [.. days.Select(day => day.Due)],
            BTN_GET = claim,
            BTN_LOCK = wait,
            BTN_NOTCONNECT = offline,
            Label_LastTime = timeLeft,
        });
        // Seven rewards give rows of 3, 3 and 1. The claim button, the wait and the offline marker
        // can share one place because Check_7.ShowButtons shows one of them at a time.
        return Ui.Column([
            Ui.Text(CheckInCaptions.Invitation, Style.Body.Centred.Wrapped(2)),
            .. days.Chunk(DaysInARow).Select(row => Ui.Row(row.Select(day => day.Tile.Height(DayHeight)))),
            Ui.Stack(claim, wait, offline).Size(400f, 88f),
            Ui.Text(CheckInCaptions.NewDayNote, Style.Dim.Sized(20f).Centred),
        ]).Gap(10f).Pad(0f, 0f, 0f, 6f).With(new CheckInPage());
    }

    private static (Node Tile, Node Claimed, Node Due) Day(int day)
    {
        var reward = Shop_Script.CheckInRewards[day];
        var isLast = day == Shop_Script.CheckInRewards.Count - 1;
        var items = DataBaseScript_Eq.instance;
        var picture = Ui.Stack(
            Ui.Glow(items.Get_Color_Equipment(reward.Type, reward.Index).WithAlpha(0.45f), 150f),
            Ui.Icon(items.Get_Sprite_Name_Equipment(reward.Type, reward.Index), 108f),
            Ui.Text($"+{reward.Count}", Style.Button.Sized(28f).Right).Width(160f).Pin(y: Align.End));
        if (reward.Type == ItemType.TurretPiece)
        {
            picture.Add(Ui.Icon("Icon_TurretPiece", 38f).At(-56f, 34f));
        }

        // Both marks start hidden; Check_7.SetUI_CheckIn turns them on by day.
        var due = Ui.Stack().Floating().Backed("ui_frame", Palette.Gold).Hidden();
        var claimed = Ui.Stack(Ui.Icon("icon_check", 84f)).Floating().Backed(Palette.Well.WithAlpha(0.7f)).Hidden();
        var tile = Ui.Lines(isLast ? [Banners.Rays(Palette.Gold.WithAlpha(0.35f), 680f)] : [])
            .Add(
                Ui.Text(CheckInCaptions.Day.Format(day + 1), Style.Button.In(isLast ? Palette.Gold : Palette.Accent)),
                picture.Grow(),
                Ui.Text(PrizeCard.NameOf(reward.Type, reward.Index), Style.Badge),
                due,
                claimed)
            .Pad(10f).Clipping().Backed(Palette.Row);
        return (tile, claimed, due);
    }
}
