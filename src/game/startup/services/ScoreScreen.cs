/*
 * Builds the windows for best scores and achievements and keeps the game's UI gate shut while one
 * is up. The static Show methods make the rows and pass them to Open, which adds a modal carrying
 * a new ScoreScreen. That component holds State_Manager's UI_ACTIVE at false on creation and on
 * each frame, remembering whether it was ever true. Close, reached from the header or the back
 * input, restores the gate and destroys the node.
 */
namespace Gunwagon.Game.Startup;

/// <summary>The local profile's two screens, best scores and achievements, as a window over whatever scene is running.</summary>
public sealed class ScoreScreen : Component
{
    /// <summary>
    /// Rows appear in this order, which differs from the board numbers; Board is what indexes the
    /// ids.
    /// </summary>
    private static readonly (int Board, string Icon, Caption Title)[] Boards =
    [
        (Leaderboard.Stage, "icon_flag", QuestTitles.Stage),
        (Leaderboard.Level, "icon_level", OptionCaptions.Level),
        (Leaderboard.Power, "icon_power", LobbyCaptions.Power),
        (Leaderboard.Returns, "icon_return", OptionCaptions.Returns),
        (Leaderboard.Defense, "mode_1", RuleCaptions.Defense),
        (Leaderboard.BossRaid, "mode_2", RuleCaptions.BossRaid),
        (Leaderboard.AlienHunt, "mode_3", RuleCaptions.AlienHunt),
        (Leaderboard.Adventure, "mode_4", RuleCaptions.Adventure),
        (Leaderboard.Survival, "mode_5", RuleCaptions.Survival),
        (Leaderboard.EggHatch, "mode_6", RuleCaptions.EggHatch),
        (Leaderboard.GoldenShip, "mode_7", RuleCaptions.GoldenShip),
        (Leaderboard.Vip, "icon_gift", OptionCaptions.Vip),
    ];

    private bool gateWasOpen;

    /// <summary>The board with that id, or all of them for null.</summary>
    public static void ShowLeaderboards(string? only)
    {
        var ids = SocialManager.instance.A_Rank;
        // An id that matches no board leaves only the player's name under the header.
        var rows = Boards.Where(board => only is null || ids[board.Board] == only)
            .Select(board => ScoreRow(board.Icon, board.Title, GameServices.BestScore(ids[board.Board])));
        Open(OptionCaptions.Leaderboards, Ui.Text(GameServices.UserName, Style.Accent.Centred), Ui.Column(rows).Gap(6f));
    }

    /// <summary>
    /// Select passes each level with its index, which serves as the achievement number: level 20
    /// arrives as number 2.
    /// </summary>
    public static void ShowAchievements() =>
        Open(OptionCaptions.Achievements, Ui.Column(SocialManager.AchievementLevels.Select(AchievementRow)));

    protected override void OnCreate() => HoldGate();

    protected override void OnFrame()
    {
        // Runs before the back input is read, so a gate opened since the last frame is remembered
        // before Close restores it.
        HoldGate();
        if (Input.TakeBack())
        {
            Close();
        }
    }

    private static void Open(string title, params IEnumerable<Node> content)
    {
        var screen = new ScoreScreen();
        Scene.Add(Ui.Modal(Ui.Window([Ui.Header(title, screen.Close), .. content])).With(screen));
    }

    private static Node ScoreRow(string icon, string title, long? best)
    {
        // Null means no score and shows a dash, while a best of 0 is still shown as a number.
        var (score, color) = best is null ? ("-", Palette.Dim) : (NumberText.Whole(best.Value), Palette.Gold);
        return Ui.ListRow(Ui.Icon(icon, 52f), Ui.Text(title, Style.Heading), Ui.Text(score, Style.Heading.Right.In(color)))
            .Height(66f).Pad(12f, 0f, 18f, 0f);
    }

    private static Node AchievementRow(int level, int number)
    {
        var earned = GameServices.IsUnlocked(SocialManager.instance.A_Achieve[number]);
        var medal = Ui.Slot(out var slot);
        slot.Show(earned ? "icon_medal" : "icon_lock", earned ? Palette.Gold : Palette.Edge);
        // The cap keeps the count from passing its goal: level 37 against 30 reads "30 / 30".
        var progress = $"{Math.Min(DataManager.Record.playerLevel, level)} / {level}";
        return Ui.ListRow(
            medal,
            Ui.Lines(
                Ui.Text(OptionCaptions.Achievement(number), Style.Heading),
                Ui.Text(OptionCaptions.ReachLevel.Format(level), Style.Dim)),
            earned ? Ui.Icon("icon_check", 56f) : Ui.Text(progress, Style.Dim.Right).Width(110f));
    }

    // Another window may open the gate while this one is up, and will not do so a second time.
    private void HoldGate()
    {
        gateWasOpen |= State_Manager.instance.UI_ACTIVE;
        State_Manager.instance.UI_ACTIVE = false;
    }

    private void Close()
    {
        // With |= a gate that was shut all along is left as it is, not opened.
        State_Manager.instance.UI_ACTIVE |= gateWasOpen;
        EffectManager.instance.AudioPlay_Click();
        Node.Destroy();
    }
}
