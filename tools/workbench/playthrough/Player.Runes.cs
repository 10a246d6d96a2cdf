using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    private const int RunesTab = 0;

    /// <summary>Draws runes one at a time while the purse pays for them, before the turrets' draws: a rune raises the whole car.</summary>
    private void DrawRunes()
    {
        foreach (var set in new[] { RuneSet.Dark, RuneSet.Green })
        {
            for (var draws = 0; draws < 10 && !set.IsFull() && Lobby.Held(set.Purse) >= Lobby.Price_Runes[set.Number]; draws++)
            {
                var held = Lobby.Held(set.Purse);
                if (!Open(PanelId.Lab) || !OpenTab(Lobby.UI_STATE_T_ARTIPACT, RunesTab)
                    || (!OpenTab(Lobby.UI_STATE_T_2_0_RUNE, set.Number - 1) && set.Number > 1)
                    || GameDriver.FindButton(set.Number == 1 ? nameof(Lobby.tobuy_rune_1) : nameof(Lobby.tobuy_rune_2)) is not { } draw)
                {
                    break;
                }

                game.Click(draw).Wait(0.3f);
                if (Lobby.Held(set.Purse) >= held)
                {
                    break;
                }

                milestones.News(Now);
                Dismiss();
            }
        }
    }
}
