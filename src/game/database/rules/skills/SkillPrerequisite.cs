namespace Gunwagon.Game.Database;

/// <summary>The active skill that must have reached a level before another can be learned.</summary>
public readonly record struct SkillPrerequisite(int Skill, int Level);
