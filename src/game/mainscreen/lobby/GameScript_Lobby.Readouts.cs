/*
 * Keeps the texts of the lobby's counters in step with the wallet, the record and the ticket
 * stocks. Widgets hold a Readout, and the code here passes it the present numbers together with a
 * formatter that writes them into a span of characters. Two paths feed them: SetUI_Items draws the
 * wallet, the materials, the power and the turret bag after a save or a change in the wallet,
 * while SetUI_Tickets runs each frame and draws just the tickets of the open panel.
 * SetUI_Power_Bot stands apart because it also changes POWER, which the next save writes to the
 * record.
 */
using System.Globalization;

namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    /// <summary>
    /// Skin materials count from 1, so the array of readouts gets one more slot, 7 for 6 materials,
    /// and the loop in SetUI_Items runs from 1 through 6. Slot 0 is built but not drawn there.
    /// </summary>
    private const int SkinMaterials = 6;

    public Readout Label_Gold { get; } = new();

    public Readout Label_Gem { get; } = new();

    public Readout Label_Bone { get; } = new();

    public Readout Label_RedGem { get; } = new();

    public Readout Label_Pupple { get; } = new();

    public Readout Label_BlueSoul { get; } = new();

    public Readout Label_TurretBox { get; } = new();

    /// <summary>By skin material, from 1.</summary>
    public Readout[] Label_Skin_Material { get; } = [.. Enumerable.Range(0, SkinMaterials + 1).Select(_ => new Readout())];

    public List<Label_Material_Num> Label_Materials_Top { get; } = [];

    public Readout Label_Turret_Inven_Slot { get; } = new();

    public Readout Label_Tp { get; } = new();

    public Readout Label_Dps { get; } = new();

    public Readout Label_Bot_Power { get; } = new();

    public Readout Label_Ticket_Def { get; } = new();

    public Readout Label_Ticket_Br { get; } = new();

    public Readout Label_Ticket_Def_Max { get; } = new();

    public Readout Label_Ticket_Br_Max { get; } = new();

    public Readout Label_Ticket_M3_Alien { get; } = new();

    public Readout Label_Ticket_M6_EggHatch { get; } = new();

    public Readout Label_Ticket_M7_Golden { get; } = new();

    public Readout Label_Ticket_Shop_Def { get; } = new();

    public Readout Label_Ticket_Shop_Br { get; } = new();

    /// <summary>A counter of one material that stays up to date.</summary>
    public Node MaterialCounter(int index)
    {
        // The counter joins the list that SetUI_Items walks, which is what keeps it up to date.
        // Nothing here takes it out again, so each call adds one more label to every redraw.
        Label_Materials_Top.Add(Label_Material_Num.Build(index).Require<Label_Material_Num>());
        return Label_Materials_Top[^1];
    }

    public void SetUI_Items()
    {
        SetUI_Gold();
        // The lobby redraws these after every save, each second; a number that has not changed keeps its text.
        Label_Gem.Show(GEM, NumberText.Whole);
        Label_Bone.Show(BONE, NumberText.Whole);
        Label_RedGem.Show(REDGEM, NumberText.Whole);
        Label_Pupple.Show(PUPPLE, NumberText.Whole);
        Label_BlueSoul.Show(BLUESOUL, NumberText.Whole);
        Label_TurretBox.Show(Now_TurretBox(), NumberText.Whole);
        for (var i = 1; i <= SkinMaterials; i++)
        {
            Label_Skin_Material[i].Show(Record.Skin_Material[i], 0, Plain);
        }

        Label_Tp.Show(Rules.Get_Now_Tp(), Rules.Get_Max_Tp(), OutOf);
        // This sum is worked out afresh for the label alone. POWER, and with it the value that is
        // saved, stays as it was until SetUI_Power_Bot or another method sets it.
        Label_Dps.Show(Rules.Get_Total_Power(), PowerText);
        foreach (var label in Label_Materials_Top)
        {
            label.SetUI_Numb();
        }

        // The turrets held against the turrets that the bag holds: an empty bag reads 0, a full one its capacity.
        Label_Turret_Inven_Slot.Show(TurretRack.Bag.Count, Rules.Get_Inven_Turret_Max_Default(), OutOf);
    }

    public void SetUI_Power_Bot()
    {
        // PlayerData_Save calls this after it has written the record, so a total that changed
        // since the last sum reaches the record with the following save.
        POWER = Rules.Get_Total_Power();
        Label_Bot_Power.Show(POWER, BotPowerText);
    }

    /// <summary>
    /// The second number is ignored. It is there to fit the formatter that takes two counts, and
    /// SetUI_Items passes a constant 0 for it, so only the count can change the text.
    /// </summary>
    private static int Plain(long count, long _, Span<char> into) => Written(into, LabelText.TryWrite(into, CultureInfo.CurrentCulture, $"{count}", out var n), n);

    private static int OutOf(long count, long most, Span<char> into) =>
        Written(into, LabelText.TryWrite(into, CultureInfo.CurrentCulture, $"{count} / {most}", out var n), n);

    private static int BotPowerText(double power, Span<char> into) =>
        Written(into, LabelText.TryWrite(into, CultureInfo.CurrentCulture, $"{LobbyCaptions.Power.Text} : [99ff00]{new WholeNumber(power)}[-]", out var n), n);

    private static int PowerText(double power, Span<char> into) =>
        Written(into, LabelText.TryWrite(into, CultureInfo.CurrentCulture, $"[99ff00]{new WholeNumber(power)}[-]", out var n), n);

    /// <summary>
    /// Arguments are evaluated from left to right, so the write has run and set its length before
    /// that length is passed as the last argument. A text that does not fit throws instead of being
    /// shown cut off.
    /// </summary>
    private static int Written(Span<char> into, bool fits, int length) =>
        fits ? length : throw new ArgumentException($"A readout does not fit in {into.Length} characters.", nameof(into));

    // A wait of -1 is a full stock.
    private static int Refill(long count, long most, long wait, Span<char> into) => wait < 0
        ? Written(into, LabelText.TryWrite(into, CultureInfo.CurrentCulture, $"{count} / {most} ({LobbyCaptions.TicketsFull.Text})", out var n), n)
        : Written(into, LabelText.TryWrite(into, CultureInfo.CurrentCulture, $"{count} / {most} ({new MinutesAndSeconds((int)wait)})", out n), n);

    /// <summary>
    /// The caption makes a whole string here, which is then copied into the span. A failed copy
    /// goes through Written like the other formatters, so it throws too.
    /// </summary>
    private static int MostTickets(long most, long _, Span<char> into)
    {
        var text = LobbyCaptions.MostTickets.Format((int)most);
        return Written(into, text.AsSpan().TryCopyTo(into), text.Length);
    }

    // Redrawn each frame while their panel is open, so the texts are made only when a count or the wait's second changes.
    private static void ShowDaily(int mode, Readout label) => label.Show(Rules.Now_Dungeon_Ticket(mode), Rules.Max_Dungeon_Ticekt(mode), OutOf);

    private static void ShowRefill(int mode, Readout count, Readout most)
    {
        var streams = DataStreamManager.instance;
        var (held, stock) = (Record.Now_Ticket[mode], streams.max_ticket_ins[mode]);
        // The wait is cut to whole seconds and kept at 0 or more, since a negative one would read
        // as a full stock. With 3 of 5 held, 61.7 seconds left give 61, and a timer at -1.5 gives
        // 0. With 5 or 7 of 5 held the timer is not read, and -1 selects the text for full.
        count.Show(held, stock, held >= stock ? -1 : Math.Max(0, (int)streams.Time_Ticket_T[mode]), Refill);
        most.Show(stock, 0, MostTickets);
    }

    private void SetUI_Gold() => Label_Gold.Show(GOLD, NumberText.Whole);

    private void SetUI_Tickets()
    {
        // With neither panel open nothing is drawn, and the texts catch up on the first frame
        // after one opens. If both were open, only the battle panel's labels would be drawn.
        if (IsOpen(PanelId.Battle))
        {
            ShowRefill(GameMode.Defense, Label_Ticket_Def, Label_Ticket_Def_Max);
            ShowRefill(GameMode.BossRaid, Label_Ticket_Br, Label_Ticket_Br_Max);
            ShowDaily(GameMode.AlienHunt, Label_Ticket_M3_Alien);
            ShowDaily(GameMode.EggHatch, Label_Ticket_M6_EggHatch);
            ShowDaily(GameMode.GoldenShip, Label_Ticket_M7_Golden);
        }
        else if (IsOpen(PanelId.Shop))
        {
            Label_Ticket_Shop_Def.Show(Record.Now_Ticket[GameMode.Defense], DataStreamManager.instance.max_ticket_ins[GameMode.Defense], OutOf);
            Label_Ticket_Shop_Br.Show(Record.Now_Ticket[GameMode.BossRaid], DataStreamManager.instance.max_ticket_ins[GameMode.BossRaid], OutOf);
        }
    }
}
