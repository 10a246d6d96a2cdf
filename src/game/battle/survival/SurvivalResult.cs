/*
 * Builds the closing window of a run and fills it in when the run ends. The constructor makes the
 * rows of both modes and hides those that the current one doesn't use, so SetUI_Result can write
 * every value without asking for the mode. SetUI_Result only reads the totals from the run and
 * changes nothing in it.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The window that sums up a run.</summary>
public sealed class SurvivalResult
{
    /// <summary>
    /// Dims the slot of a grade of which nothing was gained, so the row keeps its full set of
    /// grades.
    /// </summary>
    private const float EmptyStoneAlpha = 0.3f;

    private readonly Label Label_Result_Clear_Over;
    private readonly Label Label_Result_Wave;
    private readonly Label Label_Result_Killmon;
    private readonly Label Label_Result_Get_Bluesoul;
    private readonly Label Label_Result_Gold;
    private readonly Node forfeitNote;
    /// <summary>
    /// Indexed by grade, with index 0 left null, so loops over it start at 1.
    /// </summary>
    private readonly ItemSlot[] OB_RESULT_UP_STONE = new ItemSlot[SurvivalPickups.StoneGrades + 1];

    public SurvivalResult(bool eggHatch, string title)
    {
        // Both modes share one row for their kills, which differs only in icon and caption.
        var (killIcon, killCaption) = eggHatch ? ("egg_1", SurvivalCaptions.EggsSmashed) : ("icon_skull", SurvivalCaptions.EnemiesDefeated);
        forfeitNote = Ui.Text(SurvivalCaptions.GivingUpForfeits, Style.Dim.Centred).Hidden();
        // The slots land in the array as the row is built, which must come before SetUI_Result
        // uses them.
        var stones = Ui.Row(Enumerable.Range(1, SurvivalPickups.StoneGrades).Select(grade => Ui.Slot(out OB_RESULT_UP_STONE[grade], 78f)));
        // The lobby button looks up the mode when pressed, not while the window is being built.
        Node = Windows.Framed(
            title,
            Palette.Accent,
            () => Script_Survival_Mode.instance.tomain(),
            SurvivalCaptions.ToLobby,
            Windows.Emblem($"mode_{(eggHatch ? GameMode.EggHatch : GameMode.Survival)}", Palette.Gold),
            Ui.Label(out Label_Result_Clear_Over, Style.Banner),
            Line("icon_flag", SurvivalCaptions.WavesCleared, out Label_Result_Wave).ShownIf(!eggHatch),
            Line(killIcon, killCaption, out Label_Result_Killmon),
            Line("Icon_BlueSoul", SurvivalCaptions.BlueSouls, out Label_Result_Get_Bluesoul).ShownIf(!eggHatch),
            Line("Icon_Gold", SurvivalCaptions.Gold, out Label_Result_Gold).ShownIf(eggHatch),
            stones.ShownIf(eggHatch),
            forfeitNote);
    }

    public Node Node { get; }

    /// <summary>What the run gathered, or nothing of it once it was given up.</summary>
    public void SetUI_Result(Script_Survival_Mode run, bool clear, bool forfeited = false)
    {
        // A factor for gold and stones alone: giving up turns 250 gold into 0, while waves, kills
        // and blue souls are shown as they were earned.
        var paid = forfeited ? 0 : 1;
        forfeitNote.Shown = forfeited;
        Label_Result_Clear_Over.Text = clear ? SurvivalCaptions.Cleared : SurvivalCaptions.GameOver;
        Label_Result_Clear_Over.Color = clear ? Palette.Good : Palette.Danger;
        Label_Result_Wave.Text = NumberText.Whole(run.GET_WAVE);
        Label_Result_Killmon.Text = NumberText.Whole(run.GET_KILLEDMONSTER);
        Label_Result_Get_Bluesoul.Text = $"+{NumberText.Whole(run.GET_BLUE_SOUL)}";
        Label_Result_Gold.Text = NumberText.Whole(paid * run.GET_GOLD);
        // The run's stone array is read by the same index, so it must reach
        // SurvivalPickups.StoneGrades.
        for (var grade = 1; grade < OB_RESULT_UP_STONE.Length; grade++)
        {
            // Three stones of a grade give 3 at full strength, but after giving up the count is 0
            // and the slot is dimmed.
            var (slot, count) = (OB_RESULT_UP_STONE[grade], paid * run.GET_UP_STONE[grade]);
            slot.Show(SurvivalPickups.StoneSprite(grade), DataBaseScript.instance.Get_Color_Star(grade), NumberText.Whole(count));
            slot.Node.Alpha = count > 0 ? 1f : EmptyStoneAlpha;
        }
    }

    /// <summary>
    /// Makes a row of icon, caption and amount, and hands the amount's label out for SetUI_Result
    /// to write later.
    /// </summary>
    private static Node Line(string icon, string caption, out Label value) =>
        Ui.ListRow(Ui.Icon(icon, 52f), Ui.Text(caption, Style.Heading), Ui.Label(out value, Style.Title.Right.In(Palette.Gold)).Width(220f))
            .Pad(18f, 0f).Height(72f);
}
