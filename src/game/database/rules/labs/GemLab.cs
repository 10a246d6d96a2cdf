/*
 * Keys both the gem rows and the record's gem levels, so renumbering a constant would reassign
 * players' levels.
 */
namespace Gunwagon.Game.Database;

/// <summary>The rows of the gem lab.</summary>
public static class GemLab
{
    public const int Damage = 0;
    public const int Gold = 1;
    public const int Tp = 2;
    public const int DefenseTickets = 3;
    public const int RaidTickets = 4;
    public const int Bag = 5;
    public const int PurpleGemBag = 6;
}
