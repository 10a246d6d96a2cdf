/*
 * Drives the game with random moves and checks it after each one. Play draws a mood every 250
 * actions and sends the monkey home at the end of each. Do runs a move, starts the game again if
 * the move made it quit, and calls Look, which refreshes the shared state and runs the audits.
 * Broken rules leave as exceptions, and LastActions then tells what led there.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>Plays one game at random, and throws as soon as something is wrong with it.</summary>
internal sealed partial class Monkey(GameDriver game, Random dice, Coverage coverage)
{
    private const int ActionsRemembered = 25;
    private const int ActionsPerMood = 250;
    private const int MostTriesToGetHome = 200;

    /// <summary>
    /// Picker and monkey draw from the same dice, so one extra draw anywhere changes all that
    /// follows under a given seed.
    /// </summary>
    private readonly ButtonPicker buttons = new(dice, coverage);
    private readonly RecordAudit record = new();
    private readonly ScreenAudit screen = new();
    private readonly List<string> history = [];
    /// <summary>
    /// As of the last Look; a move that changes the screen leaves it out of date until the next
    /// one.
    /// </summary>
    private List<Component> running = [];
    private string place = "";
    private int done;
    private int favouritePanel;

    // Of ten clicks, how many keep to the favourite panel or stay in the fight.
    private int stubbornness;

    /// <summary>Oldest first, each with where it happened.</summary>
    public IEnumerable<string> LastActions => history.TakeLast(ActionsRemembered);

    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    /// <summary>
    /// The click test also fails when something covers the menu bar.
    /// </summary>
    private static bool IsHome => State_Manager.InLobby && State_Manager.instance.UI_ACTIVE && Time.Scale == 1f
        && Lobby.UI_STATE_OPEN == OverlayState.None && GameDriver.CanClick(Lobby.View.PanelButtons[PanelId.Options].Node);

    public void Play(int actions)
    {
        game.FrameSeconds = 1f / OneOf(25, 30, 30, 60);
        // Fills the list of components and the place before the first move needs them.
        Look();
        while (done < actions)
        {
            // True at 0, 250, 500 and so on. The increment comes first for the test below, which
            // is true after the 250th action.
            if (done++ % ActionsPerMood == 0)
            {
                favouritePanel = OneOf(PanelId.Turret, PanelId.Battle, PanelId.Battle, AnyPanel(), AnyPanel(), AnyPanel(), AnyPanel());
                stubbornness = OneOf(0, 7, 9, 10);
            }

            var move = ChooseMove();
            coverage.Count("inputs", move.Name);
            Do(move.Make);
            if (done % ActionsPerMood == 0)
            {
                FindWayHome();
            }
        }
    }

    private void Do(Action<Monkey> move)
    {
        var since = Time.RealNow;
        move(this);
        // Should a move leave the time lower than before, it adds nothing.
        coverage.GameSeconds += Math.Max(0, Time.RealNow - since);
        if (Runtime.QuitRequested)
        {
            Restart(crash: false);
        }

        Look();
    }

    private void Look()
    {
        running = GameDriver.Active<Component>();
        place = coverage.Visit(running);
        record.Check();
        screen.Check(running);
        if (dice.Next(4) == 0)
        {
            Painter.Draw(screen);
        }

        if (game.LogLines.Find(line => line.Contains(Tour.MissingText, StringComparison.Ordinal)) is { } missing)
        {
            throw new BrokenRuleException(missing);
        }

        // Cleared so that each check sees only lines logged since the last one.
        game.LogLines.Clear();
    }

    /// <summary>From anywhere, buttons, the back key and patience must lead to the bare lobby, without closing the game.</summary>
    private void FindWayHome()
    {
        for (var tries = 0; !IsHome; tries++)
        {
            if (tries == MostTriesToGetHome)
            {
                throw new BrokenRuleException($"there is no way out of {place}, which shows: {string.Join(" | ", GameDriver.Texts().Take(40))}");
            }

            Do(static monkey => monkey.TryToLeave());
        }
    }

    private void TryToLeave()
    {
        if (Scene.Name == SceneNames.Banned)
        {
            Unban();
        }
        else if (State_Manager.InLobby && dice.Next(2) == 0)
        {
            Press(Key.Back);
        }
        else
        {
            string[] exits = [PauseCaptions.GiveUp, DungeonCaptions.Lobby, SurvivalCaptions.ToLobby, nameof(BattleController.topause)];
            // The first of these exits that is found wins. Otherwise any button will do except the
            // two that would close the game.
            Click(exits.Select(exit => GameDriver.FindButton(exit)).FirstOrDefault(button => button is not null)
                ?? buttons.Pick(running, button => button.Name is not (nameof(Lobby.toexit) or nameof(Policy_Main.toquit))));
        }

        Wait(0.6f);
    }

    /// <summary>
    /// The place is where the monkey stood before the move.
    /// </summary>
    private void Note(string action) => history.Add($"{done} in {place}: {action}");

    private int AnyPanel() => dice.Next(PanelId.Count);

    private T OneOf<T>(params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];
}
