/*
 * Keeps count of what the monkey does and sees, and at the end prints which scenes, panels, modes,
 * tabs and components it missed. Count adds to named groups, fed by the monkey's moves, the button
 * picker and Visit. Visit runs on each look at the game, and the place it returns is what the
 * monkey writes into its history. Print holds the tallies against full lists that come from the
 * game's constants and types by reflection.
 */
using System.Reflection;
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>What the monkey has done and where it has been, and which of the game's places it never saw.</summary>
internal sealed class Coverage
{
    private static readonly Dictionary<object, string> SceneTitles = NamesOf(typeof(SceneNames));
    private static readonly Dictionary<object, string> PanelTitles = NamesOf(typeof(PanelId), except: nameof(PanelId.Count));
    private static readonly Dictionary<object, string> ModeTitles = NamesOf(typeof(GameMode), except: nameof(GameMode.Lobby));
    /// <summary>
    /// Found by type, so a new public TabRow property on the lobby is covered without a change
    /// here.
    /// </summary>
    private static readonly PropertyInfo[] TabRows =
        [.. typeof(GameScript_Lobby).GetProperties().Where(property => property.PropertyType == typeof(TabRow))];

    private readonly Dictionary<string, SortedDictionary<string, int>> tallies = [];
    private readonly HashSet<Type> components = [];
    /// <summary>
    /// Tabs seen active, whether opened or not. This is the total that Print measures against, so a
    /// row that never came up is not reported as missed.
    /// </summary>
    private readonly HashSet<(string Row, int Tab)> tabs = [];
    private readonly HashSet<(string Row, int Tab)> tabsOpened = [];

    public double GameSeconds { get; set; }

    public void Count(string group, string name)
    {
        // The first use of a group creates its tally. Ordinal order keeps the printout the same
        // under every culture.
        var tally = tallies.GetValueOrDefault(group) ?? (tallies[group] = new(StringComparer.Ordinal));
        tally[name] = tally.GetValueOrDefault(name) + 1;
    }

    /// <summary>Notes where the game is, and says so.</summary>
    public string Visit(List<Component> running)
    {
        running.ForEach(component => components.Add(component.GetType()));
        Count("scenes", SceneTitles[Scene.Name]);
        return Scene.Name switch
        {
            SceneNames.Lobby => VisitLobby(GameScript_Lobby.instance),
            SceneNames.Battle => VisitMode(Dungeons.Battle.Game_State),
            SceneNames.Survival => VisitMode(Script_Survival_Mode.instance.Game_State),
            _ => SceneTitles[Scene.Name],
        };
    }

    public void Print()
    {
        // Play counts each chosen move once under "inputs", while the steps of finding the way
        // home are not counted there.
        Report.Line("actions", Tally("inputs").Values.Sum());
        Report.Line("game_hours", $"{GameSeconds / 3600:0.0}");
        foreach (var group in (string[])["inputs", "scenes", "panels", "dialogs", "battle states"])
        {
            Report.Line(group, string.Join(", ", Tally(group).Select(entry => $"{entry.Key} {entry.Value}")));
        }

        // Abstract types are left out because no running component can have one as its exact type.
        var kinds = Array.FindAll(typeof(GameApp).Assembly.GetTypes(), type => !type.IsAbstract && type.IsSubclassOf(typeof(Component)));
        PrintShare("scenes", SceneTitles.Values, Tally("scenes").Keys);
        PrintShare("panels", PanelTitles.Values, Tally("panels").Keys);
        PrintShare("modes", ModeTitles.Values, Tally("modes").Keys);
        PrintShare("tabs", tabs.Select(tab => $"{tab.Row}/{tab.Tab}"), tabsOpened.Select(tab => $"{tab.Row}/{tab.Tab}"));
        foreach (var group in kinds.GroupBy(type => type.IsSubclassOf(typeof(ModalWindow)) ? "windows" : "other components"))
        {
            PrintShare(group.Key, group.Select(type => type.Name), components.Select(type => type.Name));
        }

        Report.Line("kinds of button clicked", Tally("buttons").Count);
    }

    /// <summary>
    /// Keys are boxed constants, which compare by value, so an int read from the game finds its
    /// name. Each public field must be a constant with a value of its own, or building the
    /// dictionary throws. Looking up a value that has no name throws too.
    /// </summary>
    private static Dictionary<object, string> NamesOf(Type constants, string except = "") =>
        constants.GetFields().Where(field => field.Name != except).ToDictionary(field => field.GetRawConstantValue()!, field => field.Name);

    private static void PrintShare(string what, IEnumerable<string> all, IEnumerable<string> reached)
    {
        // With five names of which A and B were not reached, this prints "3 of 5; not A B".
        var (total, missed) = (all.Count(), all.Except(reached).Order(StringComparer.Ordinal).ToList());
        Report.Line($"{what} reached", $"{total - missed.Count} of {total}{(missed.Count > 0 ? $"; not {string.Join(' ', missed)}" : "")}");
    }

    /// <summary>
    /// A group that was never counted reads as empty and is not created by asking.
    /// </summary>
    private SortedDictionary<string, int> Tally(string group) => tallies.GetValueOrDefault(group) ?? [];

    private string VisitMode(Enum state)
    {
        // Several modes can share a scene, so the mode comes from the preferences and not from the
        // scene's name.
        var mode = ModeTitles[Prefs.GetInt(PrefKeys.GameMode)];
        Count("modes", mode);
        Count("battle states", $"{SceneTitles[Scene.Name]} {state}");
        return $"{mode} {state}";
    }

    private string VisitLobby(GameScript_Lobby lobby)
    {
        if (lobby.UI_STATE_OPEN != OverlayState.Panel)
        {
            Count("dialogs", $"{lobby.UI_STATE_OPEN}");
            return $"Lobby {lobby.UI_STATE_OPEN}";
        }

        var place = PanelTitles[lobby.UI_STATE_INVEN];
        Count("panels", place);
        foreach (var property in TabRows)
        {
            var row = (TabRow)property.GetValue(lobby)!;
            // A row counts only while the button of its selected tab is active; a null button
            // fails the pattern as well.
            if (row.Button(row.Selected) is { Active: true })
            {
                place += $"/{row.Selected}";
                tabsOpened.Add((property.Name, row.Selected));
                // Probes indices 0 to 19, so a tab from index 20 on would go unnoticed.
                tabs.UnionWith(Enumerable.Range(0, 20).Where(tab => row.Button(tab) is { Active: true }).Select(tab => (property.Name, tab)));
            }
        }

        return place;
    }
}
