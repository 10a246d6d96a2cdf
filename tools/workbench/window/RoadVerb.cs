/*
 * Plays the start-up in the real window and reports the scenes passed, the longest turn as the
 * lobby opens, any network use and whether the data was saved. Each window callback runs one turn
 * of the play loop, notes scene and time, and then tries the current check. The checks are
 * iterators: the code between two yields, such as a click, runs only once the check before it has
 * held. When the checklist ends, a quit is requested, and the reports follow after the window has
 * closed.
 */
using System.Diagnostics;
using Gunwagon.Desktop;
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>
/// Starts the game in the real window on a data folder, as a player does, and clicks its way into the lobby. Run it twice on one
/// folder: the first start passes the consent and the comic, the second skips both. With the shipped settings nothing touches the
/// network.
/// </summary>
internal sealed class RoadVerb : IVerb
{
    /// <summary>
    /// Longer than the first second that Run measures, so that second is over before the checks
    /// end.
    /// </summary>
    private const float LobbySeconds = 3f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public string Usage => "road FOLDER";

    public void Run(Arguments arguments)
    {
        var folder = arguments.Words(atLeast: 1)[0];
        // Looked up before the services open the folder, since a preferences file written by this
        // run would make a first start look like a second.
        var first = !File.Exists(Path.Combine(folder, "preferences.json"));
        using var network = new NetworkWatch();
        using var services = Services.Open(folder);
        using var closing = new CancellationTokenSource();

        // A player in the UK, who is shown the data notice.
        Device.Locale = "en-GB";
        List<string> road = [];
        PlayLoop? loop = null;
        Checklist? checks = null;
        var (lobbyOpened, longestLobbyTurn) = (-1d, 0d);
        AppWindow.Open(window =>
        {
            // Set up in the first callback because the checks need the window. The Checklist
            // constructor already runs its iterator to the first yield, so it comes after
            // GameApp.Start.
            if (loop is null)
            {
                GameApp.Start();
                WarmUp.Start(closing.Token);
                (loop, checks) = (new PlayLoop(), new Checklist(first ? FirstStart(window) : SecondStart(window), Patience));
            }

            var turn = Stopwatch.StartNew();
            loop.Turn(window);
            // A turn that asks to quit is not timed, added to the road or checked.
            if (Runtime.QuitRequested)
            {
                return;
            }

            // The turn in which the lobby is built, and those of its first second, where a stall would show.
            if (Scene.Name == SceneNames.Lobby)
            {
                // Stays at -1 until the first turn that ends in the lobby. That turn is then 0
                // seconds old, so the time it took to build the lobby is counted too.
                lobbyOpened = lobbyOpened < 0 ? Time.RealNow : lobbyOpened;
                if (Time.RealNow - lobbyOpened < 1)
                {
                    longestLobbyTurn = Math.Max(longestLobbyTurn, turn.Elapsed.TotalMilliseconds);
                }
            }

            // A scene is added only when it differs from the last one, so one that lasts hundreds
            // of turns is a single entry, while a return to an earlier scene would show.
            if (Scene.Name.Length > 0 && road.LastOrDefault() != Scene.Name)
            {
                road.Add(Scene.Name);
            }

            // False both when all checks have held and when one has run out of patience; in the
            // second case the checklist has already reported the fault.
            if (!checks!.GoesOn())
            {
                Runtime.Quit();
            }
        });
        // The warm-up is told to stop before the loop is closed. The loop is still null if the
        // window never called back.
        closing.Cancel();
        loop?.Close();

        string[] expected = first
            ? [SceneNames.Logo, SceneNames.Consent, SceneNames.Driver, SceneNames.Comic, SceneNames.Lobby]
            : [SceneNames.Logo, SceneNames.Driver, SceneNames.Lobby];
        Report.Line(first ? "first start" : "second start", string.Join(" > ", road));
        if (!road.SequenceEqual(expected))
        {
            Report.Fault("wrong road", $"expected {string.Join(" > ", expected)}");
        }

        Report.Line("longest turn as the lobby opens", FormattableString.Invariant($"{longestLobbyTurn:0} ms"));
        var touched = (network.Events, Sockets: NetworkWatch.OpenInternetSockets());
        Report.Line("network requests, lookups and connections", touched.Events);
        // Both numbers must be zero: the events seen by the watch, and the internet sockets still
        // open now.
        if (touched != (0, 0))
        {
            Report.Fault("the network was used", $"{touched}");
        }

        if (!services.Flush())
        {
            Report.Fault("not saved", folder);
        }
    }

    private static IEnumerable<(string Name, Func<bool> Holds)> FirstStart(AppWindow window)
    {
        yield return ("the logo is shown", () => Scene.Name == SceneNames.Logo && Time.Frame > 5);

        Node? accept = null;
        // The check stores the button it finds, so the click after the yield has a node to aim at.
        yield return ("consent shows the data notice", () => (accept = GameDriver.FindButton("tonext")) is not null);

        WindowVerb.Click(window, accept!.Position);
        yield return ("accepting it leads to the start-up sheet", () => Scene.Name == SceneNames.Driver);

        // Matches only when exactly one comic is active and its end is shown. The whole comic has
        // to fit into the 30 seconds of this one check.
        yield return ("the comic turns its pages to the end", () => GameDriver.Active<UI_Comic_Tuto>() is [{ OB_END.Shown: true }]);

        WindowVerb.Click(window, Vector2.Zero);
        foreach (var check in InTheLobby())
        {
            yield return check;
        }
    }

    /// <summary>
    /// Has no consent and no comic to pass, so closing the sheet must lead directly to the lobby.
    /// </summary>
    private static IEnumerable<(string Name, Func<bool> Holds)> SecondStart(AppWindow window)
    {
        yield return ("the logo is shown", () => Scene.Name == SceneNames.Logo && Time.Frame > 5);

        Node? close = null;
        yield return ("the start-up sheet's scene shows its close control", () => (close = GameDriver.FindButton("ToX")) is not null);

        WindowVerb.Click(window, close!.Position);
        foreach (var check in InTheLobby())
        {
            yield return check;
        }
    }

    private static IEnumerable<(string Name, Func<bool> Holds)> InTheLobby()
    {
        yield return ("the lobby opens", () => Scene.Name == SceneNames.Lobby);

        // Read only after the lobby check has held, so the three seconds count from the lobby's
        // opening and not from the start of the program.
        var opened = Time.RealNow;
        yield return ("and plays", () => Time.RealNow - opened > LobbySeconds);
    }
}
