/*
 * Checks which events the lobby starts from the stored event settings and what the events page
 * then says about them. The settings are written while the record is prepared, so that they are in
 * place when the game starts.
 */
namespace Gunwagon.Tests;

public sealed class EventTests
{
    /// <summary>
    /// Modes 3 and 12 select materials 88 and 97, while 0 and 13 select none. Bonus 3 still shows
    /// the notice, but without a title, and level 9 gets no event at all.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 3, "Event : Double Drops soon", true, false, 88)]
    [InlineData(10, 2, 0, "Event : Double Gold soon", false, true, 0)]
    [InlineData(10, 3, 13, " soon", false, false, 0)]
    [InlineData(10, 0, 12, null, false, false, 97)]
    [InlineData(9, 1, 3, null, false, false, 0)]
    public void TheLobbyStartsTheAnnouncedEventsAndPromisesOnlyTheMaterialThatDrops(int level, int bonus, int mode, string? notice, bool drops, bool gold, int material)
    {
        using var game = GameDriver.Start(record =>
        {
            record.playerLevel = level;
            Prefs.SetInt(PrefKeys.Event1, bonus);
            Prefs.SetInt(PrefKeys.Event2, mode);
            Prefs.SetString(PrefKeys.Notice1, "soon");
        });
        game.Click("Daily").Wait(0.3f).Click("Events");
        var (events, panel) = (Event_Main.instance, Lobby_Event.instance);
        Assert.Equal((drops, gold), (events.ON_Event_Drop2x, events.ON_Event_Gold2x));
        // The index counts only while the material event is on, so it is read as 0 otherwise.
        Assert.Equal(material, events.ON_Event_Drop_Event_Material ? events.Drop_Event_Material_Index : 0);
        // Null stands for no text at all; a second text would make SingleOrDefault throw.
        Assert.Equal(notice, GameDriver.Texts(panel.OB_EVENT).SingleOrDefault());
        Assert.Equal(notice is not null, panel.OB_EVENT1.On.Active);

        game.Click("Event material");
        Assert.Equal(material > 0, GameDriver.Shows(EventCaptions.MaterialNote));
        Assert.Equal(material > 0, GameDriver.Shows($"no.{events.Drop_Event_Material_Index}"));
    }
}
