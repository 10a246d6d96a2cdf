namespace Gunwagon.Game.Database;

/// <summary>An entry of the monster collection, which counts kills.</summary>
public sealed class RefMonCollect(TableRow row) : CountedRow(row);
