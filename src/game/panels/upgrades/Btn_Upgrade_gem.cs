namespace Gunwagon.Game.Panels;

/// <summary>A row of the gem lab, paid in gems or in purple gems.</summary>
public sealed class Btn_Upgrade_gem : UpgradeRow
{
    public Btn_Upgrade_gem(GameScript_Lobby lobby, int kind, Caption name, bool Bool_pgem = false)
        : base(Lab.Gem, kind, name, Bool_pgem ? Purse.PurpleGem : Purse.Gem) =>
        Btn_Upgrade.Node.Sending(lobby, Bool_pgem ? nameof(lobby.toupgrade_pgem) : nameof(lobby.toupgrade_gem), kind);
}
