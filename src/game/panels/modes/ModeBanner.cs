/*
 * Builds the head of a mode's page from its number, which picks the emblem, the name, the pitch,
 * the tint and the kind of ticket display. The ticket counts are readouts owned by the lobby, so
 * this code only places them and does not fill them.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The head of a mode's page: its emblem and name, what it is and pays, and its tickets.</summary>
public static class ModeBanner
{
    private const int TicketShop = 9;

    // By mode, from 1.
    private static readonly Color[] Tints =
        [.. new[] { 0x27518f, 0x8a2f35, 0x5a3496, 0x35692f, 0x7d4520, 0x1d6b68, 0x7d6014 }.Select(rgb => Color.Hex(rgb))];

    public static Node Build(GameScript_Lobby lobby, int mode)
    {
        var emblem = Ui.Stack(Banners.Rays(Color.White.WithAlpha(0.4f), 170f), Ui.Icon($"mode_{mode}", 124f).Playing(Flourish.Bob));
        var words = Ui.Lines(
            Ui.Text(DB_Dungeon_Manager.instance.Get_String_Dungeon_Name(mode, 0, with_stage: false), Style.Title.Outlined),
            Ui.Text(ModeCaptions.Pitch(mode), Style.Body.Wrapped(2)),
            Tickets(lobby, mode).Height(60f));
        // Modes count from 1 and the array from 0, so mode 3 takes Tints[2]. A mode without a tint
        // of its own would throw here.
        return Ui.Row(emblem.Size(150f), words.Gap(2f)).Gap(14f).Pad(14f, 10f).Backed(Tints[mode - 1]);
    }

    private static Node Tickets(GameScript_Lobby lobby, int mode)
    {
        var icon = $"ticket_{mode}";
        // Tickets of the first two modes can be bought, the next three show a daily count, and
        // other modes need none.
        return mode switch
        {
            GameMode.Defense => Refilling(lobby.Label_Ticket_Def, lobby.Label_Ticket_Def_Max),
            GameMode.BossRaid => Refilling(lobby.Label_Ticket_Br, lobby.Label_Ticket_Br_Max),
            GameMode.AlienHunt => Daily(lobby.Label_Ticket_M3_Alien),
            GameMode.EggHatch => Daily(lobby.Label_Ticket_M6_EggHatch),
            GameMode.GoldenShip => Daily(lobby.Label_Ticket_M7_Golden),
            _ => Ui.Row(Ui.Icon(icon), Ui.Text(ModeCaptions.NoTicketNeeded, Style.Good)),
        };

        Node Daily(Readout count) => Ui.Row(count.Counter(icon).Width(150f), Ui.Text(ModeCaptions.DailyTickets, Style.Body.Wrapped(2)));

        // The buy button and the label of the maximum share one place; Btn_Check_Ticket_Btn shows
        // the button below the maximum and the label otherwise.
        Node Refilling(Readout count, Readout most) => Ui.Row(
            count.Counter(icon),
            Btn_Check_Ticket_Btn.Build(mode, BuyButton(lobby), most.Label(Style.Body.Centred)).Size(150f, 60f));
    }

    private static Node BuyButton(GameScript_Lobby lobby) =>
        Ui.Button(Palette.Buy, () => lobby.toplus_open_inven(TicketShop), Ui.Icon("icon_plus", 36f)).Named("More tickets");
}
