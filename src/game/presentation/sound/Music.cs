namespace Gunwagon.Game.Presentation;

/// <summary>The tracks of <c>content/sound/music</c> by where they play.</summary>
public static class Music
{
    public const string Comic = "comic";

    /// <summary>By the number stored under <see cref="PrefKeys.CustomBgm"/>.</summary>
    public static readonly string[] Lobby = ["lobby_road", "lobby_garage", "lobby_sunrise", "lobby_campfire"];

    /// <summary>By <see cref="GameMode"/>.</summary>
    public static readonly string[] Modes =
        [Lobby[0], "battle_defense", "battle_raid", "battle_alien", "battle_adventure", "battle_survival", "battle_egg", "battle_ship"];

    internal static bool SwitchedOff => Prefs.GetInt(PrefKeys.BgmOff) != 0;

    /// <summary>The title of a lobby track, for the options.</summary>
    public static Caption LobbyTitle(int track) => new(FeedbackCaptions.FirstTrackTitle + track);
}
