namespace Gunwagon.Game.Panels;

/// <summary>One kind of dark rune.</summary>
public sealed class Btn_Artipact_1(int kind) : RuneTile(RuneSet.Dark, kind);
