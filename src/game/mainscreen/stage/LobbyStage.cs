namespace Gunwagon.Game.MainScreen;

/// <summary>A lobby stage of any number. Above 100 the table's rows come round again, 800 levels higher each time.</summary>
public readonly record struct LobbyStage(int Number)
{
    private const int Rows = 100;
    private const int LevelsPerRound = 800;

    public int Now_Stage_Csv => (Passed % Rows) + 1;

    public int Lv_Plus_Wave => Passed / Rows * LevelsPerRound;

    public RefStage Row => DataTableManager.Instance.refStage[Now_Stage_Csv];

    public int Lv_Enemy => Row.STAGE_LV + Lv_Plus_Wave;

    public int Lv_Enemy_Boss => Row.STAGE_LV_BOSS + Lv_Plus_Wave;

    private int Passed => Math.Max(1, Number) - 1;

    /// <summary>The walker of a wave. The tenth column is met only in farm waves 20, 30 and so on.</summary>
    public int EnemyOf(int wave)
    {
        var row = Row;
        ReadOnlySpan<int> enemies =
        [
            row.STAGE_M1, row.STAGE_M2, row.STAGE_M3, row.STAGE_M4, row.STAGE_M5,
            row.STAGE_M6, row.STAGE_M7, row.STAGE_M8, row.STAGE_M9, row.STAGE_M10,
        ];
        return enemies[Math.Max(0, wave - 1) % enemies.Length];
    }
}
