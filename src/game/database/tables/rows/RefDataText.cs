namespace Gunwagon.Game.Database;

/// <summary>The name of a turret, an enemy or an item.</summary>
public sealed class RefDataText(TableRow row) : TextRow(row);
