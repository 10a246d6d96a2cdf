namespace Gunwagon.Game.Panels;

/// <summary>Draws dark runes for gems.</summary>
public sealed class Btn_DarkRune_buy(GameScript_Lobby lobby) : RuneDrawRow(RuneSet.Dark, lobby.tobuy_rune_1, lobby.tobuy_rune_1_10x);
