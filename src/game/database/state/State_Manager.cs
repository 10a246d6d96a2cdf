namespace Gunwagon.Game.Database;

/// <summary>The input gate, the kind of the running scene, and which managers are ready.</summary>
public sealed class State_Manager : Component
{
    public static State_Manager instance { get; private set; } = null!;

    /// <summary>Whether the lobby is the running scene and may still be called.</summary>
    public static bool InLobby => Scene.Name == SceneNames.Lobby && !Scene.Leaving;

    /// <summary>The input gate. A modal popup clears it while it is open, and button handlers do nothing meanwhile.</summary>
    public bool UI_ACTIVE { get; set; } = true;

    public bool ON_DataManager { get; set; }

    public bool ON_DataStreamManager { get; set; }

    public bool ON_DataBaseManager { get; set; }

    public STATE_SCENE State_Scene_This { get; set; }

    /// <summary>Whether the lobby or a battle is up, as opposed to a screen on the way to one.</summary>
    public bool IsPlaying => State_Scene_This != STATE_SCENE.LOADING;

    protected override void OnCreate() => instance = this;
}
