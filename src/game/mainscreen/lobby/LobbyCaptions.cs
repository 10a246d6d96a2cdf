/*
 * Gives names to the numbered captions that the lobby's dialogs, buttons and readouts share. The
 * fixed ones stay below 2170, because Panel counts upward from there: panel 3 has caption 2173. A
 * new fixed caption must keep clear of that range.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>The words of the lobby's frame.</summary>
public static class LobbyCaptions
{
    public static readonly Caption Ok = new(10);
    public static readonly Caption Power = new(520);
    public static readonly Caption LevelUp = new(384);
    public static readonly Caption Cancel = new(2150);
    public static readonly Caption Auto = new(2151);
    public static readonly Caption Exit = new(2152);
    public static readonly Caption ExitQuestion = new(2153);
    public static readonly Caption Waiting = new(2154);
    public static readonly Caption CloudSave = new(2155);
    public static readonly Caption CloudSaveQuestion = new(2156);
    public static readonly Caption CloudLoad = new(2157);
    public static readonly Caption CloudLoadQuestion = new(2158);
    public static readonly Caption ReviewTitle = new(2159);
    public static readonly Caption ReviewText = new(2160);
    public static readonly Caption Review = new(2161);
    public static readonly Caption TicketsRefilled = new(2162);
    public static readonly Caption AutoLocked = new(2163);
    /// <summary>
    /// Stands in the brackets of a refill readout in place of the minutes and seconds when the
    /// stock is full.
    /// </summary>
    public static readonly Caption TicketsFull = new(2164);
    /// <summary>
    /// A pattern rather than a finished text: the ticket readout passes the size of the stock to
    /// its Format.
    /// </summary>
    public static readonly Caption MostTickets = new(2165);

    /// <summary>The caption of a panel's button.</summary>
    public static Caption Panel(int panel) => new(2170 + panel);
}
