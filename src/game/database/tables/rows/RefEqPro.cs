namespace Gunwagon.Game.Database;

/// <summary>The proficiency of a turret or a skin, which counts experience.</summary>
public sealed class RefEqPro(TableRow row) : CountedRow(row);
