namespace Gunwagon.Game.Database;

/// <summary>An entry of the turret-piece collection, which counts turret souls.</summary>
public sealed class RefTRPCollect(TableRow row) : CountedRow(row);
