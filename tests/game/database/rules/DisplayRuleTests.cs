/*
 * Checks how the rules turn numbers, grades, quests and drop chances into the texts on screen, and
 * how a quality preset sets the effect switches. Expected lines are put together from the shipped
 * language table through Text, so rewording a text does not break them, while ids, colours and
 * punctuation are fixed. The blank record and the running game come from RulesFixture.
 */
namespace Gunwagon.Tests;

public sealed class DisplayRuleTests : RulesFixture
{
    private static DataBaseScript_Etc Display => DataBaseScript_Etc.instance;

    [Fact]
    public void NumbersTimesAndPercents()
    {
        Assert.Equal(["0", "0", "1,000", "1,234,567"], new[] { 0, 0.3, 999.6, 1_234_567 }.Select(Rules.Get_String_Number_Gold));
        Assert.Equal(["1.8", "99.8", "0.75", "75000"], new[] { 0.2f * 9, 0.2f * 499, 0.75f, 75_000f }.Select(NumberText.Float));
        // Hours are dropped here, so 3600 s read 00:00 and 3725 s read 02:05, while zero has a
        // form of its own. The variant below keeps the hours and treats negative time like zero.
        Assert.Equal(["0:00", "00:59", "00:00", "02:05"], new[] { 0, 59, 3600, 3725 }.Select(Rules.SecondToTime));
        Assert.Equal(["0:00", "01:02:05", "11:06:40"], new[] { -5, 3725, 40_000 }.Select(Rules.SecondToTime_3));
        Assert.Equal(["25", "25.25"], new[] { 0.25f, 0.2525f }.Select(Rules.View_Persent_Exp_String));
        // The share is held between 0 and 1, and 0 of 0 gives 0 rather than NaN.
        Assert.Equal((1f, 0f, 0f), (Display.Get_Float_Hp(150, 100), Display.Get_Float_Hp(-5, 100), Display.Get_Float_Hp(0, 0)));
    }

    /// <summary>
    /// Enough turns the first number green and too little light red, but 0 of 0 gets a third colour
    /// although the need is met.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, true, "[99ff00]1,000[-] / 1,000")]
    [InlineData(3, 5, false, "[FF7B70]3[-]/5")]
    [InlineData(0, 0, false, "[FF0000]0[-]/0")]
    public void HaveAndNeed(double have, double need, bool spaced, string text) =>
        Assert.Equal(text, Display.Get_String_Txt_Now_Need_Full_Craft(have, need, spaced));

    /// <summary>
    /// A round has eleven grades, so 11 and 22 share a name, as do 12 and 34. The second round adds
    /// text 99 and the third text 493, while 34 lies past the third and adds none. A round of 0 in
    /// a row means that no bracket is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 41, 0)]
    [InlineData(11, 709, 0)]
    [InlineData(12, 1020, 99)]
    [InlineData(22, 709, 99)]
    [InlineData(31, 436, 493)]
    [InlineData(34, 1020, 0)]
    public void AdventurerGradesGoRoundThreeTimes(int index, int grade, int round) =>
        Assert.Equal(Text(grade) + (round > 0 ? $"({Text(round)})" : ""), Rules.Get_String_Advanturer_Grade(index));

    [Fact]
    public void LinesArePutTogetherFromTheirTexts()
    {
        Assert.Equal($"{Text(15)} +3([99ff00]+6[-])%", Rules.Get_String_Collection_Data(Stat.Damage, 3, 6));
        Assert.Equal($"{Text(367)} +10([5DFF00]+1.5[-])", Rules.Get_String_Sp_Name_Data(Stat.Attack, 10, 1.5f));
        Assert.Equal($"{Text(365)} [99ff00]+100[-]", Rules.Get_String_Drone_Collection_Data(Stat.Tp, 100));
        Assert.Equal(new(Text(464), $"{Text(441)}({Text(169)})", "-", "%"), Rules.Get_String_Artipact_2(RuneKind.TicketTime));
        Assert.Equal($"{Text(1066)} - 3", DB_Dungeon_Manager.instance.Get_String_Dungeon_Name(GameMode.EggHatch, 3, true));
        Assert.Equal($"{Text(61)}({Text(405)})", DataBase_Quest.instance.Quest_Text(4));
        Assert.Equal($"{Text(511)} ({Text(513)} - 1)", DataBase_Quest.instance.Quest_Text_Daily(4));
        // The limit of 15 belongs to the lower step, and 15.01 already gets the next text.
        Assert.Equal([Text(1291), Text(1290)], new[] { 15f, 15.01f }.Select(Display.Get_String_Drop_Persent_Text));
    }

    [Fact]
    public void EveryTextThatTheRulesAskForIsShipped()
    {
        // The scaled arguments spread the same 35 numbers over wider ranges: n / 10f reaches 3.4
        // and n * n / 4f reaches 289.
        Func<int, object>[] lookups =
        [
            Rules.Get_Name_Sp, Rules.Get_Name_Sp_Value, Rules.Get_Name_Type, Rules.Get_String_Rare_Name, Rules.Get_Name_Skill,
            Rules.Get_Name_Skill_infor, Rules.Get_Name_Passive_Skill, Rules.Get_String_Buff_Skill_Name, Rules.Get_String_Buff_Skill_Infor,
            Rules.Get_String_Advanturer_Grade, DataBase_Quest.instance.Quest_Text, DataBase_Quest.instance.Quest_Text_Daily,
            n => Rules.Get_String_Artipact_1(n), n => Rules.Get_String_Artipact_2(n), n => Rules.Get_String_Collection_Text(n),
            n => Rules.Get_Unlock_String_By_Level(n), n => Rules.Get_String_Attack_Speed_Name(n / 10f),
            n => Display.Get_String_Drop_Persent_Text(n * n / 4f), n => DB_Dungeon_Manager.instance.Get_String_Dungeon_Name(n, 1, true),
        ];
        foreach (var lookup in lookups)
        {
            Assert.All(Enumerable.Range(0, 35).Select(lookup), Assert.NotNull);
        }

        // Texts that were asked for and not found gather in this list while the lookups run, so it
        // can be judged only after them.
        Assert.Empty(Tables.MissingTexts);
    }

    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(1, new[] { 0, 0, 0, 1, 1 })]
    [InlineData(2, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(3, new[] { 7, 7, 7, 7, 7 })]
    public void AQualityPresetSetsTheEffectSwitches(int preset, int[] switches)
    {
        List<string> keys = ["effect_on", "texton1", "bone_on", "bone_dust", "effect_kivo"];
        // No preset from 0 to 2 writes a 7, so a switch left untouched shows; preset 3 must leave
        // all five alone.
        keys.ForEach(key => Prefs.SetInt(key, 7));
        Prefs.SetInt(PrefKeys.QualityAll, preset);

        Rules.Change_Quality();

        Assert.Equal(switches, keys.Select(key => Prefs.GetInt(key)));
    }
}
