namespace Gunwagon.Game.Battle;

/// <summary>The three waves of a defense stage. Each sends its walkers one by one and its bosses last.</summary>
public sealed class DefenseWaves
{
    private const float HalfWidth = 1.3f;
    private const float Jitter = 0.1f;

    private readonly RefStage_DEF row;
    private readonly Wave[] waves;
    private readonly Queue<(Wave Wave, bool Boss)> waiting;
    private float Term_MakeZombie;
    private float Term_Stream;

    public DefenseWaves(RefStage_DEF row)
    {
        waves =
        [
            new(row.STAGE_M1_INDEX, row.STAGE_M1_NUM, row.STAGE_M1_SP_INDEX, row.STAGE_M1_SP_PERSENT, row.STAGE_B1_INDEX, row.STAGE_B1_NUM),
            new(row.STAGE_M2_INDEX, row.STAGE_M2_NUM, row.STAGE_M2_SP_INDEX, row.STAGE_M2_SP_PERSENT, row.STAGE_B2_INDEX, row.STAGE_B2_NUM),
            new(row.STAGE_M3_INDEX, row.STAGE_M3_NUM, row.STAGE_M3_SP_INDEX, row.STAGE_M3_SP_PERSENT, row.STAGE_B3_INDEX, row.STAGE_B3_NUM),
        ];
        waiting = new(waves.SelectMany(wave => Enumerable.Range(0, wave.Walkers + wave.Bosses).Select(i => (wave, i >= wave.Walkers))));
        (this.row, Max_Enemy, Term_MakeZombie) = (row, waiting.Count, row.STAGE_TERM);
    }

    public int Max_Enemy { get; }

    /// <summary>The stage's enemies: each wave's walkers, each of which may be its plain or its special monster, and its bosses.</summary>
    public IEnumerable<(int[] Monsters, bool Boss, int Count)> Enemies => waves.SelectMany(wave =>
        new[] { ([wave.Walker, wave.Special], false, wave.Walkers), ((int[])[wave.Boss], true, wave.Bosses) });

    /// <summary>Lets time pass, and sends the next enemy when it is due.</summary>
    public void Advance(float seconds)
    {
        if ((Term_Stream += seconds) < Term_MakeZombie || !waiting.TryDequeue(out var next))
        {
            return;
        }

        var wave = next.Wave;
        if (next.Boss)
        {
            Send(E_Battle.WaveBoss, wave.Boss, row.STAGE_LV_BOSS, x: 0f);
        }
        else
        {
            var index = Rand.Int(0, 100) <= wave.SpecialPercent ? wave.Special : wave.Walker;
            Send(E_Battle.Walker, index, row.STAGE_LV, Rand.Float(-HalfWidth, HalfWidth));
        }

        Term_Stream = 0f;
        Term_MakeZombie = row.STAGE_TERM * (1f + Rand.Float(-Jitter, Jitter));
    }

    private static void Send(Func<int, Node> build, int index, int level, float x)
    {
        var door = DungeonField.Pos_Enemy_BossRaid + new Vector2(x, 0f);
        var enemy = Scene.Add(build(index).At(door)).Require<E_Battle>();
        enemy.Set_Lv(level);
        enemy.SET_INDEX(index);
    }

    private sealed record Wave(int Walker, int Walkers, int Special, int SpecialPercent, int Boss, int Bosses);
}
