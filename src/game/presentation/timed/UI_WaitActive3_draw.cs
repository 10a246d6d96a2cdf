namespace Gunwagon.Game.Presentation;

/// <summary>The three turns of opening a draw: the box, the flash, the prize.</summary>
public sealed class UI_WaitActive3_draw : UI_WaitActive3;
