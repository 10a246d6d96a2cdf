/*
 * Tests how the game starts on damaged saves. Run keeps the good stored text and its parsed form,
 * and for each trial damages one top-level field of a fresh clone, stores it with the good text as
 * last good copy, and restarts the game. It then opens the menus and sorts the start into an
 * Outcome by the lines logged since. Faults are reported and the trials go on, with totals at the
 * end. One seeded Random makes all the choices, so adding or reordering a draw changes the later
 * trials of a seed.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>
/// Damages a late-game record at random, one field at a time, and starts the game on it with its last good copy beside it. Every
/// start must reach the lobby, play there and open its menus; the level must stay unless the damage was to the level itself, or
/// to the experience, which may raise it once.
/// </summary>
internal sealed class DamageVerb : IVerb
{
    private const float SecondsInTheLobby = 3f;
    /// <summary>
    /// Serves both as the error that the game is told to expect and as the prefix by which its log
    /// line is found again.
    /// </summary>
    private const string LobbyFailed = "The lobby could not be built";

    // Written into the text after it is made, since no JSON value holds these.
    private const string Beyond = "\"@beyond\"";
    private const string BelowBeyond = "\"@-beyond\"";

    // The lobby's menus, each opened and closed again after the wait, so that their pages are drawn from the damaged record too.
    private static readonly string[] Menus = ["Upgrade", "Turret", "Lab", "Craft", "Shop", "Battle", "Bag", "Book", "Collection", "Mastery", "Quests", "Daily", "Pass", "Info", "Options"];

    /// <summary>
    /// The position of a name is the kind number that Damage and Number switch on, so the order
    /// here must match theirs.
    /// </summary>
    private static readonly string[] Kinds = ["dropped", "retyped", "resized", "out of range", "huge", "negative", "non-finite"];

    /// <summary>
    /// The report sorts by these values, so their order is the order of its lines.
    /// </summary>
    private enum Outcome
    {
        Untouched,
        Mended,
        LastGoodCopy,
        LobbyFailed,
    }

    public string Usage => "damage [--times N] [--seed S]";

    public void Run(Arguments arguments)
    {
        var (times, dice) = (arguments.Option("--times", 1000), new Random(arguments.Option("--seed", 1)));
        arguments.Words();
        var timer = Stopwatch.StartNew();
        using var game = GameDriver.Start(LateGame.Collect);
        game.ExpectedErrors.Add(LobbyFailed);
        var key = PlayerPrefsPro2.KeyName(DataManager.RecordKey);
        var good = Prefs.GetString(key);
        var level = DataManager.Record.playerLevel;
        var record = JsonNode.Parse(PlayerPrefsPro2.Decipher(good))!.AsObject();
        var fields = record.Select(member => member.Key).ToArray();
        var (outcomes, levelsKept, menus) = (new Dictionary<Outcome, int>(), 0, 0);
        for (var trial = 1; trial <= times; trial++)
        {
            // Cloned for each trial, so that damage never adds up and a fault can be put down to
            // the one field named in it.
            var damaged = record.DeepClone().AsObject();
            var field = fields[dice.Next(fields.Length)];
            var kind = dice.Next(Kinds.Length);
            var damage = $"{field} {Kinds[kind]}";
            Damage(damaged, field, kind, dice);
            var text = damaged.ToJsonString().Replace(Beyond, "1e400", StringComparison.Ordinal).Replace(BelowBeyond, "-1e400", StringComparison.Ordinal);
            Prefs.SetString(key, PlayerPrefsPro2.Encipher(Encoding.UTF8.GetBytes(text)));
            // Written anew each time, so that every trial starts with the same good copy whatever
            // the last one did to it.
            Prefs.SetString(PlayerPrefsPro2.KeyName(DataManager.LastGoodKey), good);
            // The log grows over all trials; this marks where the lines of the coming start begin.
            var logged = game.LogLines.Count;
            try
            {
                game.Restart(crash: true).Wait(SecondsInTheLobby);
                menus += VisitMenus(game);
            }
            catch (Exception error)
            {
                Report.Fault("no lobby", $"trial {trial}, {damage}: {error.GetType().Name}: {FirstLine(error.Message)}");
                // A start that threw has no outcome to sort, so it is missing from the counts by
                // outcome though it is among the damaged records.
                continue;
            }

            if (Scene.Name != SceneNames.Lobby)
            {
                Report.Fault("no lobby", $"trial {trial}, {damage}: the game is in {Scene.Name}");
            }

            var lines = game.LogLines.Skip(logged).ToList();
            var failure = lines.Find(line => line.StartsWith(LobbyFailed, StringComparison.Ordinal));
            // The gravest sign wins: a start may log several of these lines, and a failed lobby
            // outranks a record set aside, which outranks a mended one.
            var outcome = failure is not null ? Outcome.LobbyFailed
                : lines.Exists(line => line.Contains("set aside", StringComparison.Ordinal)) ? Outcome.LastGoodCopy
                : lines.Exists(line => line.Contains("was mended", StringComparison.Ordinal)) ? Outcome.Mended
                : Outcome.Untouched;
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            if (failure is not null)
            {
                // The first stack line in the game's own code, if there is one, to show where the
                // lobby failed.
                var where = failure.Split('\n').FirstOrDefault(line => line.Contains(" at Gunwagon.", StringComparison.Ordinal))?.Trim();
                Report.Fault("the lobby failed on a record that passed the check", $"trial {trial}, {damage}: {FirstLine(failure)} {where}");
            }

            levelsKept += DataManager.Record.playerLevel == level ? 1 : 0;
            // Experience at or past the level's need is a level-up that a popup held back, so a damaged one may raise the level once.
            var levelMayMove = field == nameof(DataManager.GameData.playerLevel)
                || (field == nameof(DataManager.GameData.playerExp) && DataManager.Record.playerLevel == level + 1);
            if (DataManager.Record.playerLevel != level && !levelMayMove)
            {
                Report.Fault("lost the level", $"trial {trial}, {damage}: level {DataManager.Record.playerLevel}");
            }

            // Clears what this start left behind, so that set-aside records and notices do not
            // pile up over the trials.
            ForgetSetAside();
            StorageNotices.Clear();
        }

        Report.Line("characters in the stored record", good.Length);
        Report.Line("damaged records", times);
        foreach (var (outcome, count) in outcomes.OrderBy(entry => entry.Key))
        {
            Report.Line($"started {Describe(outcome)}", count);
        }

        Report.Line("level kept", levelsKept);
        Report.Line("menus opened", menus);
        Report.Line("seconds", (int)timer.Elapsed.TotalSeconds);
    }

    private static string Describe(Outcome outcome) => outcome switch
    {
        Outcome.Untouched => "as it was (the damage did not matter)",
        Outcome.Mended => "from the mended record",
        Outcome.LastGoodCopy => "from the last good copy",
        _ => "from the last good copy after the lobby failed",
    };

    private static int VisitMenus(GameDriver game)
    {
        var opened = 0;
        // Dismisses popups first, for as long as one can be clicked, since they could cover the
        // menu buttons.
        while (GameDriver.FindButton("Got it") is { } understood && GameDriver.CanClick(understood))
        {
            game.Click(understood).Step();
        }

        foreach (var menu in Menus)
        {
            // A menu whose button is missing or cannot be clicked is passed over without a fault;
            // only the total of menus opened shows it.
            if (GameDriver.FindButton(menu) is { } button && GameDriver.CanClick(button))
            {
                game.Click(button).Wait(0.2f).Press(Key.Back).Wait(0.2f);
                opened++;
            }
        }

        return opened;
    }

    private static string FirstLine(string text) => text.Split('\n')[0];

    private static void ForgetSetAside()
    {
        // The numbers run from 1 without gaps, so the first missing key ends the search.
        for (var number = 1; Prefs.HasKey(PrefKeys.UnreadableRecord(number)); number++)
        {
            Prefs.DeleteKey(PrefKeys.UnreadableRecord(number));
        }
    }

    /// <summary>
    /// Changes one field of the record in place. Kinds 0 and 1 work on any value; for the rest, an
    /// array is resized or has one entry changed, and any other value is replaced whole.
    /// </summary>
    private static void Damage(JsonObject record, string field, int kind, Random dice)
    {
        var value = record[field];
        if (kind == 0)
        {
            record.Remove(field);
            return;
        }

        if (kind == 1)
        {
            // The null here keeps the field's name with a JSON null, unlike a dropped field. A
            // pick may also match the old type, such as 7 for a number.
            JsonNode?[] others = [JsonValue.Create("text"), JsonValue.Create(7), JsonValue.Create(2.5), JsonValue.Create(true), null, new JsonArray(1), new JsonObject()];
            record[field] = others[dice.Next(others.Length)];
            return;
        }

        if (value is JsonArray array)
        {
            if (kind == 2)
            {
                Resize(array, dice);
            }
            else if (array.Count > 0)
            {
                // Half the time an entry that the record uses, since most are blank and many are never read.
                int[] used = [.. Enumerable.Range(0, array.Count).Where(i => array[i]?.ToJsonString() is not ("0" or "false" or "null"))];
                var entry = used.Length > 0 && dice.Next(2) == 0 ? used[dice.Next(used.Length)] : dice.Next(array.Count);
                array[entry] = Number(array[entry], kind, dice);
            }

            return;
        }

        // A value that is no array cannot be resized, so it becomes an empty array instead.
        record[field] = kind == 2 ? new JsonArray() : Number(value, kind, dice);
    }

    private static void Resize(JsonArray array, Random dice)
    {
        // Empty, shorter or longer, with equal chance: 10 entries become 0, then 0 to 9, or 11 to
        // 21. An array that is already empty stays so or gains a single null.
        var length = dice.Next(3) switch { 0 => 0, 1 => dice.Next(array.Count), _ => array.Count + 1 + dice.Next(array.Count + 1) };
        while (array.Count > length)
        {
            array.RemoveAt(array.Count - 1);
        }

        while (array.Count < length)
        {
            // Copies the first entry so that the added ones have a fitting type. The clone is
            // needed because a JSON node can have only one parent.
            array.Add(array.Count > 0 ? array[0]?.DeepClone() : null);
        }
    }

    private static JsonNode? Number(JsonNode? value, int kind, Random dice)
    {
        // Booleans count as whole, so they get integers too; null and fractions do not. For kind
        // 4, 12 becomes 2147483647, while 2.5 becomes 1e300 or 3e38, the latter still within the
        // range of a float.
        var whole = value is JsonValue plain && plain.TryGetValue<long>(out _) || value?.ToJsonString() is "true" or "false";
        return kind switch
        {
            3 => JsonValue.Create(((int[])[-1, 999, 4000, 99999, int.MaxValue])[dice.Next(5)]),
            4 when whole => JsonValue.Create(int.MaxValue),
            4 => JsonValue.Create(dice.Next(2) == 0 ? 1e300 : 3e38),
            5 when whole => JsonValue.Create(-5),
            5 => JsonValue.Create(-1e300),
            _ => JsonValue.Create(dice.Next(2) == 0 ? Beyond.Trim('"') : BelowBeyond.Trim('"')),
        };
    }
}
