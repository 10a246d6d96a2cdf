/*
 * Shows the check-in board and the pages around it with three records: one at level 4, one with
 * some days claimed and events set, and one whose reward log is filled by hand. The second record
 * also serves the coupon box and, after a change of the game's clock, the board without a usable
 * date. Every tour.Start begins a new game, so the order matters only between two starts.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>The check-in board in each of its states, the event pages with and without events, the coupon box and the reward log.</summary>
internal sealed class CheckInLeg : ILeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(record => record.playerLevel = 4).Click(LobbyCaptions.Panel(PanelId.CheckIn));
        tour.Shot("first-day");
        game.Click(EventCaptions.Events);
        tour.Shot("no-event");

        game = tour.Start(record =>
        {
            (record.playerLevel, record.Now_Day, record.Saved_7_Day_Time_long) = (40, 4, Clock.Now.AddDays(-1).Ticks);
            // Marks entries 0 to 3 as collected, to go with Now_Day at 4 and a saved time one day
            // back; the entries from 4 on stay open for the "GetReward" click.
            Array.Fill(record.Get_Reward_7_Day, true, 0, 4);
            Prefs.SetInt(PrefKeys.Event1, 2);
            Prefs.SetInt(PrefKeys.Event2, 3);
            Prefs.SetString(PrefKeys.Notice1, "10 March - 17 March");
        });
        game.Click(LobbyCaptions.Panel(PanelId.CheckIn)).Wait(0.3f).Click("GetReward");
        tour.Shot("claimed");
        game.Wait(3f).Click(EventCaptions.Events);
        tour.Shot("event-bonus");
        game.Click(EventCaptions.Material);
        tour.Shot("event-material", 1f);

        game.Click("tox").Click(LobbyCaptions.Panel(PanelId.Options)).Wait(0.3f).Click(OptionCaptions.Account);
        game.Click(Coupon_Brakefern.instance.Input_UIINPUT).Type("SPRING");
        tour.Shot("coupon");
        game.Click(CouponBox.Redeem);
        tour.Shot("coupon-refused");

        // The clock is changed before the lobby is loaded again, so the new scene starts with the
        // year 1999 while the same game goes on.
        game.WallClock.Now = new DateTime(1999, 1, 1);
        Scene.Load(SceneNames.Lobby);
        game.Step().WaitForBuild().Step(2).Click(LobbyCaptions.Panel(PanelId.CheckIn));
        tour.Shot("no-date");

        game = tour.Start(record => record.playerLevel = 30);
        // Both log entries are written by direct calls, which spares redeeming a coupon and
        // playing up to day 7.
        RewardManager.instance.GetData($"{CouponBox.Title}: {PrizeCard.NameOf(ItemType.Currency, Currency.Gem)} +500");
        RewardManager.instance.GetData($"{CheckInCaptions.CheckIn} {CheckInCaptions.Day.Format(7)}: {PrizeCard.NameOf(ItemType.TurretPiece, 144)} {FeedbackCaptions.Pieces} +50");
        game.Click(LobbyCaptions.Panel(PanelId.Options)).Wait(0.3f).Click(OptionCaptions.Account).Click(RewardScene.Title);
        game.WaitForScene(SceneNames.RewardLog, 1f).Step(2);
        tour.Shot("reward-log");
    }
}
