namespace Gunwagon.Game.Database;

/// <summary>The notice of a feature that a level opens. All three are empty for a level that opens none.</summary>
public readonly record struct UnlockText(string Title, string Feature, string Note);
