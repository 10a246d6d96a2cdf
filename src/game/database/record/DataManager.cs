namespace Gunwagon.Game.Database;

/// <summary>Owns the player's record for the whole run.</summary>
public sealed partial class DataManager
{
    /// <summary>The live record. A load replaces it, so fetch it at the moment of use.</summary>
    public static GameData Record { get; set; } = new();
}
