/*
 * Copies cells 1 to 7 into typed properties at construction; the three bonuses must be whole
 * numbers, while EQ_ETC takes any text.
 */
namespace Gunwagon.Game.Database;

/// <summary>A piece of adventurer gear.</summary>
public sealed class Ref19Adv(TableRow row)
{
    public string EQ_NAME { get; } = row.Text(1);
    public int EQ_NAME_INT { get; } = row.Int(2);
    public int EQ_RARE { get; } = row.Int(3);
    public int EQ_DAM_UP { get; } = row.Int(4);
    public int EQ_SPD_UP { get; } = row.Int(5);
    public int EQ_TP_UP { get; } = row.Int(6);
    public string EQ_ETC { get; } = row.Text(7);
}
