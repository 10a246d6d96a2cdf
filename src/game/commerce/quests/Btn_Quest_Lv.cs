/*
 * Shows the reward of one player level and lets it be claimed once that level is reached. The
 * constructor writes the texts that never change; SetUI refreshes colours, progress and marks on
 * each redraw, and calls ShowReward only when the language or culture differs from the last one
 * shown. The claim itself is paid by Quest_Script.
 */
using System.Globalization;

namespace Gunwagon.Game.Commerce;

/// <summary>The row of one player level's reward.</summary>
public sealed class Btn_Quest_Lv : QuestRow
{
    /// <summary>
    /// The highest star that StarOfMaterial tries; a material that matches none from 1 to 7 counts
    /// as one star.
    /// </summary>
    private const int Stars = 7;

    private static readonly Color Unreached = Color.Bytes(68, 68, 68).WithAlpha(0.85f);
    private static readonly Color Reached = Color.Bytes(199, 119, 0);

    private readonly PrizeCard card = PrizeCard.Small();
    private readonly Sprite Sprite_Get_Btn;
    private readonly Node words;
    /// <summary>
    /// No current culture equals null, so the first SetUI always shows the reward.
    /// </summary>
    private (int Language, CultureInfo? In) rewardShown = (-1, null);

    public Btn_Quest_Lv(int level)
    {
        Final_Lv = level;
        Label_Name.Text = $"{LobbyCaptions.LevelUp} (Lv.{level})";
        card.Name.Align = Align.Start;
        var heading = Ui.Lines(Label_Name, Ui.Row(card.Name, card.StarRow.Width(72f))).Gap(-2f);
        words = Ui.Captioned($"Lv.{level}", Ui.Text(QuestCaptions.Claim, Style.Button));
        Lay(card.Node, heading, Ui.Face(Reached, out Sprite_Get_Btn, words).OnClick(QuestEnd_getitem));
    }

    public int Final_Lv { get; }

    public override void SetUI()
    {
        var playerLevel = Lobby.LV;
        var (reached, taken) = (playerLevel >= Final_Lv, Record.Quest_LV_Quest_End[Final_Lv]);
        // The reward is the level's own: the rows in view are redrawn after every save, each second, and it is shown again
        // only in another language or culture.
        var shown = (Prefs.GetInt(PrefKeys.Language), CultureInfo.CurrentCulture);
        if (rewardShown != shown)
        {
            ShowReward(Quests.REWARD_QUEST_BY_LV(Final_Lv));
            rewardShown = shown;
        }
        card.Node.Alpha = reached && taken ? TakenAlpha : 1f;
        Sprite_Get_Btn.Color = reached ? Reached : Unreached;
        // The claim depends on this: QuestEnd_getitem takes the level as given, so the button may
        // be enabled only once the level is reached.
        Sprite_Get_Btn.Node.Require<Button>().Enabled = reached;
        words.Alpha = reached ? 1f : TakenAlpha;
        ShowProgress(playerLevel, Final_Lv);
        ShowTaken(reached && taken);
        // A reached level shows a full bar even before its reward is taken. This follows
        // ShowProgress, which sets the same bar.
        if (reached)
        {
            ShowComplete();
        }
    }

    /// <summary>A stone has the star of the turrets that it upgrades; any other material has one.</summary>
    private static int StarOfMaterial(int material) =>
        Enumerable.Range(1, Stars).FirstOrDefault(star => Rules.Get_U_Stone_by_Star(star) == material, 1);

    private void QuestEnd_getitem() => Quest_Script.instance.QuestEnd_getitem(Final_Lv);

    private void ShowReward(LevelReward reward)
    {
        // A level without a reward leaves the card as it was built.
        if (reward.Type == LevelReward.None)
        {
            return;
        }

        var isMaterial = reward.Type == LevelReward.Material;
        var star = isMaterial ? StarOfMaterial(reward.Index) : DataTableManager.Instance.refTurret[reward.Index].TR_STAR;
        // ShowItem goes first, since the next call passes on the icon and name that the card then
        // holds, adding the star's colour.
        card.ShowItem(isMaterial ? ItemType.Material : ItemType.Turret, reward.Index);
        card.Show(card.Icon.Name, Rules.Get_Color_Star(star), card.Name.Text);
        card.Name.Color = Palette.Dim;
        card.ShowStars().SetStar(star);
        card.PieceMark.Shown = reward.Type == LevelReward.TurretPieces;
        // A whole turret comes singly and shows no count; pieces and materials show theirs.
        card.Count.Text = reward.Type == LevelReward.Turret ? "" : $"{reward.Count}";
    }
}
