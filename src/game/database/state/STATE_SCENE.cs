namespace Gunwagon.Game.Database;

/// <summary>The kinds of scene.</summary>
public enum STATE_SCENE
{
    LOADING,
    LOBBY,
    GAME_BATTLE,
    GAME_SURVIVAL,
}
