/*
 * Builds an adventure tile from its stage row. It hands StageTile no sweep action, so EntryButtons
 * keeps the sweep button hidden even on a cleared stage.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The tile of an adventure, with the gear that clearing it wins.</summary>
public sealed class Btn_M4(GameScript_Lobby lobby, int stage) : StageTile(GameMode.Adventure, stage, lobby.togo_m4, sweep: null)
{
    public override Node Build()
    {
        // The stage number is also the gear's index: stage 7 shows gear 7 and the damage bonus of
        // ref19Adv[7].
        var (row, items, grade) = (Tables.refStage_M4[Stage], DataBaseScript_Eq.instance, Rules.Get_Color_Advanturer_Grade(Stage));
        return Lay(
            row.STAGE_BG_MAP,
            Monsters.AdventureBosses + row.STAGE_BOSS_INDEX,
            Ui.Text($"{Stage}.{StageName}", Style.Heading.Sized(23f).Wrapped(2).In(grade).Outlined),
            Ui.Row(
                Drop(items.Get_Sprite_Name_Equipment(ItemType.AdventurerGear, Stage), grade),
                Ui.Text(Rules.Get_String_Drone_Collection_Data(Stat.Damage, Tables.ref19Adv[Stage].EQ_DAM_UP), Style.Dim.Wrapped(2))));
    }
}
