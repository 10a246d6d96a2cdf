using System.Reflection;
using System.Text.Json;

namespace Gunwagon.Game.Database;

/// <summary>
/// The one gate for every record that the game takes in: the stored one, its last good copy and a cloud copy. A record that
/// does not fit the game is mended where the mend is plain and takes nothing that the player earned: a missing field gets its
/// new-game value, an array its length, an index outside its table the default item, a negative or non-finite amount 0, and a level
/// past any that the rules reach the highest level kept.
/// Anything else makes the copy unfit.
/// </summary>
public static class RecordCheck
{
    /// <summary>
    /// The highest level of anything in the record: far above every cap of the rules (runes reach 15,000, the rest a few
    /// hundred at most), and low enough that with every level at it each bonus total stays inside an int (the largest, the
    /// flat attack, near 316 million); the rules sum them wide and stop at the top all the same.
    /// </summary>
    public const int MostLevel = 100_000;

    /// <summary>Nearly forty times the stored form of a late-game record; a larger text is not read at all.</summary>
    public const int MostStoredCharacters = 4_000_000;

    private const int NewGameCar = 1;
    private const int NewGameSkin = 1;
    private const int CheckInDays = 7;

    // An older version lacks a few of the newest fields; a record that lacks more than this is no record.
    private const int MostMissingFields = 20;

    private static readonly FieldInfo[] Numbers =
    [
        .. RecordJson.Fields(typeof(DataManager.GameData)).Where(field => field.FieldType != typeof(string) && field.FieldType != typeof(string[])),
    ];

    // Every level held in the record, by its name: the rules multiply them and add them up.
    private static readonly FieldInfo[] Levels =
    [
        .. Numbers.Where(static field => field.FieldType == typeof(int[])
            && (field.Name.Contains("lv", StringComparison.OrdinalIgnoreCase) || field.Name.Contains("Level", StringComparison.Ordinal)
                || field.Name.EndsWith("_Plus", StringComparison.Ordinal))),
    ];

    private static DataTableManager Tables => DataTableManager.Instance;

    /// <summary>The record in a stored form, mended where needed, or null when it does not fit; what was mended is logged.</summary>
    /// <param name="what">What the copy is, for the log.</param>
    /// <param name="mended">Whether anything had to be mended.</param>
    public static DataManager.GameData? Take(string storedForm, string what, out bool mended)
    {
        mended = false;
        if (storedForm.Length > MostStoredCharacters)
        {
            Log.Warning($"The {what} is {storedForm.Length} characters long, more than any record: it does not fit");
            return null;
        }

        var mends = new List<string>();
        DataManager.GameData record;
        try
        {
            record = RecordJson.Read<DataManager.GameData>(PlayerPrefsPro2.Decipher(storedForm), mends.Add);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"The {what} is unreadable: {error.InnerException?.Message ?? error.Message}");
            return null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            Log.Warning($"The {what} does not fit the game: {error.Message}");
            return null;
        }

        if (mends.Count(mend => mend.EndsWith(" was missing", StringComparison.Ordinal)) is var missing and > MostMissingFields)
        {
            Log.Warning($"The {what} lacks {missing} fields: it does not fit");
            return null;
        }

        Mend(record, mends.Add);
        foreach (var mend in mends)
        {
            Log.Warning($"The {what} was mended: {mend}");
        }

        mended = mends.Count > 0;
        return record;
    }

    /// <summary>Mends a record in place, telling each mend.</summary>
    public static void Mend(DataManager.GameData record, Action<string> mended)
    {
        foreach (var field in Numbers)
        {
            MendAmounts(field, record, mended);
        }

        if (string.IsNullOrEmpty(record.playerName))
        {
            record.playerName = DataManager.GetVelmora12UUID();
            mended("playerName was empty");
        }

        var rules = DataBaseScript.instance;
        record.playerLevel = AtMost(record.playerLevel, rules.MAX_LV_PLAYER, nameof(record.playerLevel), mended);
        record.Selected_Car = InTable(record.Selected_Car, Tables.refBattlecar, NewGameCar, nameof(record.Selected_Car), mended);
        record.Equiped_Skin = InTable(record.Equiped_Skin, Tables.refSkin, NewGameSkin, nameof(record.Equiped_Skin), mended);
        record.Now_Advanturer = InTable(record.Now_Advanturer, Tables.ref19Adv, 0, nameof(record.Now_Advanturer), mended);
        record.Equiped_13_Tb = InTable(record.Equiped_13_Tb, Tables.refTB, 0, nameof(record.Equiped_13_Tb), mended);
        if (record.Selected_Drone > rules.MAX_INDEX_DRONE)
        {
            mended($"{nameof(record.Selected_Drone)} {record.Selected_Drone} is no drone");
            record.Selected_Drone = DroneId.None;
        }

        if (record.Now_Day >= CheckInDays)
        {
            mended($"{nameof(record.Now_Day)} {record.Now_Day} is no check-in day");
            record.Now_Day = 0;
        }

        if (!record.Car_Have[NewGameCar])
        {
            record.Car_Have[NewGameCar] = true;
            mended("the first car was not owned");
        }

        foreach (var field in Levels)
        {
            MendAll((int[])field.GetValue(record)!, static level => level <= MostLevel, field.Name, mended, MostLevel);
        }

        MendTurrets(record, mended);

        // The draw level picks the item drawn, and above its cap it picks one that is not there.
        record.TB_DRAW_LV = AtMost(record.TB_DRAW_LV, rules.Max_Draw_Lv_Tb(), nameof(record.TB_DRAW_LV), mended);
    }

    private static void MendTurrets(DataManager.GameData record, Action<string> mended)
    {
        var turrets = Tables.refTurret;
        for (var tile = 0; tile < TurretGrid.Tiles; tile++)
        {
            var turret = record.Inven_Equiped_Turret_Index[tile];
            if (turret != 0 && !turrets.ContainsKey(turret))
            {
                mended($"tile {tile} held turret {turret}");
                record.Inven_Equiped_Turret_Index[tile] = 0;
                (record.Inven_Equiped_Turret_Lv[tile], record.Inven_Equiped_Turret_Plus[tile], record.Inven_Equiped_Turret_Sp[tile]) = (0, 0, 0);
            }
        }

        for (var slot = 0; slot < record.Inven_Turret_Index.Length; slot++)
        {
            var turret = record.Inven_Turret_Index[slot];
            if (turret != 0 && !turrets.ContainsKey(turret))
            {
                mended($"bag slot {slot} held turret {turret}");
                record.Inven_Turret_Index[slot] = 0;
                (record.Inven_Turret_Lv[slot], record.Inven_Turret_Plus[slot], record.Inven_Turret_Sp[slot]) = (0, 0, 0);
                record.Inven_Turret_Locked[slot] = false;
            }
        }
    }

    private static int InTable<T>(int index, Table<T> table, int fallback, string name, Action<string> mended)
    {
        if (index == fallback || table.ContainsKey(index))
        {
            return index;
        }

        mended($"{name} {index} is not in {table.Name}");
        return fallback;
    }

    private static int AtMost(int value, int most, string name, Action<string> mended)
    {
        if (value <= most)
        {
            return value;
        }

        mended($"{name} {value} is above {most}");
        return most;
    }

    private static void MendAmounts(FieldInfo field, DataManager.GameData record, Action<string> mended)
    {
        switch (field.GetValue(record))
        {
            case int number when number < 0:
                field.SetValue(record, 0);
                mended($"{field.Name} was {number}");
                break;
            case long number when number < 0:
                field.SetValue(record, 0L);
                mended($"{field.Name} was {number}");
                break;
            case float number when !(number >= 0f && float.IsFinite(number)):
                field.SetValue(record, 0f);
                mended($"{field.Name} was {number}");
                break;
            case double number when !(number >= 0d && double.IsFinite(number)):
                field.SetValue(record, 0d);
                mended($"{field.Name} was {number}");
                break;
            case int[] numbers:
                MendAll(numbers, static number => number >= 0, field.Name, mended);
                break;
            case float[] numbers:
                MendAll(numbers, static number => number >= 0f && float.IsFinite(number), field.Name, mended);
                break;
            case double[] numbers:
                MendAll(numbers, static number => number >= 0d && double.IsFinite(number), field.Name, mended);
                break;
        }
    }

    private static void MendAll<T>(T[] numbers, Func<T, bool> fits, string name, Action<string> mended, T mend = default)
        where T : struct
    {
        var count = 0;
        for (var i = 0; i < numbers.Length; i++)
        {
            if (!fits(numbers[i]))
            {
                if (count++ == 0)
                {
                    mended($"{name}[{i}] was {numbers[i]}");
                }

                numbers[i] = mend;
            }
        }

        if (count > 1)
        {
            mended($"{name} had {count - 1} more such entries");
        }
    }
}
