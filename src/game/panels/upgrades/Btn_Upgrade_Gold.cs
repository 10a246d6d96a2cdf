namespace Gunwagon.Game.Panels;

/// <summary>A row of the gold lab, paid in gold or in blue souls.</summary>
public sealed class Btn_Upgrade_Gold : UpgradeRow
{
    private readonly bool Bool_BlueSoul;

    public Btn_Upgrade_Gold(int kind, Caption name, bool blueSoul = false)
        : base(Lab.Gold, kind, name, blueSoul ? Purse.BlueSoul : Purse.Gold)
    {
        Bool_BlueSoul = blueSoul;
        Btn_Upgrade.Node.Named(nameof(toupgrade)).Require<Button>().Clicked += toupgrade;
    }

    /// <summary>Gold comes in all the time, so a tap looks at the wallet afresh.</summary>
    public void toupgrade()
    {
        CheckBtn();
        if (!Bool_Can_Upgrade)
        {
            SetUI();
        }
        else if (Bool_BlueSoul)
        {
            Lobby.toupgrade_bluesoul(Numb);
        }
        else
        {
            Lobby.toupgrade_gold(Numb);
        }
    }
}
