using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    /// <summary>Takes what the panels give for free to a player who has got this far.</summary>
    private void ClaimRewards()
    {
        ClaimPasses();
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
}
