/*
 * Builds the battle panel from seven mode pages, each a banner over its content. Defense, raid and
 * adventure stages are split over sub-tabs, alien hunts form a single list, and the other modes
 * show a picture with their entry buttons. Egg hatch, survival and golden ship take their score,
 * picker or buttons from the one hunting manager created at the start.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The panel of the battle modes: a tab for each, in the order they open, with its banner over its stages or its picture.</summary>
public static class BattlePanel
{
    private const int StagesPerPage = 10;

    // The adventurer's eleven grades come round three times.
    private const int AdventuresPerPage = 11;

    public static Node Build(GameScript_Lobby lobby)
    {
        // Comes first because the pages below use the manager's picker, buttons and score
        // readouts.
        lobby.Managers.With(new Lobby_Hunting_Manager(), out var hunting);
        // Survival has no stages to clear and no sweep, so its buttons are set to open once, here.
        var survival = new EntryButtons(() => lobby.togo_m5(1), sweep: null, large: true);
        survival.Show(open: true, cleared: false);

        // Modes count from 1 and tabs from 0, so mode 1 becomes tab 0. The caption is empty
        // because the tab is given the mode's icon name.
        Tab Page(int mode, params IEnumerable<Node> content) =>
            new(mode - 1, "", Ui.Column([ModeBanner.Build(lobby, mode), .. content]).Pad(0f, 0f, 0f, 4f), $"mode_{mode}");

        var defense = Tiles(GameMode.Defense, stage => new Btn_Defense(lobby, stage));
        var raids = Tiles(GameMode.BossRaid, stage => new Btn_BossRaid(lobby, stage));
        var hunts = Tiles(GameMode.AlienHunt, stage => new Btn_M3(lobby, stage));
        var adventures = Tiles(GameMode.Adventure, stage => new Btn_M4(lobby, stage));
        var bestDamage = Best(ModeCaptions.BestDamage, hunting.Label_m7_Score);
        var tabs = lobby.UI_STATE_T_BATTLE.Build(
            Page(GameMode.Defense, Paged(lobby.UI_STATE_MID_T_BATTLE_1, defense, StagesPerPage)),
            Page(GameMode.BossRaid, Paged(lobby.UI_STATE_MID_T_BATTLE_2, raids, StagesPerPage)),
            Page(GameMode.EggHatch, ModePictures.EggHatch(hunting.Picker.Eggs), hunting.Picker.Node, hunting.EggButtons.Node),
            Page(GameMode.Adventure, Paged(lobby.UI_STATE_6_3, adventures, AdventuresPerPage)),
            Page(GameMode.AlienHunt, StageList.Build(hunts)),
            Page(GameMode.Survival, ModePictures.Survival(), Best(ModeCaptions.BestWave, hunting.Label_m5_Score), survival.Node),
            Page(GameMode.GoldenShip, ModePictures.GoldenShip(), bestDamage, hunting.ShipButtons.Node));
        return LobbyPanel.Full(lobby, LobbyCaptions.Panel(PanelId.Battle), tabs);
    }

    /// <summary>
    /// Stages count from 1, so a maximum of 30 gives tiles 1 to 30. The dungeon manager's instance
    /// must exist before the panel is built.
    /// </summary>
    private static StageTile[] Tiles(int mode, Func<int, StageTile> tile) =>
        [.. Enumerable.Range(1, DB_Dungeon_Manager.instance.Get_Max_Stage_Dungeon(mode)).Select(tile)];

    /// <summary>The tiles under sub-tabs, open at the first uncleared stage.</summary>
    private static Node Paged(TabRow row, StageTile[] tiles, int perPage)
    {
        // Whole-number division turns a stage into its page: with ten per page, stage 10 gives 9 /
        // 10 = 0 and stage 11 gives 10 / 10 = 1.
        row.Selected = (StageList.FirstUncleared(tiles).Stage - 1) / perPage;
        // The last chunk may be short, so the caption takes its end from the tiles: 25 stages in
        // tens end with a tab that reads 21 - 25.
        return row.Build(tiles.Chunk(perPage)
            .Select((page, i) => new Tab(i, $"{page[0].Stage} - {page[^1].Stage}", StageList.Build(page))));
    }

    private static Node Best(Caption caption, Readout score) =>
        Ui.ListRow(
                Ui.Icon("icon_trophy", 60f),
                Ui.Text(caption, Style.Heading).Width(220f),
                score.Label(Style.Title.Right.In(Palette.Gold)))
            .Pad(20f, 0f).Height(80f);
}
