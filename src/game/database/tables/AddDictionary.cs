namespace Gunwagon.Game.Database;

/// <summary>Takes one line of a table.</summary>
public delegate void AddDictionary(TableRow row);
