namespace Gunwagon.Game.Database;

/// <summary>An information text.</summary>
public sealed class RefInforText(TableRow row) : TextRow(row);
