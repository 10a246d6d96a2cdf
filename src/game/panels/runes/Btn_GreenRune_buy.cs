namespace Gunwagon.Game.Panels;

/// <summary>Draws green runes for gold.</summary>
public sealed class Btn_GreenRune_buy(GameScript_Lobby lobby) : RuneDrawRow(RuneSet.Green, lobby.tobuy_rune_2, lobby.tobuy_rune_2_10x);
