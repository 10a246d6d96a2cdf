namespace Gunwagon.Game.Presentation;

/// <summary>The window for a material, with rubies beside it if there are any.</summary>
public sealed class UI_Mats_Get : ModalWindow
{
    public required UI_Eq_Item OB_MAT { get; init; }

    public required UI_Eq_Item OB_RUBY { get; init; }

    protected override bool ClosesGateAtOnce => false;

    public void GetNum_(int material, int count, int rubies)
    {
        OB_MAT.SetUI_Eq(ItemType.Material, material, count);
        OB_RUBY.SetUI_Eq(ItemType.Currency, Currency.Ruby, rubies);
        OB_RUBY.Node.Shown = rubies != 0;
    }

    protected override void PlayCloseSound() => EffectManager.instance.AudioPlay();
}
