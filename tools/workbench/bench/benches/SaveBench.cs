using System.Text;

namespace Gunwagon.Workbench;

/// <summary>
/// What the lobby's save, with all its redrawing, costs the frame in which it happens, and what enciphering the record and
/// writing the file cost the thread that does them. The lobby saves by itself every second, so a save must not be felt.
/// </summary>
internal sealed class SaveBench : IBench
{
    private const int MostKilobytes = 32;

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

        // The frame takes a copy of the record; the preferences' writer writes it out and enciphers it.
        bench.Measure("enciphering, off the frame", () => Prefs.Store.Flush(), before: () =>
        {
            DataManager.Record.Infor_PlayTime = Math.Pow(7, turn % 17) + turn++;
            DataManager.Instance.SaveData();
        });
        var timed = bench.Measure("frame of a timed save", () => game.Step(), frames: 100, warmUp: 20, before: () =>
        {
            while (lobby.SinceSave + game.FrameSeconds < GameScript_Lobby.SaveEvery)
            {
                game.Step();
            }
        });
        bench.Budget("lobby mean ms", saves.Mean, atMost: 5);
        bench.Budget("lobby kilobytes", saves.Bytes / 1024, atMost: MostKilobytes);
        bench.Budget("frame of a timed save mean ms", timed.Mean, atMost: 5);
        bench.Budget("frame of a timed save kilobytes", timed.Bytes / 1024, atMost: MostKilobytes);
        MeasureTheDisk(bench);
    }

    /// <summary>A preferences file that holds the record and the save before it, written whole as after every save.</summary>
    private static void MeasureTheDisk(Bench bench)
    {
        var folder = Directory.CreateTempSubdirectory("gunwagon-save-");
        try
        {
            using var file = new PreferenceFile(Path.Combine(folder.FullName, "preferences.json"));
            var (record, turn) = (Encoding.ASCII.GetBytes(PlayerPrefsPro2.GetStringData(DataManager.Record)), 0);
            file.SetAscii("record", record);
            file.SetAscii("last good", record);
            bench.Measure("write to the disk, off the frame", () =>
            {
                file.Set("turn", turn++);
                file.Flush();
            }, frames: 100, warmUp: 10);
            Report.Line("save bytes of the file written", new FileInfo(Path.Combine(folder.FullName, "preferences.json")).Length);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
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
