/*
 * Sends the lobby the kind of a purple-coin upgrade to buy, while UpgradeRow draws the row.
 */
namespace Gunwagon.Game.Panels;

/// <summary>A row of the purple-coin lab.</summary>
public sealed class Btn_Upgrade_pupple : UpgradeRow
{
    public Btn_Upgrade_pupple(GameScript_Lobby lobby, int kind, Caption name)
        : base(Lab.Purple, kind, name, Purse.PurpleCoin) =>
        Btn_Upgrade.Node.Sending(lobby, nameof(lobby.toupgrade_pupple), kind);

    /// <summary>
    /// Overrides the false in UpgradeRow.
    /// </summary>
    protected override bool Repeats => true;
}
