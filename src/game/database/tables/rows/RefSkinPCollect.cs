namespace Gunwagon.Game.Database;

/// <summary>An entry of the skin-piece collection, which counts spare skins.</summary>
public sealed class RefSkinPCollect(TableRow row) : CountedRow(row);
