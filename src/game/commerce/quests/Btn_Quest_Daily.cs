/*
 * Shows one daily quest as a row whose buttons claim its turret boxes through Quest_Script,
 * plainly or after a video. SetUI reads the quest's progress from DataBase_Quest and its claimed
 * flag from the record, so the row keeps no state of its own beyond its number.
 */
using System.Globalization;

namespace Gunwagon.Game.Commerce;

/// <summary>The row of a daily quest, which pays turret boxes once between two check-ins.</summary>
public sealed class Btn_Quest_Daily : QuestRow
{
    private static readonly string[] Icons =
    [
        "icon_skull", "icon_upgrade", "icon_dice", "icon_return", "icon_flag", "mode_3", "icon_video",
        $"product_{ProductId.AdFree}", $"product_{ProductId.GoalPack1}", $"product_{ProductId.GoalPack2}",
    ];

    private readonly Label Label_GetGem;

    public Btn_Quest_Daily(int number)
    {
        Numb = number;
        Label_Name.Color = Color.Black;
        var nameTag = Ui.Stack(Label_Name).Pad(12f, 0f).Height(36f).Backed(Palette.Dim);
        var buttons = PayButtons("Icon_Box_1", out Label_GetGem, QuestEnd, QuestEnd_Video);
        // Dailies are numbered from one, so daily 1 takes Icons[0] and daily 10 takes Icons[9],
        // while Quest_Daily_End is indexed by the number itself.
        Lay(Ui.Slot(Icons[number - 1]), nameTag, buttons);
    }

    public int Numb { get; }

    public void QuestEnd() => Quest_Script.instance.QuestEnd_Daily(Numb);

    public void QuestEnd_Video() => Quest_Script.instance.QuestEnd_Daily_Video(Numb);

    public override void SetUI()
    {
        var quest = Quests.Quest_Data_Daily(Numb);
        var taken = Record.Quest_Daily_End[Numb];
        Label_Name.Text = Quests.Quest_Text_Daily(Numb);
        Label_GetGem.Write(stackalloc char[TextRoom], CultureInfo.CurrentCulture, $"+{new WholeNumber(quest.Boxes)}");
        Btn_Reward.Alpha = quest.Reached ? 1f : DataBaseScript_Etc.instance.Get_Alpha_Btn_Reward();
        ShowProgress(quest.Progress, quest.Target);
        ShowTaken(taken);
        // Comes last because ShowProgress has just written the same bar and label.
        if (taken)
        {
            ShowComplete();
        }
    }
}
