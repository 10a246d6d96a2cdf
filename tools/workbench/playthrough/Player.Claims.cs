using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    /// <summary>Takes what the panels give for free to a player who has got this far.</summary>
    private void ClaimRewards()
    {
        ClaimPasses();
        RegisterCollections();
    }

    /// <summary>What the player has claimed of the passes and the collections, for the progress lines.</summary>
    private static string Claimed()
    {
        var passes = new[] { GoalTrack.Third, GoalTrack.Fourth }.Sum(pass => pass.Claimed(free: true).Count(claimed => claimed));
        var entries = new[] { CollectionKind.Monsters, CollectionKind.Materials, CollectionKind.TurretPieces, CollectionKind.SkinPieces }
            .Sum(kind => kind.Registered().Count(registered => registered));
        return $"{passes} pass rows, {entries} collection entries";
    }

    /// <summary>Claims the column of each pass that is for everybody, row by row as the levels reach it.</summary>
    private void ClaimPasses()
    {
        GoalTrack[] passes = [GoalTrack.Third, GoalTrack.Fourth];
        if (!passes.Any(pass => pass.HasDue) || !Open(PanelId.Passes))
        {
            return;
        }

        for (var tab = 0; tab < passes.Length; tab++)
        {
            var pass = passes[tab];
            if (!OpenTab(Lobby.UI_STATE_13_0, tab) && tab > 0)
            {
                continue;
            }

            for (var row = 0; row < GoalTrack.Rows && pass.Reached(row); row++)
            {
                if (!pass.Claimed(free: true)[row] && GameDriver.FindButton($"get_reward_goalpack_free {row}") is { } claim)
                {
                    game.Click(claim).Wait(0.3f);
                    if (pass.Claimed(free: true)[row])
                    {
                        milestones.News(Now);
                    }

                    ClickIfThere("DesThis");
                }
            }
        }
    }

    /// <summary>Registers every collection entry that it has the kills, souls, copies or materials for.</summary>
    private void RegisterCollections()
    {
        var rules = DataBaseScript.instance;
        (int Tab, TabRow Stars, Func<int, int> Ready)[] kinds =
        [
            (1, Lobby.UI_STATE_T_CL_1, rules.Check_Red_On_MonCL_Numb),
            (2, Lobby.UI_STATE_T_CL_2, rules.Check_Red_On_MatCL_Numb),
            (4, Lobby.UI_STATE_12_4, rules.Check_Red_On_TrpCL_Numb),
            (5, Lobby.UI_STATE_12_5, rules.Check_Red_On_SkinpCL_Numb),
        ];
        var due = kinds.Select(kind => (kind.Tab, kind.Stars, Ready: Enumerable.Range(1, StarFilter.Stars).Where(star => kind.Ready(star) > 0).ToList()))
            .Where(kind => kind.Ready.Count > 0).ToList();
        if (due.Count == 0 || !Open(PanelId.Collections))
        {
            return;
        }

        foreach (var (tab, stars, ready) in due.Where(kind => OpenTab(Lobby.UI_STATE_T_COLLECTION, kind.Tab)))
        {
            // A list with entries of one star only has no tabs to pick.
            foreach (var star in ready.Where(star => OpenTab(stars, star - 1) || stars.Button(star - 1) is null))
            {
                var rows = GameDriver.Active<CollectionRow>().Where(row => !row.Kind.Registered()[row.SCL_Numb]
                    && Array.TrueForAll(row.Kind.Price(row.SCL_Numb, null), charge => charge.Covered)).ToList();
                foreach (var row in rows)
                {
                    if (GameDriver.FindButton(nameof(row.toenable_collection), row.Node) is { } register)
                    {
                        game.Click(register).Step();
                        if (row.Kind.Registered()[row.SCL_Numb])
                        {
                            milestones.News(Now);
                        }
                    }
                }
            }
        }
    }
}
