/*
 * Saves the time data and then the player's data, and handles the outcome of a cloud load. A text
 * that LoadData_Cloud refuses ends in a message, with the scene left running.
 */
namespace Gunwagon.Game.MainScreen;

// TODO: finish
public sealed partial class GameScript_Lobby : Component
{
    public static GameScript_Lobby instance { get; } = new();

    public void PlayerData_Save()
    {
        DataStreamManager.instance.Save_Time_Data();
        DataManager.Instance.SaveData();
    }

    public void saveend()
    {
    }

    public void saveend_error() => EffectManager.instance.SystemMessage("Fail(SAVE)", MessageKind.Refusal);

    public void loadend(string text)
    {
        if (!DataManager.Instance.LoadData_Cloud(text))
        {
            loadend_error();
            return;
        }

        EffectManager.instance.SystemMessage("Data Load(Complete)", MessageKind.Success);
        // The lobby works on its own copy of the wallet, so the scene is loaded again to read the
        // new record.
        Scene.Load(SceneNames.Lobby);
    }

    public void loadend_error() => EffectManager.instance.SystemMessage("Data_Not_Available", MessageKind.Refusal);
}
