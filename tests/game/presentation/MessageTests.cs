/*
 * Drives the game's feedback calls in an empty scene and checks which messages, gain toasts and
 * banners are on screen, how long they last and how they come back from their pools. Every test
 * starts its own game through the field and ends it in Dispose. New feedback is found as the scene
 * root added last, or at the index equal to the root count taken before the call. Waits move game
 * time on, so their lengths decide whether a message is still up, half way through or already back
 * in its pool.
 */
namespace Gunwagon.Tests;

public sealed class MessageTests : IDisposable
{
    private const int German = 7;

    private readonly GameDriver game = GameDriver.Start(scene: GameDriver.EmptyScene);

    private static EffectManager Feedback => EffectManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMessageReplacesTheOneInItsSlotWhileGainsStack()
    {
        Feedback.SystemMessage("first", MessageKind.Success);
        Feedback.SystemMessage("second", MessageKind.Refusal);
        Feedback.SystemMessage_GetGem_Msg(1);
        Feedback.Make_Popup_Line_GetTurretBox_Msg(2);
        Feedback.SystemMessage_GetMaterial(25, 3);
        Feedback.SystemMessage_GetSkinMaterial(1, 4);
        Feedback.Popup_Full_GetGem(0);
        Feedback.Popup_Full_GetGem(1200);

        // Three slots were each filled twice, so "second" ousts "first", "+2" ousts "+1" and "+4"
        // ousts "+3". The two full gains stack instead, and an amount of zero still shows as "+0".
        Assert.Equal(["second", "+2", "+4", "+0", "+1,200"], GameDriver.Texts());
    }

    [Fact]
    public void ThePointsPieceColouredAndPowerSlotsEachKeepTheirNewest()
    {
        Feedback.SYS_MSG_NEED_TP();
        Feedback.Make_Msg_Tp();
        Feedback.SYSMSG_POPUP_TURRET_PIECE(1, 2);
        Feedback.SYSMSG_POPUP_TURRET_PIECE(1, 3);
        Feedback.Make_Popup_Text("first", Color.Red);
        Feedback.Make_Popup_Text("second", Color.Green);
        Feedback.LOBBY_POWER_CHANGE_POPUP(100, 1);
        Feedback.LOBBY_POWER_CHANGE_POPUP(200, 2);
        game.Wait(0.3f);

        // Eight calls leave four texts, one for each slot: the need message gives way to the "+1",
        // piece count 2 to 3, the first coloured text to the second, and power 100 to 200.
        Assert.Equal([$"{FeedbackCaptions.Tp.Text} +1", "+3", "second", "Power : 200 [99FF66](+2)[-]"], GameDriver.Texts());
    }

    [Fact]
    public void MessagesAndBannersEndByThemselvesEvenInAPausedGame()
    {
        var roots = Scene.Roots.Count;
        // With the scale at zero only feedback that runs on unscaled time can finish, which is
        // what this test demands of every sample.
        Time.Scale = 0f;
        Feedback.SYS_MSG_INVEN_FULL();
        Feedback.Popup_Full_GetGold(5);
        Feedback.SYSMSG_POPUP_TURRET_PIECE(1, 1);
        foreach (var (_, open) in FeedbackSamples.Banners)
        {
            open(Feedback);
        }

        game.Wait(3f);

        // Being back at the starting count of roots shows that nothing is left standing in the
        // scene.
        Assert.Equal(roots, Scene.Roots.Count);
    }

    [Theory]
    [InlineData(5, 0, false, "Power : 12,000 [99FF66](+5)[-]")]
    [InlineData(-1234, 0, false, "Power : 12,000 [FF0000](-1,234)[-]")]
    [InlineData(5, 1, false, null)]
    [InlineData(5, 0, true, null)]
    public void ThePowerPopupShowsTheChangeUnlessItIsOffOrTheSceneWasLeft(int change, int off, bool leave, string? text)
    {
        // The preference is set before the call, and 1 turns the popup off.
        Prefs.SetInt(PrefKeys.PopupOnPower, off);
        Feedback.LOBBY_POWER_CHANGE_POPUP(12_000, change);
        if (leave)
        {
            // The scene changes right after the call, before any time passes, and the popup must
            // not turn up in the newly loaded one.
            Scene.Load(GameDriver.EmptyScene);
        }

        game.Wait(0.3f);

        // SingleOrDefault gives null for an empty screen, which the last two cases expect, and
        // throws if more than one text is shown.
        Assert.Equal(text, GameDriver.Texts().SingleOrDefault());
    }

    [Theory]
    [InlineData("boss-warning", false)]
    [InlineData("stage-clear", false)]
    [InlineData("time-up", false)]
    [InlineData("boss-warning", true)]
    [InlineData("stage-clear", true)]
    [InlineData("wave", false)]
    [InlineData("wave", true)]
    [InlineData("gain", false)]
    public void ALobbyBannerComesBackFromItsPoolLaidOutAndPlayingAsTheFirstDid(string banner, bool cutOff)
    {
        // The gain toast is opened with an amount of its own here; the other names are looked up
        // among the banner samples.
        var open = banner == "gain"
            ? feedback => feedback.Popup_Full_GetRuby(1234)
            : FeedbackSamples.Banners.Single(sample => sample.Name == banner).Open;
        var (first, seen) = Shown(open);
        // Four seconds let the banner run out, so that the next opening can take it from the pool.
        game.Wait(4f);
        if (cutOff)
        {
            // Cut off half way, as by leaving the lobby, it comes back from its start all the same.
            open(Feedback);
            game.Wait(0.3f);
            Scene.Load(GameDriver.EmptyScene);
            game.Step();
        }

        var (again, seenAgain) = Shown(open);

        // Sameness of the root proves that the banner was reused; without it two separately built
        // banners would pass the comparison below.
        Assert.Same(first, again);
        Assert.Equal(seen, seenAgain);
    }

    [Fact]
    public void AKeptGainToastShowsItsNewAmountLaidOutAsOneBuiltNewForIt()
    {
        // This toast only fills the pool: after four seconds it has ended and is kept for the next
        // gain.
        Feedback.Popup_Full_GetRuby(5);
        game.Wait(4f);

        // Two at once: the first is the kept one, the second is built new.
        var roots = Scene.Roots.Count;
        Feedback.Popup_Full_GetRuby(1234567);
        Feedback.Popup_Full_GetRuby(1234567);
        // Roots are appended in the order of the calls, so the index equal to the old count is the
        // first toast and the next one the second.
        var (kept, built) = (Scene.Roots[roots], Scene.Roots[roots + 1]);
        game.Wait(0.9f);

        // A life of 1 marks the node that has been brought back once, and 0 the one on its first
        // showing. This makes sure that the comparison really sets a reused toast against a new
        // one.
        Assert.Equal((1, 0), (kept.Life, built.Life));
        Assert.Equal(State(built), State(kept));
        Assert.Equal([$"+{NumberText.Whole(1234567)}", $"+{NumberText.Whole(1234567)}"], GameDriver.Texts());

        // A turn by no angle may come out as one by minus none; each tree's clips and its label's count of changes are its own.
        static List<string> State(Node root) => TreeState.Of(root, "Node.Life", "Node.Transform", "Animator.Idle", "Label.Changes");
    }

    [Fact]
    public void ALobbyBannerSpeaksTheLanguageOfTheTimeItComes()
    {
        Feedback.SystemMessage_Victory();
        game.Wait(0.5f);
        // The texts are copied into an array at once, because the banner is shown again later in
        // another language.
        string[] english = [.. GameDriver.Texts()];
        game.Wait(4f);

        Prefs.SetInt(PrefKeys.Language, German);
        Feedback.SystemMessage_Victory();
        game.Wait(0.5f);
        string[] german = [.. GameDriver.Texts()];
        // The captions are read while German is still set, since their text follows the current
        // language. The English ones are therefore compared only after the preference is back at
        // 0.
        Assert.Equal([FeedbackCaptions.StageClear.Text, FeedbackCaptions.NextStage.Text], german);
        game.Wait(4f);

        Prefs.SetInt(PrefKeys.Language, 0);
        Feedback.SystemMessage_Victory();
        game.Wait(0.5f);
        // Guards against a table with the same words for both languages, in which case the other
        // assertions would prove nothing.
        Assert.NotEqual(english, german);
        Assert.Equal([FeedbackCaptions.StageClear.Text, FeedbackCaptions.NextStage.Text], english);
        Assert.Equal(english, GameDriver.Texts());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(42)]
    [InlineData(-1)]
    public void AMessageOfAKindWithoutALookOfItsOwnShowsAsANotice(int kind)
    {
        Feedback.SystemMessage("notice", MessageKind.Notice);
        // The sprite names in tree order stand for the look of the message; nodes without a sprite
        // count as null, so the shape of the tree is compared too.
        var notice = Scene.Roots[^1].Tree().Select(node => node.Get<Sprite>()?.Name).ToList();
        // The notice must be gone first, so that the texts and the last root belong to the second
        // message alone.
        game.Wait(3.2f);

        Feedback.SystemMessage("unknown", kind);
        Assert.Equal(["unknown"], GameDriver.Texts());
        Assert.Equal(notice, Scene.Roots[^1].Tree().Select(node => node.Get<Sprite>()?.Name).ToList());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMaterialLineComesBackFromItsPoolShowingWhatANewOneWould(bool replaced)
    {
        // A skin material tints its count; the plain material shown next in the same kept line must not keep that tint.
        var roots = Scene.Roots.Count;
        Feedback.SystemMessage_GetSkinMaterial(3, 4);
        var first = Scene.Roots[roots];
        if (replaced)
        {
            // In this case the skin line is cut short after 0.2 seconds by a plain one, instead of
            // running to its end.
            game.Wait(0.2f);
            Feedback.SystemMessage_GetMaterial(25, 5);
        }

        game.Wait(2f);
        Feedback.SystemMessage_GetMaterial(25, 12);
        game.Step();

        // Proves that the plain material came up in the node that had shown the skin material;
        // otherwise the tint check would say nothing about reuse.
        Assert.True(first.Active);
        var kept = first.Require<Label_Sprite_Material>().Gains[0];
        // This line is built directly as a pattern and not added to the scene, which is why only
        // one "+12" is found on screen below.
        var fresh = Toasts.MaterialLine(1).Require<Label_Sprite_Material>();
        fresh.SetUI_GetMat(25, 12);
        Assert.Equal(
            (fresh.Gains[0].Icon.Name, fresh.Gains[0].Frame.Color, fresh.Gains[0].Count.Color, "+12"),
            (kept.Icon.Name, kept.Frame.Color, kept.Count.Color, kept.Count.Text));
        Assert.Equal(["+12"], GameDriver.Texts());
    }

    [Fact]
    public void StockingTheLobbysBannersAndChestDrawsNothingAtRandom()
    {
        var chance = new CountedRandom();
        // The counting source replaces the game's own before the stocking, so a single draw by
        // either call would fail the test.
        Rand.Use(chance);
        Banners.StockLobby();
        PickupLooks.StockLobby();

        Assert.Equal(0, chance.Draws);
    }

    // What each node of a banner shows half way through, but the sparks, which every scatter flies otherwise.
    private (Node Root, List<(string, Matrix3x2, float, bool)> Seen) Shown(Action<EffectManager> open)
    {
        // Read before opening: the banner lands at this index, whether it is new or taken from the
        // pool.
        var roots = Scene.Roots.Count;
        open(Feedback);
        var root = Scene.Roots[roots];
        game.Wait(0.9f);
        // Only the children of a node with sparks are left out; the node holding them is still
        // compared.
        return (root, [.. root.Tree().Where(node => node.Parent?.Get<Sparks>() is null)
            .Select(node => (node.Name, node.Transform, node.Alpha, node.Active))]);
    }
}
