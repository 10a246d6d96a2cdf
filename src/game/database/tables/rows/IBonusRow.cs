namespace Gunwagon.Game.Database;

/// <summary>A collection or proficiency row, which adds to one stat.</summary>
public interface IBonusRow
{
    int S_SCO_SP_INDEX { get; }
    int S_SCO_SP_VALUE { get; }
}
