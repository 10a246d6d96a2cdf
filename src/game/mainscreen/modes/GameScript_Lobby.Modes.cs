/*
 * Checks every entry with MayPlay, then either leaves for a battle scene or pays a sweep's reward
 * on the spot. EnterMode hands the mode and stage to the next scene through Prefs. The sweeps of
 * Defense, BossRaid and AlienHunt share SweepStage, while EggHatch and GoldenShip work out their
 * own payout. In each sweep the rewards are granted before SpendTicket, so that its save comes
 * after both.
 */
namespace Gunwagon.Game.MainScreen;

// Leaving for a battle, and sweeping a cleared stage in its place.
public sealed partial class GameScript_Lobby
{
    public void togo_defense(int stage) => EnterMode(GameMode.Defense, stage);

    public void togo_boss(int stage) => EnterMode(GameMode.BossRaid, stage);

    public void togo_m3(int stage) => EnterMode(GameMode.AlienHunt, stage);

    public void togo_m4(int stage) => EnterMode(GameMode.Adventure, stage);

    public void togo_m5(int stage) => EnterMode(GameMode.Survival, stage);

    public void togo_m6(int stage) => EnterMode(GameMode.EggHatch, stage);

    /// <summary>
    /// With no stage to pass on, the GameStage preference keeps whatever it last held.
    /// </summary>
    public void togo_m7() => EnterMode(GameMode.GoldenShip, stage: null);

    public void togo_defense_pass(int stage) => SweepStage(GameMode.Defense, stage);

    public void togo_boss_pass(int stage) => SweepStage(GameMode.BossRaid, stage);

    public void togo_m3_pass(int stage) => SweepStage(GameMode.AlienHunt, stage);

    public void togo_m6_pass(int stage)
    {
        if (!MayPlay(GameMode.EggHatch))
        {
            return;
        }

        var (gold, stonesByStar) = Rules.Get_Dungeon_Drop_Item_Pass_M6(stage);
        // Index 0 is dropped so that the first stone left lines up with Stone1: [0, 5, 3] becomes
        // [5, 3], which grants 5 of Stone1 and 3 of the next id.
        var stones = stonesByStar[1..];
        GetGold(gold);
        for (var i = 0; i < stones.Length; i++)
        {
            GetMaterial_Numb(MaterialId.Stone1 + i, stones[i]);
        }

        SpendTicket(GameMode.EggHatch);
        EffectManager.instance.Make_Popup_Reward_Gold_Mat10x([gold, .. stones]);
    }

    public void togo_m7_pass()
    {
        if (!MayPlay(GameMode.GoldenShip))
        {
            return;
        }

        // No stage is passed in, so the payout follows the best stage cleared.
        var best = Rules.Get_Max_Cleared_Stage(GameMode.GoldenShip);
        var gold = Rules.Get_Gold_By_Total(DB_Dungeon_Manager.instance.Get_Gold_With_GoldShip(best));
        gold *= Record.INAPP[ProductId.AdFree] > 0 ? 2 : 1;
        GetGold(gold);
        SpendTicket(GameMode.GoldenShip);
        EffectManager.instance.Popup_Full_GetGold(gold);
    }

    /// <summary>Of the refusals only a full bag has a message.</summary>
    private static bool MayPlay(int mode) =>
        GateOpen
        && Rules.Now_Dungeon_Ticket(mode) > 0
        && (mode is not (GameMode.BossRaid or GameMode.AlienHunt) || Rules.Check_Get_Turret_1x_with_msg());

    // The battle spends the ticket, and only when it is won.
    private void EnterMode(int mode, int? stage)
    {
        if (!MayPlay(mode))
        {
            return;
        }

        // Saved before the scene changes.
        PlayerData_Save();
        Prefs.SetInt(PrefKeys.GameMode, mode);
        if (stage is not null)
        {
            Prefs.SetInt(PrefKeys.GameStage, stage.Value);
        }

        Scene.Load(mode is GameMode.Survival or GameMode.EggHatch ? SceneNames.LoadingSurvival : SceneNames.LoadingBattle);
    }

    private void SweepStage(int mode, int stage)
    {
        if (MayPlay(mode))
        {
            Drop_Item_Get_in_Pass(mode, stage);
            SpendTicket(mode);
            EffectManager.instance.AudioPlay_Success(Sounds.SuccessReward);
        }
    }

    private void Drop_Item_Get_in_Pass(int mode, int stage)
    {
        var reward = Rules.Get_Dungeon_Drop_Items_Pass(mode, stage);
        // Gold becomes the first grant, so one loop and one popup handle it together with the
        // items.
        ItemGrant[] grants = [ItemGrant.Currency(Currency.Gold, reward.Gold), .. reward.Grants];
        Array.ForEach(grants, grant => Get_Item_By_Type(grant));
        // The three lists run in parallel: the same position in each describes one grant.
        EffectManager.instance.Make_Popup_Get_Eq_Type_4(
            [.. grants.Select(grant => grant.Type)], [.. grants.Select(grant => grant.Index)], [.. grants.Select(grant => grant.Count)]);
    }

    private void SpendTicket(int mode)
    {
        Rules.Use_Dungeon_Ticket(mode);
        PlayerData_Save();
    }
}
