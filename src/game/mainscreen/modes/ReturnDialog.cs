/*
 * Lays out the return dialog and fills it from the lobby's ReturnOffer each time it is shown. The
 * lobby sets the offer before it opens the overlay, so OnShow finds the new figures. The buttons
 * only call back into the lobby or start the video; no reward is paid here.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>Shows what a stage return pays, and offers it plain or doubled for gems or a video.</summary>
public sealed class ReturnDialog : Component
{
    public required GameScript_Lobby Lobby { get; init; }

    public required Label Explanation { get; init; }

    public required Label Label_Return_Reward { get; init; }

    public required Label Label_Return_Reward_Gold { get; init; }

    public required PriceButton ForGems { get; init; }

    /// <summary>
    /// The out variables are filled while the tree is built, before With runs, so the component can
    /// hold the very labels that are on screen.
    /// </summary>
    public static Node Build(GameScript_Lobby lobby) =>
        Ui.Modal(Ui.Window(
                Ui.Header(StageCaptions.Return, lobby.tox),
                Windows.Emblem("icon_return", Palette.Violet),
                Ui.Label(out var explanation, Style.Body.Centred.Wrapped(3)),
                Ui.Row(Ui.Counter("Icon_PurpleCoin", out var coins, 60f), Ui.Counter("Icon_Gold", out var gold, 60f)).Gap(16f),
                Ui.Button(StageCaptions.Return, Palette.Violet, lobby.toreturn_go).Height(76f),
                Ui.Well(
                    Ui.Text(ModeCaptions.DoubleReward, Style.Heading.Centred.In(Palette.Gold)),
                    Ui.Row(
                        Ui.Price(out var forGems, "Icon_Gem", lobby.toreturn_go_2x).Width(270f),
                        Ui.Button("icon_video", ModeCaptions.Video, Palette.Sky, WatchVideo).Height(76f)).Gap(16f))))
            .With(new ReturnDialog
            {
                Lobby = lobby,
                Explanation = explanation,
                Label_Return_Reward = coins,
                Label_Return_Reward_Gold = gold,
                ForGems = forGems,
            });

    public void SetUI_Return()
    {
        // The payout uses the same stored offer, so the amounts shown are the amounts paid, even
        // if the stage has moved on since.
        var (rules, offer) = (DataBaseScript.instance, Lobby.ReturnOffer);
        Explanation.Text = ModeCaptions.ReturnExplanation.Format(offer.Stage);
        Label_Return_Reward.Text = $"+{rules.Get_String_Number_Gold(offer.Pupple)}";
        Label_Return_Reward_Gold.Text = $"+{rules.Get_String_Number_Gold(offer.Gold)}";
        // The gem balance is read at this moment, and toreturn_go_2x checks it again on the press.
        ForGems.Offer(offer.Price, Lobby.GEM);
    }

    protected override void OnShow() => SetUI_Return();

    private static void WatchVideo() => Shop_Script.instance.toview_video(VideoReward.StageReturn);
}
