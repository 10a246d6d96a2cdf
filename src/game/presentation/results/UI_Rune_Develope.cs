namespace Gunwagon.Game.Presentation;

/// <summary>A drawn rune. Closing its window leads back to the runes.</summary>
public sealed class UI_Rune_Develope : PrizeWindow
{
    /// <summary>0 dark, 1 green.</summary>
    public required int Type_Rune { get; init; }

    protected override bool ClosesGateAtOnce => false;

    public void GetNum_(int rune)
    {
        var dark = Type_Rune == 0;
        var text = dark ? Rules.Get_String_Artipact_1(rune) : Rules.Get_String_Artipact_2(rune);
        Card.Show($"Rune_{Type_Rune + 1}_{rune}", dark ? Palette.Sky : Palette.Buy, text.Name);
    }

    protected override void AfterClose() => GameScript_Lobby.instance.to_rune_open(Type_Rune);
}
