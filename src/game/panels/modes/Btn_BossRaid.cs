/*
 * Turns one row of the boss raid table into a tile and leaves the buttons and their redraws to
 * StageTile. The row's boss index counts from Monsters.RaidBosses, so the offset is added before
 * Lay looks up the sprite.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The tile of a boss raid, with the turret that its boss may drop in pieces or whole.</summary>
public sealed class Btn_BossRaid(GameScript_Lobby lobby, int stage)
    : StageTile(GameMode.BossRaid, stage, lobby.togo_boss, lobby.togo_boss_pass)
{
    public override Node Build()
    {
        var row = Tables.refStage_BR[Stage];
        var (turret, frame) = ($"t_{row.STAGE_TRP_INDEX}", Rules.Get_Color_by_tr(row.STAGE_TRP_INDEX));
        // Both drops use the same sprite and frame; this corner mark alone tells the pieces from
        // the whole turret.
        var pieceMark = Ui.Icon("Icon_TurretPiece", 26f).Floating().Pin(Align.Start, Align.Start);
        return Lay(
            row.STAGE_BG_MAP,
            Monsters.RaidBosses + row.STAGE_BOSS_INDEX,
            Ui.Text(StageName, Style.Heading),
            GoldLine(row.STAGE_GET_GOLD),
            Ui.Row(
                MaterialDrop(row.STAGE_MAT_INDEX, row.STAGE_MAT_NUM),
                Drop(turret, frame).Add(pieceMark),
                Drop(turret, frame),
                Ui.Text($"no.{row.STAGE_TRP_INDEX}", Style.Dim)));
    }
}
