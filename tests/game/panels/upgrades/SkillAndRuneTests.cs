/*
 * Checks active skills, passive skills and rune draws, from the price paid to the effect on
 * turrets and gauges. Tests set up levels and currency through Open, buy through the rows or draw
 * buttons, and compare record, screen and live turrets. Several set everything but one level to
 * its limit, which makes the next purchase or draw predictable. Waits are part of the checks, as
 * skill rows redraw and running skills end with time.
 */
namespace Gunwagon.Tests;

public sealed class SkillAndRuneTests : PurchaseFixture
{
    [Fact]
    public void ASkillIsLearnedNearlyChargedAndItsFifthLevelOpensTheNext()
    {
        // The sum lists the prices: 5 to learn, then 2, 4, 10, 20 and 34 for five levels, 75
        // together. The last 9 must survive the extra clicks made after level 5.
        Open("Upgrade/Skills", record => record.redgem = 5 + 2 + 4 + 10 + 20 + 34 + 9);
        Assert.True(GameDriver.Shows("Dead Eye LV.5", Row("skill_row_2")));
        Assert.True(GameDriver.Shows("1000 shots", Row("skill_row_1")));
        Game.Click(Row("skill_row_1"));
        Assert.Equal(990, Record.Skill_Coldtime[1]);

        for (var level = 0; level < 5; level++)
        {
            // Checked before each of the five purchases, so the next skill is still closed at
            // level 4.
            Assert.False(HasButton("skill_row_2"));
            Game.Click(Row("skill_row_1"));
        }

        Game.Click(Row("skill_row_1")).Click(Row("skill_row_2")).Restart(crash: true);
        Assert.Equal((5, false, 9), (Record.Skill_Lv[1], Record.Skill_Unlock[2], Lobby.REDGEM));
        Assert.NotNull(GameDriver.FindButton("skill_1"));
    }

    [Fact]
    public void ASkillRowRedrawnEachSecondStillShowsTheLevelBought()
    {
        Open("Upgrade/Skills", record => (record.redgem, record.Skill_Unlock[0], record.Skill_Lv[0]) = (1_000_000, true, 3));
        // Waiting longer than a second lets at least one timed redraw pass before the label is
        // read.
        Game.Wait(1.2f);
        Assert.True(GameDriver.Shows("LV.3", Row("skill_row_0")));

        Game.Click(Row("skill_row_0")).Wait(1.2f);
        Assert.True(GameDriver.Shows("LV.4", Row("skill_row_0")));
        Assert.False(GameDriver.Shows("LV.3", Row("skill_row_0")));
    }

    [Fact]
    public void RunningSkillsOutliveAPurchaseAndEndWithTheirButtons()
    {
        Open("Upgrade", record => (record.gold, record.Skill_Coldtime) = (20, [1000, 1000, 1000, 0, 0]));
        Array.ForEach([0, 1, 2], Lobby.toskill);
        var before = Lobby.OB_TURRET[TurretGrid.ControlTile];
        // The purchase falls in the middle of the run. At about 9.7 seconds the skills must still
        // be on, and half a second later, past 10, they must be off.
        Game.Wait(4f).Click(Row("lab_gold_0")).Wait(5.7f);
        var turret = Lobby.OB_TURRET[TurretGrid.ControlTile]!;
        // Proves that the purchase really replaced the turret; otherwise the flags would not have
        // had to be carried over.
        Assert.NotSame(before, turret);
        Assert.True(turret is { Skill_Doubleshot: true, Skill_Crishot: true, Skill_Dam_Up: true });

        Game.Wait(0.5f);
        Assert.True(turret is { Skill_Doubleshot: false, Skill_Crishot: false, Skill_Dam_Up: false });
        Assert.DoesNotContain(true, Lobby.Skills.Skill_Acting);
    }

    [Fact]
    public void SkillsStopAtTheirCaps()
    {
        Open("Upgrade/Skills", record =>
        {
            (record.redgem, record.Skill_Unlock[0], record.Skill_Lv[0]) = (1_000_000, true, 99);
            (record.material_etc[MaterialId.Stone1], record.Skill_Passive_Unlock[11], record.Skill_Passive_Lv[11]) = (1_000_000, true, 99);
        });
        Game.Click(Row("skill_row_0"));
        Assert.False(HasButton("skill_row_0"));
        Game.Click("Passive").Click(Row("passive_11"));
        Assert.False(HasButton("passive_11"));
        Assert.Equal((100, 100), (Record.Skill_Lv[0], Record.Skill_Passive_Lv[11]));
    }

    [Fact]
    public void APassiveSkillTakesStonesAndEachLevelAddsToTheCentreTurret()
    {
        // Preparation runs after Open's own defaults, so level 9 replaces 20 and passive_11, which
        // needs 15, shows the 9 in red. Of the 30 stones 25 are spent, and the third click leaves
        // the last 5 alone.
        Open("Upgrade/Skills/Passive", record => (record.playerLevel, record.material_etc[MaterialId.Stone1]) = (9, 20 + 5 + 5));
        Assert.True(GameDriver.Shows("Lv.([FF0600]9[-] / 15)", Row("passive_11")));
        var damage = DamageOn(TurretGrid.ControlTile);

        Game.Click(Row("passive_1")).Click(Row("passive_1")).Click(Row("passive_1"));
        Assert.Equal(damage + 11, DamageOn(TurretGrid.ControlTile));
        Game.Restart(crash: true);
        Assert.Equal((1, 5), (Record.Skill_Passive_Lv[1], Lobby.Now_Material(MaterialId.Stone1)));
    }

    [Theory]
    [InlineData("Dark Runes", "Draw", Purse.Gem, 200, 1)]
    [InlineData("Dark Runes", "Draw x10", Purse.Gem, 2000, 10)]
    [InlineData("Green Runes", "Draw", Purse.Gold, 10_000_000, 1)]
    [InlineData("Green Runes", "Draw x10", Purse.Gold, 100_000_000, 10)]
    public void ARuneDrawIsPaidOnceAndLeadsBackToTheRunes(string set, string draw, Purse purse, int price, int runes)
    {
        // One short of two draws: 399 gems pay for one at 200 and leave 199, so the second click
        // on the button must be refused.
        Open($"Lab/Runes/{set}", record => Fill(record, purse, (2 * price) - 1));
        Game.Click(draw).Wait(2.5f).Click("DesThis").Wait(0.3f).Click(draw);
        Assert.True(Lobby.IsOpen(PanelId.Lab));

        Game.Restart(crash: true);
        Assert.Equal(purse == Purse.Gem ? (runes, 0) : (0, runes), (Record.Artipact_Lv_1.Sum(), Record.Artipact_Lv_2.Sum()));
        Assert.Equal(price - 1, Lobby.Held(purse));
    }

    [Fact]
    public void TheLastRuneOfASetRaisesDamageAndEndsTheDraws()
    {
        Open("Lab/Runes", record =>
        {
            record.gem = 5000;
            // Just one rune is left to draw. Draw x10 must therefore charge 200 rather than 2000,
            // and the following Draw nothing, taking 5000 to 4800.
            Array.Fill(record.Artipact_Lv_1, 50, 1, 9);
            record.Artipact_Lv_1[RuneKind.Damage] = 14_999;
        });
        var damage = DamageOn(SideTile);
        Game.Click("Draw x10").Click("Draw");
        Assert.Equal((4800, true), (Lobby.GEM, DamageOn(SideTile) > damage));

        Game.Wait(2.5f).Click("DesThis").Wait(0.3f);
        Assert.True(GameDriver.Shows("15000 / 15000"));
        Assert.Null(GameDriver.FindButton("Draw"));
    }

    [Fact]
    public void ACooldownRuneShortensTheGaugesAtOnce()
    {
        Open("Lab/Runes", record =>
        {
            record.gem = 200;
            Array.Fill(record.Artipact_Lv_1, 50, 0, 10);
            // Set after the fill so that this kind alone stays below 50 and the random draw has
            // one possible outcome.
            record.Artipact_Lv_1[RuneKind.Cooldown] = 1;
        });
        Game.Click("Draw");
        Assert.Equal(990, Lobby.Skills.Skill_Gauge_Max[0]);
    }
}
