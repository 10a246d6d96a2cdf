namespace Gunwagon.Game.Database;

/// <summary>A skill picked during a survival run. Its two text ids are information texts; its period is in seconds.</summary>
public readonly record struct SurvivalBuff(int NameId, int InforId, int MaxLevel, float PerLevel, float Period);
