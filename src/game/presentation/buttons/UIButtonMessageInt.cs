namespace Gunwagon.Game.Presentation;

/// <summary>A number button whose number is fixed by the scene.</summary>
public sealed class UIButtonMessageInt : NumberButton;
