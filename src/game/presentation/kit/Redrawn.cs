namespace Gunwagon.Game.Presentation;

/// <summary>A row, tile or page that draws itself from the record each time it is shown.</summary>
public abstract class Redrawn : Component
{
    protected static DataManager.GameData Record => DataManager.Record;

    protected static DataBaseScript Rules => DataBaseScript.instance;

    protected static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    public abstract void SetUI();

    protected override void OnShow() => SetUI();
}
