namespace Gunwagon.Game.Database;

/// <summary>An adventure stage.</summary>
public sealed class RefStage_M4(TableRow row) : StarStageRow(row);
