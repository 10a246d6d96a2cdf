namespace Gunwagon.Game.Panels;

/// <summary>The tile of an alien hunt, with the best stars of the piece and of the turret that it drops.</summary>
public sealed class Btn_M3(GameScript_Lobby lobby, int stage) : StageTile(GameMode.AlienHunt, stage, lobby.togo_m3, lobby.togo_m3_pass)
{
    public override Node Build()
    {
        var row = Tables.refStage_M3[Stage];
        return Lay(
            row.STAGE_BG_MAP,
            Monsters.AlienBosses + row.STAGE_BOSS_INDEX,
            Ui.Text(StageName, Style.Heading),
            GoldLine(row.STAGE_GET_GOLD),
            Ui.Row(
                MaterialDrop(row.STAGE_MAT_INDEX, row.STAGE_MAT_NUM),
                StarDrop("Icon_TurretPiece", row.STAGE_TRP_RARE),
                StarDrop("icon_turret", row.STAGE_TR_RARE)).Justify(Align.Start));
    }

    private static Node StarDrop(string sprite, int star) =>
        Drop(sprite, Rules.Get_Color_Star(star), $"{star}").Add(Ui.Icon("star_full", 22f).Pin(Align.End, Align.End).At(-13f, 2f));
}
