/*
 * Builds the whole panel in the constructor, where the battle's mode and stage settle which parts
 * are visible, and leaves the texts and reward tiles to the Show methods. ShowRewards may run
 * again with doubled set, which swaps the video offer for the doubled mark. The ways onward stay
 * hidden and the lobby button disabled until Exits.Open is called.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The panel of a cleared dungeon battle: its score and rewards, the offer to double them, and the tickets left.</summary>
public sealed class ClearPanel
{
    private const float OfferHeight = 76f;

    private readonly Node rewardTiles = Ui.Stack();
    private readonly Node turretRefused = Ui.Text(DungeonCaptions.TurretRefused, Style.Dim.Centred.Wrapped(2).In(Palette.Danger)).Hidden();
    private readonly Node videoButton;
    private readonly Node doubledMark;
    private readonly Node restart;
    private readonly Node BTN_NEXT;
    private readonly Label Label_Result_Score;
    private readonly Label Label_Best_Score;
    private readonly Label Label_Now_Ticket;

    public ClearPanel(GameScript_Battle battle)
    {
        var (mode, stage) = (battle.Map.MODE, battle.Map.STAGE_NUMBER);
        // Outside GoldenShip this label is hidden but still built, so ShowScore can write to it in
        // any mode.
        var bestScore = Ui.Label(out Label_Best_Score, Style.Dim.Centred).ShownIf(mode == GameMode.GoldenShip);
        var score = Ui.Lines(Ui.Label(out Label_Result_Score, Style.Heading.Centred.In(Palette.Gold)), bestScore)
            .ShownIf(mode != GameMode.Defense);

        videoButton = Ui.Button("icon_video", DungeonCaptions.DoubleReward, Palette.Violet, battle.reward2x).Height(OfferHeight);
        doubledMark = Ui.Marker(DungeonCaptions.Doubled, Palette.Good).Height(OfferHeight).Playing(Motion.Bump).Hidden();
        var ranking = Ui.Button("icon_trophy", DungeonCaptions.Ranking, Palette.Edge, battle.torank).Size(190f, OfferHeight);

        var ON_TICKET = Ui.Counter($"ticket_{mode}", out Label_Now_Ticket, 52f).Width(170f).ShownIf(mode != GameMode.Adventure);
        restart = Ui.Button("icon_restart", DungeonCaptions.Restart, Palette.Sky, battle.torestart);
        // With a highest stage of 10, stage 9 offers the next one and stage 10 does not.
        BTN_NEXT = Ui.Button("icon_arrow_right", DungeonCaptions.Next, Palette.Buy, battle.tonext)
            .ShownIf(stage < DB_Dungeon_Manager.instance.Get_Max_Stage_Dungeon(mode));
        Exits = new ExitButtons(battle.tomain, restart, BTN_NEXT);

        Node = Windows.UnderRibbon(
            FeedbackCaptions.Victory,
            Palette.Accent,
            Ui.Lines(ModeBar.StageName(mode, stage, Style.Title.Centred), score),
            rewardTiles,
            turretRefused,
            Ui.Row(ranking, videoButton, doubledMark),
            Ui.Divider(),
            ON_TICKET,
            Exits.Node);
    }

    public Node Node { get; }

    public ExitButtons Exits { get; }

    /// <summary>The run's damage, and the best as it stands once the run is counted, so a new best shows at once.</summary>
    public void ShowScore(double damage, double best)
    {
        Label_Result_Score.Text = $"Score : {NumberText.Whole(damage)}";
        Label_Best_Score.Text = $"{DungeonCaptions.Best} : {NumberText.Whole(best)}";
    }

    /// <summary>
    /// DungeonRewards.Credit has to run first, since it sets TurretRefused, which both drops the
    /// turret from the goods and brings up the notice.
    /// </summary>
    public void ShowRewards(DungeonRewards rewards, bool doubled)
    {
        var goods = rewards.Goods();
        var tiles = Tiles.Make(goods.Count, card => new UI_Eq_Item { Card = card });
        // Clearing the old tiles lets a second call replace them instead of adding a second set.
        rewardTiles.DestroyChildren();
        rewardTiles.Add(Tiles.Lay(tiles));
        for (var i = 0; i < goods.Count; i++)
        {
            // Doubling turns 15 gold into 30, while a turret or gear carries a count of 0 and so
            // stays at 0.
            tiles[i].SetUI_Eq(goods[i].Type, goods[i].Index, goods[i].Count * (doubled ? 2 : 1));
        }

        (videoButton.Shown, doubledMark.Shown, turretRefused.Shown) = (!doubled, doubled, rewards.TurretRefused);
    }

    public void ShowTickets(int left, int most)
    {
        // Only the look changes here: a dimmed button is not disabled, so its click still reaches
        // the battle's handler.
        restart.Alpha = BTN_NEXT.Alpha = left > 0 ? 1f : ExitButtons.Dimmed;
        Label_Now_Ticket.Text = $"{left} / {most}";
        Label_Now_Ticket.Color = left > 0 ? Palette.Text : Palette.Danger;
    }
}
