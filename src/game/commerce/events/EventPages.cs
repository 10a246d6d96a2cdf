/*
 * Builds the two event tabs and the notice line, and gives their changeable parts to a new
 * Lobby_Event. Nothing here looks at whether an event runs: both states of a page are built, and
 * the manager later shows the right one and fills in the labels. The controls come first because
 * the manager's required properties need them, and the tab row is built last with the finished
 * pages.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>Lays out the pages of the event material and of the bonus event.</summary>
public static class EventPages
{
    /// <param name="lobby">The lobby, which gets the pages' manager.</param>
    /// <param name="notice">A line that announces the running event, for the top of the panel.</param>
    public static Node Build(GameScript_Lobby lobby, out Node notice)
    {
        // Starts hidden; Lobby_Event.ApplyBonus shows it while a bonus event runs.
        notice = Ui.Row(Ui.Icon("icon_event", 36f), Ui.Label(out var line, Style.Button.Sized(20f).Wrapped(2)))
            .Pad(12f, 0f).Height(54f).Backed(Palette.Violet).Hidden();
        var card = PrizeCard.Large();
        var chance = Ui.Row(Ui.Text(EventCaptions.DropChance, Style.Heading), Ui.Label(out var rate, Style.Heading.Right));
        // Off and On share one stack in the tab, so exactly one of them should be shown at a time,
        // which Lobby_Event.Switch sees to.
        var material = (Off: NoEvent(), On: Poster(card.Node, Ui.Note(EventCaptions.MaterialNote), Ui.Well(chance).Width(440f)));
        var bonus = (Off: NoEvent(), On: Poster(
            Windows.Emblem("icon_event", Palette.Gold),
            Ui.Label(out var name, Style.Banner.Sized(40f).In(Palette.Gold).Wrapped(2)),
            Ui.Label(out var time, Style.Heading.Centred.Wrapped(4))));

        // The manager is looked up at the tap, not now, as it is created just below and itself
        // needs this row.
        var tabs = new TabRow(page => Lobby_Event.instance.totap_open(page), inner: true);
        lobby.Managers.With(new Lobby_Event
        {
            UI_OPEN = tabs,
            OB_EVENT = notice,
            Label_Event = line,
            OB_EVENT1 = bonus,
            Label_Event_1_Name = name,
            Label_Event_1_Time = time,
            OB_EVENT2 = material,
            MaterialCard = card,
            Label_Event_2_Drop_Rate = rate,
        });
        return tabs.Build(
            new Tab(Lobby_Event.MaterialPage, EventCaptions.Material, Ui.Stack(material.Off, material.On)),
            new Tab(Lobby_Event.NoticePage, EventCaptions.Bonus, Ui.Stack(bonus.Off, bonus.On)));
    }

    /// <summary>
    /// Called once per page, as each stack needs a node of its own.
    /// </summary>
    private static Node NoEvent() => Poster(
        Ui.Icon("icon_calendar", 150f),
        Ui.Text(EventCaptions.NoEvent, Style.Title.Centred),
        Ui.Note(EventCaptions.NoEventNote.Format(Lobby_Event.FromLevel)));

    private static Node Poster(params IEnumerable<Node> content) =>
        Ui.Column(content).Gap(20f).Pad(28f).Justify(Align.Centre).Backed(Palette.Row);
}
