namespace Gunwagon.Game.Database;

/// <summary>A table text that cannot be read. The message tells a designer where to look.</summary>
public sealed class TableException(string message) : Exception(message);
