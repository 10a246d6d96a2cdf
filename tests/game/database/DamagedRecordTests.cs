/*
 * Feeds damaged records to the two ways in, the start of the game and the cloud load, and checks
 * which are mended and which are refused. Damaged takes the stored record, applies a short
 * description of the damage and enciphers it again, so the damage lies in the JSON and not in the
 * cipher. The table in Records drives both theories: values that can be put right are repaired,
 * while text that does not fit the record's form makes the start use the last good save and the
 * cloud load change nothing. Two more tests cover a sound record on which the lobby itself cannot
 * be built.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Gunwagon.Tests;

/// <summary>Records that a damaged disk, an older version or a hand-edited file leave, as the start and the cloud load take them.</summary>
public sealed class DamagedRecordTests : IDisposable
{
    /// <summary>
    /// These are parts of the notices the player sees, and the theories also branch on them to tell
    /// a mended record from a rejected one.
    /// </summary>
    private const string Repaired = "They were repaired";
    private const string LastGood = "The last good save was loaded";
    private const int Level = 30;
    private const int Gems = 42;

    /// <summary>
    /// The chosen car, its ownership and the turret on tile 5 give the damage something to hit.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(record =>
    {
        (record.playerLevel, record.gem, record.Selected_Car, record.Car_Have[3]) = (Level, Gems, 3, true);
        record.Inven_Equiped_Turret_Index[5] = 7;
    });

    /// <summary>
    /// A save moves the stored record into the last good copy, so saving the unchanged record once
    /// more makes the two alike. The cloud is opened for the tests that load from it.
    /// </summary>
    public DamagedRecordTests()
    {
        // The last good copy is the same record.
        DataManager.Instance.SaveData();
        GPC_SaveLoad.instance.Check_Data_Opened();
        game.Step();
    }

    /// <summary>
    /// The dividing line is form, not size: missing fields, nulls, wrong array lengths and numbers
    /// out of range are repaired, whereas a quoted number, a fraction for a whole number or text
    /// cut short is not read. Two cases cross it: the empty object and the array of 5,000,000
    /// entries also fall back. Level -5 is the one case that comes back with another level, 0.
    /// </summary>
    public static TheoryData<string, string, int, string> Records => new()
    {
        // what, the damage, the level that comes back, the notice
        { "empty", "{}", Level, LastGood },
        { "without its car, grid and skins", "-Selected_Car -Inven_Equiped_Turret_Index -Skin_Bool -Equiped_Skin", Level, Repaired },
        { "with car -1", "Selected_Car=-1", Level, Repaired },
        { "with car 999", "Selected_Car=999", Level, Repaired },
        { "with turret 99999 on a tile", "Inven_Equiped_Turret_Index=[0,0,0,0,0,99999]", Level, Repaired },
        { "with turret 99999 in the bag", "Inven_Turret_Index=[0,99999]", Level, Repaired },
        { "with skin 4000", "Equiped_Skin=4000", Level, Repaired },
        { "with drone, gear and booster out of their tables", "Selected_Drone=77 Now_Advanturer=500 Equiped_13_Tb=-3", Level, Repaired },
        { "with level -5", "playerLevel=-5", 0, Repaired },
        { "with gold 1e400", "gold=1e400", Level, Repaired },
        { "with gold -1E+300 and gems -1", "gold=-1E+300 gem=-1", Level, Repaired },
        { "with a check-in day past the week and a draw level past its cap", "Now_Day=12 TB_DRAW_LV=100000", Level, Repaired },
        { "with a grade past any in the bag", "Inven_Turret_Index=[0,7] Inven_Turret_Plus=[0,2147483647]", Level, Repaired },
        { "with skill and slot levels at the top of an int", "Skill_Lv[1]=2147483647 Lv_Slot[2]=2147483647", Level, Repaired },
        { "with the level and grade of a turret on a tile at the top of an int", "Inven_Equiped_Turret_Lv[5]=2147483647 Inven_Equiped_Turret_Plus[5]=2147483647", Level, Repaired },
        {
            "with collections, boosters, passive skills, upgrades, proficiency, runes and skins far past any level",
            "MONSTER_COLLECTION[1]=true MONSTER_COLLECTION_LV[1]=2147483647 Eq_13_Tb_Bool[1]=true Eq_13_Tb_Plus[1]=2147483647 "
            + "Skill_Passive_Unlock[1]=true Skill_Passive_Lv[1]=2147483647 Upgrade_Lv_Gold[1]=2147483647 Pro_Level_Turret[7]=2147483647 "
            + "Artipact_Lv_1[1]=2147483647 Skin_Bool[1]=true Skin_Lv[1]=2147483647",
            Level, Repaired
        },
        { "with nulls for arrays and numbers", "Car_Have=null Gift=null gold=null", Level, Repaired },
        { "with an array of 5,000,000 entries", "KILL_MON=huge", Level, LastGood },
        { "with an array twice as long", "Skill_Lv=[1,2,3,4,5,6,7,8,9,10]", Level, Repaired },
        { "of an older version, without its newest fields", "-Infor_Total_PlayTime -Pro_Exp_Adv -Pro_Level_Adv -Pro_Exp_Soul", Level, Repaired },
        { "with a number in quotes", "playerLevel=\"31\"", Level, LastGood },
        { "with a fraction for a whole number", "gem=2.5", Level, LastGood },
        { "with a number for an array", "Skin_Bool=5", Level, LastGood },
        { "cut short", "cut", Level, LastGood },
        { "that is a list", "[]", Level, LastGood },
    };

    private static DataManager.GameData Record => DataManager.Record;

    private static string StoredName => PlayerPrefsPro2.KeyName(DataManager.RecordKey);

    private string CloudFile => Path.Combine(game.Services.Folder, "cloud", "My_Saved_Game.sav");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last good copy stays whole here, so a record that cannot be mended still gives back
    /// level 30 and 42 gems.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void TheStartMendsOrFallsBackAndReachesTheLobby(string what, string damage, int level, string notice)
    {
        Prefs.SetString(StoredName, Damaged(damage));

        // The crash matters, because an orderly quit stores the record in memory and would replace
        // the damaged text.
        game.Restart(crash: true).Wait(3f);

        Assert.True(State_Manager.InLobby, what);
        Assert.Equal(level, Record.playerLevel);
        // A repair may change the gems, as with gem=-1, so in that case the lobby is compared with
        // the mended record and not with 42.
        Assert.Equal(notice == LastGood ? Gems : Record.gem, GameScript_Lobby.instance.GEM);
        Assert.True(GameDriver.Shows(notice), $"{what}: no notice '{notice}'");
        game.Click("Got it");
        // Left out for the case that comes back at level 0.
        if (level > 0)
        {
            // The turret panel draws the grades of the bag from the record.
            game.Click("Turret").Wait(0.5f);
        }

        // The second start must be silent, which shows that the mended or replaced record was
        // stored and is not damaged any more.
        game.Restart().Wait(3f);
        Assert.False(GameDriver.Shows("Got it"), $"{what}: a notice came again");
        Assert.Equal(level, Record.playerLevel);
    }

    /// <summary>
    /// Uses the same table, but the notice for the last good save here means that the copy is
    /// refused: the player keeps the local record and does not see that notice's fallback.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void ACloudCopyIsMendedOrRefusedAndNeverReplacesTheLocalRecordUnchecked(string what, string damage, int level, string notice)
    {
        File.WriteAllText(CloudFile, Damaged(damage));
        var local = Prefs.GetString(StoredName);

        GameScript_Lobby.instance.toload();
        game.Step();
        // Taken right after the step that answers the load, before the three seconds of play in
        // which the game may save again and change the stored text.
        var (refused, refusedAt) = (GameDriver.Shows("Data_Not_Available"), Prefs.GetString(StoredName));
        game.Wait(3f);

        Assert.True(State_Manager.InLobby, what);
        Assert.Equal(notice != Repaired, refused);
        if (notice == Repaired)
        {
            Assert.True(GameDriver.Shows(Repaired), what);
            // An accepted copy counts as one load, a refused one as none.
            Assert.Equal((level, 1), (Record.playerLevel, Record.Cloud_Load_Total_Numb));
        }
        else
        {
            Assert.Equal(local, refusedAt);
            Assert.Equal((Level, 0), (Record.playerLevel, Record.Cloud_Load_Total_Numb));
        }

        game.Restart(crash: true).Wait(3f);
        // After a crash the level comes from what was stored: the mended copy if it was accepted,
        // otherwise the local record.
        Assert.Equal(notice == Repaired ? level : Level, Record.playerLevel);
    }

    /// <summary>
    /// One bad save leaves the sound record as the last good copy, so level 30 and MERGE_NUM 0
    /// return. The bad record is kept under the first unreadable key, still legible once
    /// deciphered.
    /// </summary>
    [Fact]
    public void ARecordOnWhichTheLobbyStillFailsIsSetAsideForTheLastGoodCopy()
    {
        StartOnALobbyThatBreaks(badSaves: 1);

        Assert.True(State_Manager.InLobby);
        Assert.Equal((Level, 0), (Record.playerLevel, Record.MERGE_NUM));
        Assert.True(GameDriver.Shows("The game could not start from your save and set it aside. The last good save was loaded."));
        Assert.Contains("\"MERGE_NUM\":666", Encoding.UTF8.GetString(PlayerPrefsPro2.Decipher(Prefs.GetString(PrefKeys.UnreadableRecord(1)))));
    }

    /// <summary>
    /// Two bad saves fill both copies, so they are set aside one after the other, which the second
    /// unreadable key shows, and a new game at level 0 with car 1 remains.
    /// </summary>
    [Fact]
    public void ALobbyThatFailsOnEveryCopyEndsInANewGame()
    {
        StartOnALobbyThatBreaks(badSaves: 2);

        Assert.True(State_Manager.InLobby);
        Assert.Equal((0, 1), (Record.playerLevel, Record.Selected_Car));
        Assert.True(GameDriver.Shows("A new game was started"));
        Assert.True(Prefs.HasKey(PrefKeys.UnreadableRecord(2)));
    }

    /// <summary>Saves a record that the lobby cannot be built from, once (the last good copy stays sound) or twice, and starts on it.</summary>
    private void StartOnALobbyThatBreaks(int badSaves)
    {
        Record.MERGE_NUM = 666;
        // The first save pushes the sound record into the last good copy; a second one pushes it
        // out and leaves 666 in both.
        for (var save = 0; save < badSaves; save++)
        {
            DataManager.Instance.SaveData();
        }

        // Has to be announced before the lobby is loaded, since the failure is logged as an error.
        game.ExpectedErrors.Add("The lobby could not be built");
        // Starting in the empty scene gives time to register the breaking builder before the lobby
        // is built for the first time.
        game.Restart(crash: true, scene: GameDriver.EmptyScene);
        Scene.RegisterInSteps(SceneNames.Lobby, BreaksOn666);
        Scene.Load(SceneNames.Lobby);
        game.Wait(3f);
    }

    /// <summary>
    /// There is no yield here, so the exception comes from the call itself and not from the first
    /// step of the enumeration. The record is checked at each build, so the lobby builds normally
    /// once another record has taken over.
    /// </summary>
    private static IEnumerable<Node> BreaksOn666() =>
        Record.MERGE_NUM == 666 ? throw new KeyNotFoundException("a row that the record names") : LobbyScene.Build();

    /// <summary>The stored form of the record with the damage done: "-field" drops it, "field=json" sets it, "field[i]=json" one entry.</summary>
    private static string Damaged(string damage)
    {
        var json = Encoding.UTF8.GetString(PlayerPrefsPro2.Decipher(Prefs.GetString(StoredName)));
        if (damage is "{}" or "[]")
        {
            json = damage;
        }
        else if (damage == "cut")
        {
            // Half of the text ends in the middle of the object and is no longer valid JSON.
            json = json[..(json.Length / 2)];
        }
        else
        {
            var record = JsonNode.Parse(json)!.AsObject();
            // Changes are separated by spaces, so a value in the damage text cannot contain one.
            foreach (var change in damage.Split(' '))
            {
                if (change.StartsWith('-'))
                {
                    record.Remove(change[1..]);
                }
                else if (change.Split('=') is [var field, "huge"])
                {
                    // Stores a short marker; the 5,000,000 zeros are written into the finished
                    // text below and not built as nodes.
                    record[field] = "@huge";
                }
                else if (change.Split('=', '[', ']') is [var array, var entry, "", var level])
                {
                    // "Skill_Lv[1]=5" splits into "Skill_Lv", "1", "" and "5", the empty part
                    // lying between "]" and "=". A whole array such as "Gift=[0,7]" has "0,7" in
                    // that place and goes on to the next branch.
                    record[array]![int.Parse(entry, CultureInfo.InvariantCulture)] = JsonNode.Parse(level);
                }
                else if (change.Split('=') is [var name, var value])
                {
                    // Parsing the value as JSON keeps its kind, so "31" in quotes stays a string
                    // and null becomes a JSON null. The marker "@" stands in for 1e400, which lies
                    // beyond the range of a double.
                    record[name] = value is "1e400" ? "@" : JsonNode.Parse(value);
                }
            }

            // Replaces the markers together with their quotes, which turns them from strings into
            // a bare number and an array.
            json = record.ToJsonString().Replace("\"@\"", "1e400", StringComparison.Ordinal)
                .Replace("\"@huge\"", $"[{string.Join(',', Enumerable.Repeat('0', 5_000_000))}]", StringComparison.Ordinal);
        }

        return PlayerPrefsPro2.Encipher(Encoding.UTF8.GetBytes(json));
    }
}
