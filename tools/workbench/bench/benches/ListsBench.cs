/*
 * Starts one late-game lobby and keeps it for the whole run, so each measurement begins from the
 * panel and tab the one before left selected. The panels come first, each timed while reopening
 * and then while left open; the tab changes follow, each after a call that selects its panel.
 */
namespace Gunwagon.Workbench;

/// <summary>
/// The frame in which one of the longest lists opens or a tab changes, with a late-game bag and book, and the frames of a panel
/// left open.
/// </summary>
internal sealed class ListsBench : IBench
{
    private const double FrameBudget = 16;

    public void Run(Bench bench)
    {
        bench.Start(LateGame.Collect).Wait(6f);
        var lobby = GameScript_Lobby.instance;

        // The budget is held against the slowest of the 200 measured frames, not their mean, and
        // each of those frames makes the change, steps and draws.
        void Measure(string what, Action change) => bench.Budget($"{what} most ms", bench.Changes(what, change).Max, FrameBudget);

        bench.Frames("no panel");
        foreach (var (what, panel) in new[]
                 {
                     ("turret bag", PanelId.Turret), ("craft list", PanelId.Craft), ("book", PanelId.Book), ("lab", PanelId.Lab),
                     ("collections", PanelId.Collections), ("battle panel", PanelId.Battle), ("shop", PanelId.Shop),
                 })
        {
            Measure($"open {what}", () =>
            {
                // Closing first makes every frame a real opening, and the last one leaves the
                // panel open for the measurement after the loop.
                lobby.tox();
                lobby.selectbot(panel);
            });
            bench.NothingAllocated($"{what} left open", bench.Frames($"{what} left open", frames: 120, warmUp: 60));
        }

        lobby.selectbot(PanelId.Bag);
        // Stepping on from the current selection changes the tab in every frame: 0, 1, 2, then 0
        // again.
        Measure("change bag tab", () => lobby.totap_11((lobby.UI_STATE_11_BAG.Selected + 1) % 3));
        lobby.selectbot(PanelId.Collections);
        Measure("change collection tab", () => lobby.SelectCLInven_Tap((lobby.UI_STATE_T_COLLECTION.Selected + 1) % 6));
        // The frames above end on a tab that depends on where they began, so this one is set
        // outright.
        lobby.SelectCLInven_Tap(4);
        Measure("change soul collection stars", () => lobby.totap_12_4((lobby.UI_STATE_12_4.Selected + 1) % StarFilter.Stars));
        lobby.selectbot(PanelId.Proficiency);
        Measure("change proficiency tab", () => lobby.totap_14_1((lobby.UI_STATE_14_1.Selected + 1) % StarFilter.Stars));
        lobby.selectbot(PanelId.Upgrade);
        Measure("change upgrade tab", () => lobby.SelectUpgradeInven_Tap((lobby.UI_STATE_T_UPGRADE.Selected + 1) % 4));
        lobby.selectbot(PanelId.Lab);
        Measure("change lab tab", () => lobby.SelectArtipactInven_Tap((lobby.UI_STATE_T_ARTIPACT.Selected + 1) % 4));
        lobby.SelectArtipactInven_Tap(1);
        Measure("change garage tab", () => lobby.totap_2_1((lobby.UI_STATE_T_2_1_SKIN.Selected + 1) % 4));
        lobby.selectbot(PanelId.Info);
        Measure("change info tab", () => lobby.SelectInforInven_Tap((lobby.UI_STATE_T_INFOR.Selected + 1) % 4));
        lobby.selectbot(PanelId.Battle);
        Measure("change battle tab", () => lobby.SelectBattleInven_Tap((lobby.UI_STATE_T_BATTLE.Selected + 1) % GameMode.GoldenShip));
    }
}
