namespace Gunwagon.Game.Database;

/// <summary>An alien-hunt stage.</summary>
public sealed class RefStage_M3(TableRow row) : StarStageRow(row);
