namespace Gunwagon.Game.Database;

/// <summary>A general text.</summary>
public sealed class RefLanguage(TableRow row) : TextRow(row);
