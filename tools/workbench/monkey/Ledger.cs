using System.Reflection;
using Gunwagon.Harness;
using static Gunwagon.Game.Database.DataManager;

namespace Gunwagon.Workbench;

/// <summary>The record as it was before a click or a restart, to hold against what it is afterwards.</summary>
internal sealed class Ledger
{
    private static readonly string[] Goods =
    [
        nameof(GameData.gold), nameof(GameData.gem), nameof(GameData.redgem), nameof(GameData.pupple), nameof(GameData.BlueSoul),
        nameof(GameData.material_etc), nameof(GameData.Gift), nameof(GameData.Turret_Piece_Numb), nameof(GameData.Turret_Soul),
        nameof(GameData.Skin_Material), nameof(GameData.Skin_Have), nameof(GameData.Eq_13_Tb_Have), nameof(GameData.Now_Ticket),
    ];

    // Counters that only look on, and what a save copies into the record.
    private static readonly string[] Bystanders =
    [
        nameof(GameData.Quest_Daily_Value), nameof(GameData.Fast_Quest_Now_Value), nameof(GameData.VIP_IAP), nameof(GameData.INAPP_BUY),
        nameof(GameData.Power), nameof(GameData.playerExp), nameof(GameData.Now_Wave), nameof(GameData.Maxstageclear),
        nameof(GameData.Skill_Coldtime), nameof(GameData.Ticket_Time), nameof(GameData.bone),
    ];

    private static readonly FieldInfo[] Fields = Array.FindAll(typeof(GameData).GetFields(), field => !Bystanders.Contains(field.Name));

    private readonly GameData record = Record;
    private readonly int scene = Scene.LoadCount;
    private readonly List<FlyingPickup> flying = GameDriver.Active<FlyingPickup>();
    private readonly double[][] before = Read();
    private readonly float[] ticketTimers = [.. DataStreamManager.instance?.Time_Ticket_T ?? []];

    /// <summary>In the lobby the wallet is ahead of the record.</summary>
    public static object? LiveValue(FieldInfo field) => (State_Manager.InLobby ? field.Name : "") switch
    {
        nameof(GameData.gold) => GameScript_Lobby.instance.GOLD,
        nameof(GameData.gem) => GameScript_Lobby.instance.GEM,
        nameof(GameData.redgem) => GameScript_Lobby.instance.REDGEM,
        nameof(GameData.pupple) => GameScript_Lobby.instance.PUPPLE,
        nameof(GameData.BlueSoul) => GameScript_Lobby.instance.BLUESOUL,
        nameof(GameData.playerLevel) => GameScript_Lobby.instance.LV,
        _ => field.GetValue(Record),
    };

    /// <summary>After closing and starting again, no count may be lower and no flag lost.</summary>
    public void RequireKept()
    {
        foreach (var (field, then, now) in Fields.Zip(before, Read()))
        {
            if (field.FieldType != typeof(float[]) && then.Zip(now).Any(value => value.Second < value.First))
            {
                throw new BrokenRuleException($"closing the game lost some of {field.Name}");
            }
        }
    }

    /// <summary>
    /// Whatever a click gives must cost something or use up a claim, or it could be had again and again. Whatever it takes must
    /// buy something.
    /// </summary>
    public void RequireFairTrade()
    {
        if (record != Record || scene != Scene.LoadCount || !State_Manager.InLobby || flying.Exists(pickup => !pickup.Running))
        {
            return;
        }

        var (gained, spent) = (new List<string>(), new List<string>());
        foreach (var (field, then, now) in Fields.Zip(before, Read()).Where(entry => !entry.Second.AsSpan().SequenceEqual(entry.Third)))
        {
            // A save adds to the play time, and only a quest takes from it.
            if (field.Name == nameof(GameData.Infor_PlayTime) && now[0] > then[0])
            {
                continue;
            }

            if (!Goods.Contains(field.Name))
            {
                return;
            }

            foreach (var index in Enumerable.Range(0, now.Length).Where(index => now[index] != then[index]))
            {
                if (field.Name == nameof(GameData.Now_Ticket) && TimerRefilled(index) && now[index] == then[index] + 1)
                {
                    continue;
                }

                (now[index] > then[index] ? gained : spent).Add($"{Math.Abs(now[index] - then[index])} {field.Name}[{index}]");
            }
        }

        if (gained.Count > 0 != spent.Count > 0)
        {
            throw new BrokenRuleException($"a click {(gained.Count > 0 ? "gave" : "took")} {string.Join(", ", gained.Concat(spent))} for nothing");
        }
    }

    /// <summary>A ticket timer that ran out during the click gave its ticket by itself, and started again from the top.</summary>
    private bool TimerRefilled(int mode) => mode < ticketTimers.Length && DataStreamManager.instance.Time_Ticket_T[mode] > ticketTimers[mode];

    private static double[][] Read() => Array.ConvertAll(Fields, field => LiveValue(field) switch
    {
        int value => [value],
        double value => [value],
        bool value => [value ? 1 : 0],
        int[] values => Array.ConvertAll(values, value => (double)value),
        float[] values => Array.ConvertAll(values, value => (double)value),
        bool[] values => Array.ConvertAll(values, value => value ? 1.0 : 0.0),
        double[] values => [.. values],
        _ => [],
    });
}
