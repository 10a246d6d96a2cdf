namespace Gunwagon.Game.Presentation;

/// <summary>The parts of a buy button that its row redraws.</summary>
public sealed record PriceButton(Node Node, Sprite Face, Sprite Icon, Label Price);
