namespace Gunwagon.Harness;

/// <summary>Sets up and drives dungeon battles.</summary>
public static class Dungeons
{
    public static GameScript_Battle Battle => GameScript_Battle.instance;

    /// <summary>A game that opens in a battle, with a ticket for it.</summary>
    public static GameDriver Fight(
        this GameDriver game, int mode, int stage = 1, Action<DataManager.GameData>? prepare = null) => game.Boot(
        record =>
        {
            Prefs.SetInt(PrefKeys.GameMode, mode);
            Prefs.SetInt(PrefKeys.GameStage, stage);
            record.Now_Ticket[GameMode.Defense] = record.Now_Ticket[GameMode.BossRaid] = 1;
            prepare?.Invoke(record);
        },
        SceneNames.Battle);

    /// <summary>Fills the car, the controlled tile first, with that many attacking turrets of a star.</summary>
    public static void Arm(DataManager.GameData record, int star, int count = TurretGrid.Tiles, int level = 0)
    {
        var turrets = DataTableManager.Instance.refTurret
            .Where(row => row.Value.TR_STAR == star && row.Value.TR_TYPE != TurretGrid.SupportType).Select(row => row.Key).ToArray();
        var tiles = Enumerable.Range(0, TurretGrid.Tiles).OrderBy(tile => tile != TurretGrid.ControlTile).ToArray();
        for (var i = 0; i < tiles.Length; i++)
        {
            record.Inven_Equiped_Turret_Index[tiles[i]] = i < count ? turrets[i % turrets.Length] : 0;
            record.Inven_Equiped_Turret_Lv[tiles[i]] = level;
        }
    }

    public static GameDriver WaitFor(this GameDriver game, DungeonState state, float seconds = 180f) =>
        game.WaitUntil(() => Scene.Name == SceneNames.Battle && Battle.Game_State == state, seconds);

    /// <summary>Waits for a result panel and its buttons, closing the window of a new turret.</summary>
    public static GameDriver WaitForResult(this GameDriver game, DungeonState result)
    {
        game.WaitFor(result).Wait(2.3f);
        return GameDriver.Active<UI_Turret_Develop>() is [var window] ? game.Click(FeedbackCaptions.Ok, window) : game;
    }
}
