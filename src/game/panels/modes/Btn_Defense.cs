/*
 * Turns one row of the defense table into a tile through StageTile's Lay, which adds the buttons.
 * The boss goes in without an offset, because STAGE_B3_INDEX is used directly as a monster number.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The tile of a defense stage, which shows the last wave's boss.</summary>
public sealed class Btn_Defense(GameScript_Lobby lobby, int stage)
    : StageTile(GameMode.Defense, stage, lobby.togo_defense, lobby.togo_defense_pass)
{
    public override Node Build()
    {
        var row = Tables.refStage_DEF[Stage];
        return Lay(
            row.STAGE_BG_MAP,
            row.STAGE_B3_INDEX,
            Ui.Text(StageName, Style.Heading),
            GoldLine(row.STAGE_GET_GOLD),
            Ui.Row(MaterialDrop(row.STAGE_MAT_INDEX, row.STAGE_MAT_NUMB), Drop("Icon_Ruby", Palette.Edge, $"{row.STAGE_GET_REDGEM}"))
                .Justify(Align.Start));
    }
}
