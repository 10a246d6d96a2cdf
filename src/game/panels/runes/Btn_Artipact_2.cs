namespace Gunwagon.Game.Panels;

/// <summary>One kind of green rune.</summary>
public sealed class Btn_Artipact_2(int kind) : RuneTile(RuneSet.Green, kind);
