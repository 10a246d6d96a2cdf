namespace Gunwagon.Game.Database;

/// <summary>What one unit of a material is crafted from: so many of the source material, and gold.</summary>
public readonly record struct MaterialRecipe(int Source, int Count, int Gold);
