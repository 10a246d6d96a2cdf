namespace Gunwagon.Tests;

/// <summary>A lobby at a high level whose wallet holds only what a test puts in. Tests finish before the first wave pays.</summary>
public abstract class PurchaseFixture : IDisposable
{
    protected const int SideTile = 0;

    protected GameDriver Game { get; } = new();

    protected static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    protected static DataManager.GameData Record => DataManager.Record;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Row(string name) => GameDriver.Active<Redrawn>().Single(row => row.Node.Name == name);

    protected static bool HasButton(string row) => GameDriver.Active<Button>(Row(row)).Count > 0;

    protected static float DamageOn(int tile) => Lobby.OB_TURRET[tile]!.Div_Damage;

    protected static void Fill(DataManager.GameData record, Purse purse, double amount) => _ = purse switch
    {
        Purse.Gold => record.gold = amount,
        Purse.Gem => record.gem = (int)amount,
        Purse.Ruby => record.redgem = (int)amount,
        Purse.PurpleGem => record.material_etc[MaterialId.PurpleGem] = (int)amount,
        Purse.PurpleCoin => record.pupple = (int)amount,
        Purse.BlueSoul => record.BlueSoul = amount,
        _ => record.Maxstageclear_New[GameMode.Survival] = amount,
    };

    /// <summary>Starts the game and clicks along a path of captions, such as "Upgrade/Cars/Gems".</summary>
    protected void Open(string path, Action<DataManager.GameData> prepare)
    {
        Game.Boot(record =>
        {
            record.playerLevel = 20;
            record.Inven_Equiped_Turret_Index[SideTile] = 1;
            record.Inven_Equiped_Turret_Lv[SideTile] = 500;
            prepare(record);
        });
        Game.Step();
        Follow(path);
    }

    /// <summary>Taps the spot where a button is again and again, whatever comes to lie there.</summary>
    protected void Hammer(string button, Node? within = null, int times = 5)
    {
        var spot = GameDriver.FindButton(button, within)!.Position;
        for (var tap = 0; tap < times; tap++)
        {
            Game.Tap(spot);
        }
    }

    protected void Follow(string path)
    {
        foreach (var caption in path.Split('/'))
        {
            Game.Click(caption).Wait(0.2f);
        }
    }
}
