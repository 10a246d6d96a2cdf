namespace Gunwagon.Workbench;

/// <summary>What the lobby's save, with all its redrawing, costs the frame in which it happens.</summary>
internal sealed class SaveBench : IBench
{
    public void Run(Bench bench)
    {
        var game = bench.Start(record =>
        {
            LateGame.Hoard(record);
            LateGame.Attach(record);
            FillCollections(record);
        });
        game.Wait(6f);

        // A number that gains and loses digits near the start of the stored text moves all that follows it.
        var (lobby, turn) = (GameScript_Lobby.instance, 0);
        var saves = bench.Measure("lobby", () =>
        {
            DataManager.Record.Infor_PlayTime = Math.Pow(7, turn % 17) + turn++;
            lobby.PlayerData_Save();
        });
        bench.Measure("store alone", DataManager.Instance.SaveData);
        bench.Budget("lobby mean ms", saves.Mean, atMost: 5);
        bench.Budget("lobby kilobytes", saves.Bytes / 1024, atMost: 32);
    }

    private static void FillCollections(DataManager.GameData record)
    {
        for (var index = 1; index <= DataBaseScript.instance.MAX_INDEX_TURRET; index++)
        {
            (record.MONSTER_COLLECTION[index], record.MONSTER_COLLECTION_LV[index]) = (true, index % 10);
            (record.TURRET_COLLECTION[index], record.TURRET_COLLECTION_LV[index]) = (true, index % 10);
            (record.Pro_Level_Turret[index], record.Pro_Exp_Turret[index]) = (index % 10, index * 7919);
            record.KILL_MON[index] = index * 104_729;
        }
    }
}
