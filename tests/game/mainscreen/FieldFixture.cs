namespace Gunwagon.Tests;

/// <summary>The real lobby with its turret taken off, so that enemies take only what a test deals them.</summary>
public abstract class FieldFixture : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected static Wave_Manager_Lobby Waves => Wave_Manager_Lobby.instance;

    protected static DataManager.GameData Record => DataManager.Record;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Just as the first wave has come, at a level at which no popup gets in the way.</summary>
    protected void StartAt(int stage)
    {
        Game.Boot(record => (record.Now_Wave, record.playerLevel) = (stage, 30)).WaitUntil(() => Waves.Now_Wave == 1);
        GameScript_Lobby.instance.OB_TURRET[TurretGrid.ControlTile]!.Node.Destroy();
        GameScript_Lobby.instance.OB_TURRET[TurretGrid.ControlTile] = null;
    }

    protected static void KillWave() => Array.ForEach(Waves.enemy_in, enemy => enemy.GetDamage(float.MaxValue));

    protected Enemy_Normal_Boss ReachBoss()
    {
        Game.WaitUntil(() => Waves.bool_boss_on, meanwhile: KillWave);
        return Waves.OB_BOSS_OUT!;
    }

    /// <summary>The game time until the condition holds.</summary>
    protected double SecondsUntil(Func<bool> condition)
    {
        var start = Time.Now;
        Game.WaitUntil(condition, seconds: 400f);
        return Time.Now - start;
    }
}
