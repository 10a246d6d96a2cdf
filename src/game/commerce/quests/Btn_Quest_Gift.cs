/*
 * Shows one gift as a row with its reward, its progress and either a claim button or a lock. SetUI
 * picks between them from the gift's state, and a claim goes to Quest_Script, which sets the flag
 * read here.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The row of a gift, which can be claimed once.</summary>
public sealed class Btn_Quest_Gift : QuestRow
{
    private readonly UI_Eq_Item Reward_Item = UI_Eq_Item.On(PrizeCard.Small());
    private readonly Node Btn_Reward_Locked = Ui.LockMarker();
    private readonly Node claim;

    public Btn_Quest_Gift(int number)
    {
        Numb = number;
        claim = Ui.Button(QuestCaptions.Claim, Palette.Buy, QuestEnd);
        // Both the button and the lock go into Btn_Reward, so ShowTaken hides the two together.
        Lay(Reward_Item, Label_Name, claim, Btn_Reward_Locked);
    }

    public int Numb { get; }

    public void QuestEnd() => Quest_Script.instance.QuestEnd_Gift(Numb);

    public override void SetUI()
    {
        var gift = Quests.Quest_Data_Gift(Numb);
        // The flag counts only while the gift is reached; otherwise the row shows the lock.
        var taken = gift.Reached && Record.Quest_Gift[Numb];
        Label_Name.Text = QuestCaptions.Gift(Numb);
        Reward_Item.SetUI_Eq(gift.Reward.Type, gift.Reward.Index, gift.Reward.Count);
        Reward_Item.Node.Alpha = taken ? TakenAlpha : 1f;
        (claim.Shown, Btn_Reward_Locked.Shown) = (gift.Reached, !gift.Reached);
        ShowProgress(gift.Progress, gift.Need);
        ShowTaken(taken);
    }
}
