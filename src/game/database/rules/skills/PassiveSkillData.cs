namespace Gunwagon.Game.Database;

/// <summary>A passive skill at a level: the materials to learn and to upgrade it, and the stat it raises.</summary>
public readonly record struct PassiveSkillData(Amount Learn, Amount Upgrade, int Stat, float Base, float Step, int MaxLevel, int NeedLevel);
