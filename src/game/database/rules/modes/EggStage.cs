namespace Gunwagon.Game.Database;

/// <summary>An egg-hatch stage. The egg is also the star of the stones it drops; the chances are in percent.</summary>
public readonly record struct EggStage(
    int MonstersPerWave, int Egg, int Level, int NextEggPercent, int SecondNextEggPercent, int DropPercent)
{
    public int TotalMonsters => 4 * MonstersPerWave;
}
