/*
 * Prepares the record and the device settings for one game, with choices that come from the game's
 * number and the dice passed in. Boot picks the kind of record by number and hands its preparation
 * to the driver as a callback that fills the record. NearCaps and Poor run Late first and then
 * overwrite part of it, so a change to Late reaches them too. The monkey goes on with the same
 * dice, so adding, removing or reordering a draw here changes the rest of a replayed game.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>The records and devices that the monkey's games start from.</summary>
internal static class StartingPoints
{
    private static readonly string[] Locales = ["en-US", "en-GB", "ko-KR", "de-DE", "ru-RU", "ja-JP"];

    /// <summary>
    /// Picked by the game number modulo the length, so the order matters to replays: game 7 starts
    /// middling. A negative number would give a negative index.
    /// </summary>
    private static readonly (string Name, Action<DataManager.GameData, Random> Prepare)[] Records =
    [
        ("late", Late),
        ("new", static (_, _) => { }),
        ("middling", Middling),
        ("near the caps", NearCaps),
        ("late and poor", Poor),
    ];

    private static DataBaseScript Rules => DataBaseScript.instance;

    /// <summary>Starts the game of that number at the logo, and says from which kind of record.</summary>
    public static string Boot(GameDriver game, int number, Random dice)
    {
        var (name, prepare) = Records[number % Records.Length];
        Device.Locale = Locales[dice.Next(Locales.Length)];

        // A promotion without a web address fails at once, so that no thread's timing enters the run.
        Settings.Current = Settings.Current with { PromotionBaseUrl = dice.Next(4) == 0 ? "nowhere" : "" };
        game.Boot(
            record =>
            {
                prepare(record, dice);
                // One game in twelve on average, whatever its kind. It is set after prepare, so
                // this draw has the last word.
                record.Bug_User = dice.Next(12) == 0;
            },
            GameApp.FirstScene);
        return name;
    }

    /// <summary>
    /// Everything but the purses' draws follows from one level of 1 to 24. Level 14 gives wave 28,
    /// star 3, count 3 and purse draws below 42.
    /// </summary>
    private static void Middling(DataManager.GameData record, Random dice)
    {
        record.playerLevel = dice.Next(1, 25);
        // One short of what Need_Exp gives for the level, so that a level-up is near.
        record.playerExp = Rules.Need_Exp(record.playerLevel) - 1;
        record.Now_Wave = record.Maxstageclear[GameMode.Lobby] = 2 * record.playerLevel;
        Dungeons.Arm(record, star: 1 + (record.playerLevel / 7), count: 1 + (record.playerLevel / 5));
        FillPurses(record, dice, most: 3 * record.playerLevel);
    }

    private static void Late(DataManager.GameData record, Random dice)
    {
        LateGame.Hoard(record);
        record.playerLevel = dice.Next(20, 120);
        record.Now_Wave = record.Maxstageclear[GameMode.Lobby] = dice.Next(1, 130);
        Dungeons.Arm(record, star: dice.Next(4, 8), count: dice.Next(3, 12));
        for (var more = dice.Next(8); more > 0; more--)
        {
            // Any kind of turret, but not on the tile whose turret must shoot.
            TurretRack.Grid.Set(dice.Next(TurretGrid.ControlTile + 1, TurretGrid.Tiles), new(dice.Next(Rules.MAX_INDEX_TURRET) + 1));
        }

        if (dice.Next(2) == 0)
        {
            LateGame.Attach(record);
            Array.Fill(record.Skill_Unlock, true);
        }

        Prefs.SetInt(PrefKeys.AutoAttack, dice.Next(2));
        for (var mode = GameMode.Defense; mode <= GameMode.GoldenShip; mode++)
        {
            Rules.Save_Clearstage(mode, dice.Next(21));
        }

        // Slot 1 is the first that may hold a turret, as RecordAudit wants slot 0 empty. The
        // number of removals is drawn, so bags differ in how full they are.
        for (var slot = dice.Next(2 * Rules.MAX_INDEX_TURRET); slot > 0; slot--)
        {
            TurretRack.Bag.RemoveAt(1);
        }

        record.Now_Ticket[GameMode.Defense] = record.Now_Ticket[GameMode.BossRaid] = dice.Next(8);
        // A single draw fills the whole array, so all the counts start equal.
        Array.Fill(record.KILL_MON, dice.Next(5000));
        FillPurses(record, dice, most: 20_000);
    }

    private static void NearCaps(DataManager.GameData record, Random dice)
    {
        // Has to come first, since the level, kills and purses that it sets are overwritten below.
        Late(record, dice);
        record.playerLevel = Rules.MAX_LV_PLAYER - dice.Next(2);
        record.playerExp = Rules.Need_Exp(record.playerLevel) - 1;
        foreach (var ladder in Ladder.All(record))
        {
            for (var index = ladder.First; index <= ladder.Last; index++)
            {
                // Zero to two below the cap, but not negative: a cap of 1 and a draw of 2 give
                // level 0.
                ladder.Levels[index] = Math.Max(0, ladder.Cap(index) - dice.Next(3));
                // Skipped for a ladder that has no Owned array.
                ladder.Owned?[index] = true;
            }
        }

        // Fills the bag until it cannot take free + 1 more, which aims to leave zero to three
        // places. There is no counter, so the loop ends only once the turrets put in have used up
        // the room.
        for (var free = dice.Next(4); Rules.Bool_Can_Get_Turret_Numb(free + 1);)
        {
            Rules.TryPutTurretInBag(dice.Next(Rules.MAX_INDEX_TURRET) + 1);
        }

        Array.Fill(record.KILL_MON, 10_000_000);
        Array.Fill(record.Pro_Exp_Turret, 1e7f);
        Array.Fill(record.Pro_Exp_Skin, 1e7f);
        FillPurses(record, dice, most: 10_000_000);
    }

    private static void Poor(DataManager.GameData record, Random dice)
    {
        Late(record, dice);
        // The bound is 2 to 59, so no draw exceeds 58 and gold stays at 58,000 or less.
        FillPurses(record, dice, most: dice.Next(2, 60));
    }

    /// <summary>
    /// Draws each amount on its own from 0 to most - 1, some times a fixed factor: with most at 3,
    /// gold is 0, 1000 or 2000. A most of 0 or 1 leaves everything at zero, and a negative one
    /// throws. The factors are multiplied as int for the gems, and 30 times 10,000,000 still fits.
    /// </summary>
    private static void FillPurses(DataManager.GameData record, Random dice, int most)
    {
        (record.gold, record.BlueSoul) = (1000.0 * dice.Next(most), 20.0 * dice.Next(most));
        (record.gem, record.redgem, record.pupple) = (30 * dice.Next(most), 5 * dice.Next(most), 20 * dice.Next(most));
        record.Gift[0] = dice.Next(most);
        Fill(record.material_etc, Rules.MAX_INDEX_MATERIAL);
        Fill(record.Turret_Piece_Numb, Rules.MAX_INDEX_TURRET);
        Fill(record.Skin_Material, 6);
        Fill(record.Skin_Have, Rules.MAX_INDEX_SKIN);
        Fill(record.Eq_13_Tb_Have, Rules.MAX_INDEX_TB);
        for (var turret = 1; turret <= Rules.MAX_INDEX_TURRET; turret++)
        {
            record.Turret_Soul[turret] = dice.Next(most);
        }

        void Fill(int[] counts, int last)
        {
            // Index 0 is left as it was and last is included, so the array needs at least last + 1
            // entries.
            for (var index = 1; index <= last; index++)
            {
                counts[index] = dice.Next(most);
            }
        }
    }
}
