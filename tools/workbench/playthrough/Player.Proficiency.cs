/*
 * Raises the proficiency of turrets and skins. RaiseProficiency asks Experienced which stars have
 * something due, opens the panel only if there are some, then goes through type, star page and
 * row, clicking each row until it stops changing.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    /// <summary>Raises the proficiency of each turret and skin whose experience is full, as long as its material lasts.</summary>
    private void RaiseProficiency()
    {
        (int Type, TabRow Stars)[] pages = [(ItemType.Turret, Lobby.UI_STATE_14_1), (ItemType.Skin, Lobby.UI_STATE_14_2)];
        var due = pages.Select(page => (page.Type, page.Stars, Wanted: Experienced(page.Type)))
            .Where(page => page.Wanted.Count > 0).ToList();
        if (due.Count == 0 || !Open(PanelId.Proficiency))
        {
            return;
        }

        foreach (var (type, stars, wanted) in due)
        {
            // The item type doubles as the index of its tab.
            if (!OpenTab(Lobby.UI_STATE_14, type))
            {
                continue;
            }

            // Where is lazy, so each star's page opens just before its rows are read; a ToList
            // here would leave only the last page showing. Pages count from 0, so star 3 is page
            // 2. Star 1 goes ahead even without a tab to click.
            foreach (var star in wanted.Where(star => OpenTab(stars, star - 1) || star == 1))
            {
                foreach (var row in GameDriver.Active<BTN_WpPro>().Where(row => row.Eq_Type == type).ToList())
                {
                    for (var raises = 0; raises < 10 && GameDriver.FindButton(nameof(row.toupgrade_eq), row.Node) is { } raise; raises++)
                    {
                        var before = Items.Get_Now_Pro_Data(type, row.SCL_Numb);
                        game.Click(raise).Step();
                        // Unchanged data means that the click raised nothing, so the next row
                        // follows.
                        if (Items.Get_Now_Pro_Data(type, row.SCL_Numb) == before)
                        {
                            break;
                        }

                        milestones.News(Now);
                    }
                }
            }
        }
    }

    private static DataBaseScript_Eq Items => DataBaseScript_Eq.instance;

    /// <summary>The stars of the items of a type that have the experience for their next level.</summary>
    private static List<int> Experienced(int type) =>
        [.. Enumerable.Range(1, StarFilter.Stars).Where(star => Items.Check_Red_On_Eq_Pro(type, star))];
}
