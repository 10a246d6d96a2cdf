/*
 * Checks that kills in the lobby's field reach the lifetime total, the step quest counters and the
 * daily counters, before and after the boss falls.
 */
namespace Gunwagon.Tests;

public sealed class TrackingTests : FieldFixture
{
    [Fact]
    public void EveryLobbyKillCountsOnceAndTheBossAlsoAsAStageClear()
    {
        StartAt(5);
        ReachBoss();
        // The number of kills on the way to the boss is not fixed, so it is read here and the
        // later checks build on it.
        var kills = Record.Infor_KillMonster;
        Assert.True(kills >= 9);
        Assert.Equal([0, kills, 0], Record.Fast_Quest_Now_Value[..3]);
        Assert.Equal([0, kills, 0, 0, 0, 0], Record.Quest_Daily_Value[..6]);

        Waves.OB_BOSS_OUT!.GetDamage(float.MaxValue);

        Assert.Equal(kills + 1, Record.Infor_KillMonster);
        // The boss adds 1 to the lifetime and daily kills but not to the strip's kills in entry 1.
        // Its stage clear shows in entry 2 here and in entry 5 of the daily counters.
        Assert.Equal([0, kills, 1], Record.Fast_Quest_Now_Value[..3]);
        Assert.Equal([0, kills + 1, 0, 0, 0, 1], Record.Quest_Daily_Value[..6]);
    }
}
