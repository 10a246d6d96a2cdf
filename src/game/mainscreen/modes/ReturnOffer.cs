namespace Gunwagon.Game.MainScreen;

/// <summary>The purple coins and gold for a plain return from a stage, and the gems that double them.</summary>
public readonly record struct ReturnOffer(int Stage, int Pupple, double Gold, int Price);
