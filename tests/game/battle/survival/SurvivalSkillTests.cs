/*
 * Checks the level-up cards, the timed pickups and the weapons of the survival car, mostly on a
 * quiet field where only what a test puts down can act. Cards are learnt directly through Learn or
 * taken from the offer with TakeCard. Weapons are compared by Harm, which adds up the damage done
 * to a fixed crowd, so two calls in one test can be set against each other.
 */
namespace Gunwagon.Tests;

public sealed class SurvivalSkillTests : SurvivalFixture
{
    private static int[] Offer => SurvivalMode_SelectSkill.instance.Selected_Skill;

    [Fact]
    public void ALevelDropsTheExcessLetsGoOfTheStickAndItsCardGivesASecondOfSafety()
    {
        StartQuiet();
        Input.QueueDown(Vector2.Zero);
        // The pointer goes down and moves but is never released, so only the card can let go of
        // the stick.
        Input.QueueMove(new Vector2(90f, 0f));
        Game.Wait(0.2f);
        // The 100 experience give one level and not several: the rest is dropped and the bar
        // starts at 0 of 25, yet all 100 count as souls.
        Mode.Get_Exp(100);
        Assert.Equal((2, 0, 25, 100, 0f), (Mode.This_Lv, Mode.Now_Exp, Mode.Need_Exp, Mode.GET_BLUE_SOUL, Time.Scale));

        var (offered, stoppedAt) = (Offer[1], Car);
        TakeCard(1);
        Mode.Get_Damage(1);
        Assert.Equal((1, Mode.Player_Max_Hp), (Skills.Buff_Lv[offered], Mode.Player_Hp));
        Game.Wait(1.1f);
        Mode.Get_Damage(2);
        // Two hits in the same frame cost only 2 health, so the second one does nothing.
        Mode.Get_Damage(2);
        Assert.Equal((Mode.Player_Max_Hp - 2, stoppedAt), (Mode.Player_Hp, Car));
    }

    [Fact]
    public void ALevelAndASkillBoxInOneFrameGiveTwoCards()
    {
        StartQuiet();
        // Either of these opens a card by itself. The second must wait for the first to be taken
        // instead of being lost.
        Mode.Get_Exp(10);
        Mode.Get_Item_Consume(Consumable.SkillBox);
        TakeCard();
        TakeCard();
        Assert.Equal((2, true), (Skills.Buff_Lv.Sum(), Mode.Playing));
    }

    [Fact]
    public void CardsNeverRepeatOrPassAMaximumAndTheLargeHealComesOnlyWhenNothingElseIsLeft()
    {
        StartQuiet();
        int[] finite = [.. Enumerable.Range(BuffSkill.AttackSpeed, 10)];
        while (!finite.All(Skills.Check_Max_Lv_BuffSkill))
        {
            SurvivalMode_SelectSkill.instance.SetUI_Skills_Change();
            Assert.Equal(3, Offer.Distinct().Count());
            Assert.DoesNotContain(Offer, skill => skill == BuffSkill.LargeHeal || Skills.Check_Max_Lv_BuffSkill(skill));
            // First throws when no finite skill is offered, so an offer must hold at least one as
            // long as any is left to learn.
            Learn(Offer.First(finite.Contains));
        }

        SurvivalMode_SelectSkill.instance.SetUI_Skills_Change();
        // With the ten finite skills full, only three cards remain to fill the three places, so
        // the large heal must appear.
        Assert.Equal([BuffSkill.Damage, BuffSkill.SmallHeal, BuffSkill.LargeHeal], Offer.Order());
        Assert.Equal(DataBaseScript.instance.Player_Car_Hp() + 20, Mode.Player_Hp);
    }

    /// <summary>
    /// The level passed in is the one already held and the card shows the next: 6 reads Lv.7. A
    /// heal shows no level. Chain at 4 would reach its last level, 5, which tints the frame.
    /// </summary>
    [Theory]
    [InlineData(BuffSkill.Damage, 6, "Lv.7", false, false)]
    [InlineData(BuffSkill.Chain, 3, "Lv.4", true, false)]
    [InlineData(BuffSkill.Chain, 4, "Lv.5", true, true)]
    [InlineData(BuffSkill.SmallHeal, 2, "", false, false)]
    public void ACardShowsTheLevelThatItWouldGive(int skill, int level, string text, bool stars, bool last)
    {
        StartQuiet();
        var card = SurvivalMode_SelectSkill.instance.Invens_Skills[0];
        card.SETUI_BUFF_SKILL(skill, level);
        Assert.Equal((text, stars, last), (card.Label_Lv.Text, card.Star_Ob.Node.Shown, card.Sprite_Frame.Color != Color.White));
    }

    [Fact]
    public void TheTurretsKeepTheirCardsWhenTheAttackSpeedOptionRebuildsThem()
    {
        StartQuiet(armed: true);
        Learn(BuffSkill.Damage, 3);
        Learn(BuffSkill.AttackSpeed);
        var before = BattleCar.instance.OB_TURRET[0];
        Game.Press(Key.Back, 0.3f).Click("x5");
        // Fetched again, because the turret held in before has been replaced. Each card adds 0.2:
        // three damage cards give 1.6 and one attack speed card 1.2.
        var turret = BattleCar.instance.OB_TURRET[0]!;
        Assert.NotSame(before, turret);
        Assert.Equal((1.6f, 1.2f), (turret.SKILL_BUFF_DAM_UP, turret.SKILL_BUFF_ATTACK_SPEED_UP));
    }

    [Fact]
    public void TheUndeadItemProtectsAndHastensAndThenGivesTheEarnedSpeedBack()
    {
        StartQuiet();
        Learn(BuffSkill.MoveSpeed, 2);
        PickUp(Consumable.Undead);
        Game.Wait(14.5f);
        Mode.Get_Damage(99);
        // The item sets the speed to 2 whatever was learnt. It ends after 15 seconds, and the
        // speed falls back to the 1.4 of two cards, not to 1.
        Assert.Equal((true, 2f), (Mode.Playing, TopView_Player.instance.Spd_Up_Buff));
        Game.Wait(1f);
        Assert.False(Mode.Bool_Undead);
        Assert.Equal(1.4f, TopView_Player.instance.Spd_Up_Buff, 0.001f);
    }

    // A card's second of safety, then a pickup; two pickups of the same kind: the later end holds.
    [Theory]
    [InlineData(Consumable.SkillBox, 0.5f, Consumable.Undead, 15f)]
    [InlineData(Consumable.Undead, 10f, Consumable.Undead, 15f)]
    [InlineData(Consumable.Magnet, 2f, Consumable.Magnet, 3f)]
    public void ASpellTakenWhileAnotherRunsLastsUntilTheLaterEnd(int first, float gap, int second, float seconds)
    {
        StartQuiet();
        PickUp(first);
        // The safety starts when the card is taken, not when the box is picked up.
        if (first == Consumable.SkillBox)
        {
            TakeCard();
        }

        Game.Wait(gap);
        PickUp(second);
        bool Holds() => second == Consumable.Magnet
            ? Mode.Bool_Magnet
            : Mode.Bool_Undead && TopView_Player.instance.Spd_Up_Buff == 2f && Mode.BattleCar_Script.OB_UNDEAD.Shown;

        // Checked 0.3 seconds before and after the later end. For two undead items 10 seconds
        // apart that is 24.7 and 25.3 seconds after the first, whose own end at 15 must not cut
        // the second short.
        Game.Wait(seconds - 0.3f);
        Mode.Get_Damage(second == Consumable.Undead ? 99 : 0);
        Assert.True(Holds());
        Assert.Equal((true, Mode.Player_Max_Hp), (Mode.Playing, Mode.Player_Hp));
        Game.Wait(0.6f);
        Assert.False(Holds());
    }

    [Theory]
    [InlineData(BuffSkill.Chain)]
    [InlineData(BuffSkill.Shuriken)]
    [InlineData(BuffSkill.Shield)]
    [InlineData(BuffSkill.Trap)]
    [InlineData(BuffSkill.Bomb)]
    [InlineData(BuffSkill.Electric)]
    public void EveryWeaponHurtsACrowdAndMoreSoAtItsTopLevel(int skill)
    {
        StartQuiet(armed: true);
        BattleCar.instance.SetTurret_Deactive();
        // With the turrets off nothing may be hurt, so later harm comes from the learnt weapon
        // alone.
        Assert.Equal(0, Harm());
        Learn(skill);
        var first = Harm();
        Learn(skill, 4);
        // The second Harm runs at level 5 and must be at least one and a half times the first: 300
        // at level 1 asks for 450.
        Assert.InRange(first, 1, Harm() / 1.5);
    }

    [Theory]
    [InlineData(BuffSkill.Trap)]
    [InlineData(BuffSkill.Electric)]
    public void AThrownWeaponKeptFromAnEarlierThrowHurtsAsANewOneDoes(int skill)
    {
        StartQuiet(armed: true);
        BattleCar.instance.SetTurret_Deactive();
        Learn(skill);
        var fresh = Harm();
        // The second call throws weapons that were used before. Their harm may vary by chance, so
        // anything from half to twice the first is accepted.
        Assert.InRange(Harm(), fresh / 2, fresh * 2);
    }

    [Fact]
    public void ABombKeptFromAnEarlierThrowFliesAndBlastsAsANewOneDoes()
    {
        StartQuiet();
        var thrown = Scene.Spawn(Skills.Weapons.OB_10_SKILL_BOMB, Car);
        var (flight, blast) = (thrown.Require<Bim_Target_Go>(), thrown.Require<Bim_Target_Go>().FX_NEXT_OB);
        // The values are read before the throw, because the flight changes them and they are what
        // a reused bomb must show again.
        var (pace, first) = (flight.timer, Scene.Spawn(blast, Car));
        var (damage, burn) = (first.Require<Bomb_Trigger>().Damage, first.Require<Bomb_Trigger>().SP_INDEX);
        flight.Target_Go(Car + new Vector2(0f, 2f));
        Game.Wait(1.5f);

        var again = Scene.Spawn(Skills.Weapons.OB_10_SKILL_BOMB, Car);
        var kept = Scene.Spawn(blast, Car);
        // Being the same objects proves that both were really reused; otherwise the comparison
        // below would only look at new ones.
        Assert.Equal((thrown, first), (again, kept));
        Assert.Equal((pace, false, damage, burn), (flight.timer, flight.Bool_Move, kept.Require<Bomb_Trigger>().Damage, kept.Require<Bomb_Trigger>().SP_INDEX));
        Assert.True(damage > 0f);
    }

    private double Harm()
    {
        // Turning 137 degrees an egg spreads the 150 evenly in a spiral, from 1.45 to about 3.24
        // units from the car. The huge level gives them enough health to outlast the weapons, so
        // no damage is lost to an early death.
        var crowd = Enumerable.Range(0, 150).Select(i => Geometry.Direction(137f * i) * (1.45f + (i * 0.012f)))
            .Select(place => Put(SurvivalEnemies.ENEMY_EGG_NORMAL[1], place.X, place.Y, level: 1_000_000)).ToList();
        Game.Wait(16f);
        // The crowd is removed so that the next call starts on an empty field; the health is still
        // read from the scripts afterwards.
        crowd.ForEach(egg => egg.Node.Destroy());
        return crowd.Sum(egg => egg.MAX_HP - egg.HP);
    }

    [Fact]
    public void AFullRingOfShieldsStopsEveryShot()
    {
        StartQuiet();
        Learn(BuffSkill.Shield, 5);
        var scorpion = Put(SurvivalEnemies.ENEMY_SURVIVAL[4], 0f, 3f, level: 10_000);
        Game.Wait(10f);
        // The scorpion must still be alive, or the full health might only mean that it had stopped
        // shooting.
        Assert.Equal((true, Mode.Player_Max_Hp), (scorpion.Alive, Mode.Player_Hp));
    }

    /// <summary>
    /// At 1.8 units a soul is out of reach without a magnet, and Learn with 0 levels does nothing.
    /// After 20.2 seconds the soul is gone either way, so only the souls earned tell collected from
    /// lost.
    /// </summary>
    [Theory]
    [InlineData(1.8f, 0, null, false)]
    [InlineData(1.8f, 3, null, true)]
    [InlineData(9f, 0, Consumable.Magnet, true)]
    [InlineData(30f, 0, Consumable.AllSouls, true)]
    public void ASoulIsDrawnInByTheMagnetsOrElseLost(float distance, int magnetLevel, int? item, bool collected)
    {
        StartQuiet();
        Learn(BuffSkill.Magnet, magnetLevel);
        var soul = Scene.Spawn(ItemManager.instance.Item_Survival_Exp[0], new Vector2(distance, 0f));
        if (item is { } type)
        {
            PickUp(type);
        }

        Game.Wait(20.2f);
        Assert.Equal((false, collected), (soul.IsAlive(), Mode.GET_BLUE_SOUL > 0));
    }
}
