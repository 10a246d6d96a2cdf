namespace Gunwagon.Game.Presentation;

/// <summary>The result of ten rune draws. Closing it leads back to the runes.</summary>
public sealed class Draw_Rune_10X : ModalWindow
{
    public required UI_Rune_Develope[] RUNE_OB { get; init; }

    public required int Type_Rune { get; init; }

    public void Set_Rune_10x(int[] runes) => Tiles.Fill(RUNE_OB, i => i < runes.Length, (tile, i) => tile.GetNum_(runes[i]));

    protected override void AfterClose() => GameScript_Lobby.instance.to_rune_open(Type_Rune);
}
