/*
 * Holds one quest step, with the goal in cells 3 to 5 and the reward in cells 6 to 8, each as two
 * type numbers followed by a value.
 */
namespace Gunwagon.Game.Database;

/// <summary>A step of the quest chain that guides a new player.</summary>
public sealed class RefFastquest(TableRow row)
{
    public string Q_NAME_STRING { get; } = row.Text(1);
    public int Q_NAME { get; } = row.Int(2);
    public int Q_QUEST_TYPE_1 { get; } = row.Int(3);
    public int Q_QUEST_TYPE_2 { get; } = row.Int(4);
    public int Q_QUEST_VALUE { get; } = row.Int(5);
    public int Q_REWARD_TYPE_1 { get; } = row.Int(6);
    public int Q_REWARD_TYPE_2 { get; } = row.Int(7);
    public int Q_REWARD_VALUE { get; } = row.Int(8);
    public string Q_ETC { get; } = row.Text(9);
}
