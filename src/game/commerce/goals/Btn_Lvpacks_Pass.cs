/*
 * Shows one level of a pass as two reward tiles, each with its own claim button, and forwards a
 * press to the action given to Build. The track supplies title, goods, level and claimed flags,
 * and the row number ties them together. SetUI reads that state afresh, so it must run again after
 * a claim, a level gain or a purchase for the buttons to follow.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>One row of a pass: a reward for everybody, and one for the owners of the pass's product.</summary>
public sealed class Btn_Lvpacks_Pass : Redrawn
{
    private readonly GoalTrack track;
    private readonly Action<int, bool> claim;
    private readonly ClaimButton Btn_Get;
    private readonly ClaimButton Btn_Get_Free;

    private Btn_Lvpacks_Pass(GoalTrack track, int row, Action<int, bool> claim)
    {
        (this.track, Numb, this.claim) = (track, row, claim);
        Btn_Get = new($"{nameof(get_reward_goalpack)} {row}", ShopCaptions.Claim, get_reward_goalpack);
        Btn_Get_Free = new($"{nameof(get_reward_goalpack_free)} {row}", ShopCaptions.Claim, get_reward_goalpack_free);
    }

    public int Lvpack_Numb => track.Number;

    public int Numb { get; }

    /// <summary>
    /// Suited to tracks 3 and 4, whose Goods hold a single item per column; just the first item is
    /// shown.
    /// </summary>
    public static Btn_Lvpacks_Pass Build(GoalTrack track, int row, Action<int, bool> claim)
    {
        var pass = new Btn_Lvpacks_Pass(track, row, claim);
        Ui.Card(
                Ui.Text(track.Title(row), Style.Heading.Centred),
                Ui.Row(
                    Column(track.Goods(row, free: true)[0], pass.Btn_Get_Free, Palette.Sky),
                    Column(track.Goods(row)[0], pass.Btn_Get, Palette.Gold)))
            .Gap(4f).Pad(10f, 6f, 10f, 10f).With(pass);
        return pass;
    }

    public void get_reward_goalpack() => Claim(free: false);

    public void get_reward_goalpack_free() => Claim(free: true);

    public override void SetUI()
    {
        // The level holds back both columns alike, but a missing product locks the paid one alone.
        var early = !track.Reached(Numb);
        Btn_Get.Show(locked: !track.Owned, track.Claimed()[Numb], early);
        Btn_Get_Free.Show(locked: false, track.Claimed(free: true)[Numb], early);
    }

    private static Node Column(ItemGrant item, ClaimButton button, Color tint)
    {
        var tile = UI_Eq_Item.On(PrizeCard.Small());
        tile.SetUI_Eq(item.Type, item.Index, item.Count);
        return Ui.Row(tile, button.Node).Gap(24f).Pad(0f, 6f).Backed(tint.WithAlpha(0.14f));
    }

    /// <summary>
    /// The level is tested again at the press, as it may differ from what was last drawn. The claim
    /// action does the rest, with free naming the column.
    /// </summary>
    private void Claim(bool free)
    {
        if (track.Reached(Numb))
        {
            claim(Numb, free);
        }
    }
}
