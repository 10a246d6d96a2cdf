/*
 * Shows one normal quest as a row and hands its button clicks to Quest_Script. The constructor
 * lays the row out once; SetUI then rewrites title, pay, progress and mark from the level in
 * Record.QuestLv and the quest table. Bool_Repeat decides whether the row can finish and which
 * pair of claim methods its buttons call.
 */
using System.Globalization;

namespace Gunwagon.Game.Commerce;

/// <summary>The row of a normal quest, which either grows with each claim or repeats.</summary>
public sealed class Btn_Quest : QuestRow
{
    private const float UnmetAlpha = 0.4f;

    /// <summary>
    /// Indexed by the quest number itself, from 0 to 8, so the order is fixed by those numbers:
    /// QuestId.Kills, 4, takes icon_skull.
    /// </summary>
    private static readonly string[] Icons =
        ["icon_flag", "mode_1", "mode_2", "icon_book", "icon_skull", "icon_clock", "icon_level", "icon_return", "icon_video"];

    private readonly Label Label_GetGem;

    public Btn_Quest(int number, bool repeats)
    {
        (Numb, Bool_Repeat) = (number, repeats);
        Lay(Ui.Slot(Icons[number]), Label_Name, PayButtons("Icon_Gem", out Label_GetGem, QuestEnd, QuestEnd_Video));
    }

    public int Numb { get; }

    public bool Bool_Repeat { get; }

    public override void SetUI()
    {
        var level = Record.QuestLv[Numb];
        var quest = Quests.Quest_Data(Numb, level);
        // A repeating quest has no last level, so its buttons are never replaced by the mark.
        var finished = !Bool_Repeat && level >= quest.MaxLevel;
        var times = Bool_Repeat ? Quests.Quest_Times_Repeat(Numb) : 1;

        // The name as the quest table gives it, put together here so that a repeating quest's makes no new text.
        var (title, repeating, numbered) = (quest.Title.Text, quest.Tab == NormalQuest.RepeatingTab, !(Bool_Repeat || finished));
        if (repeating && numbered)
        {
            Label_Name.Write(stackalloc char[TextRoom], CultureInfo.CurrentCulture, $"{title}({QuestTitles.Repeats.Text}) {level + 1}");
        }
        else if (repeating)
        {
            Label_Name.Write(stackalloc char[TextRoom], CultureInfo.CurrentCulture, $"{title}({QuestTitles.Repeats.Text})");
        }
        else if (numbered)
        {
            // Levels are stored from zero and shown from one, so a stored 2 reads as 3.
            Label_Name.Write(stackalloc char[TextRoom], CultureInfo.CurrentCulture, $"{title} {level + 1}");
        }
        else
        {
            Label_Name.Text = title;
        }

        // Several rounds due at once show as a factor: 10 gems and 3 rounds read "10(x3)".
        if (times > 1)
        {
            Label_GetGem.Write(stackalloc char[TextRoom], CultureInfo.CurrentCulture, $"{quest.Gems}(x{times})");
        }
        else
        {
            Label_GetGem.Write(stackalloc char[TextRoom], CultureInfo.CurrentCulture, $"{quest.Gems}");
        }
        // The dimming is only for the eye; the claim methods test Quest_Bool for themselves.
        Btn_Reward.Alpha = quest.Reached ? 1f : UnmetAlpha;
        ShowProgress(quest.Progress, quest.Target, Numb == QuestId.PlayTime ? QuestCaptions.Seconds : "");
        ShowTaken(finished);
        // Must follow ShowProgress, which sets the same bar and label and would overwrite the
        // completed look.
        if (finished)
        {
            ShowComplete();
        }
    }

    private void QuestEnd()
    {
        Action<int> claim = Bool_Repeat ? Quest_Script.instance.QuestEnd_Repeat : Quest_Script.instance.QuestEnd;
        claim(Numb);
    }

    private void QuestEnd_Video()
    {
        Action<int> watch = Bool_Repeat ? Quest_Script.instance.QuestEnd_Video_Repeat : Quest_Script.instance.QuestEnd_Video;
        watch(Numb);
    }
}
