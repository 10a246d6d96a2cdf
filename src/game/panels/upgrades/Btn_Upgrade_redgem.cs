/*
 * Sends the lobby the kind of a ruby upgrade to buy, while UpgradeRow draws the row.
 */
namespace Gunwagon.Game.Panels;

/// <summary>A row of the ruby lab.</summary>
public sealed class Btn_Upgrade_redgem : UpgradeRow
{
    public Btn_Upgrade_redgem(GameScript_Lobby lobby, int kind, Caption name)
        : base(Lab.Ruby, kind, name, Purse.Ruby) =>
        Btn_Upgrade.Node.Sending(lobby, nameof(lobby.toupgrade_redgem), kind);
}
