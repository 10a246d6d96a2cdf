namespace Gunwagon.Game.Database;

/// <summary>An active skill at a level: its prices in rubies, the gauge it must fill and the seconds it lasts.</summary>
public readonly record struct SkillData(int LearnPrice, int UpgradePrice, float GaugeMax, float Duration);
