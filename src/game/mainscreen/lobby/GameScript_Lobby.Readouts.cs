using System.Globalization;

namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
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
        POWER = Rules.Get_Total_Power();
        Label_Bot_Power.Show(POWER, BotPowerText);
    }

    private static int Plain(long count, long _, Span<char> into) => Written(into, into.TryWrite(CultureInfo.CurrentCulture, $"{count}", out var n), n);

    private static int OutOf(long count, long most, Span<char> into) =>
        Written(into, into.TryWrite(CultureInfo.CurrentCulture, $"{count} / {most}", out var n), n);

    private static int BotPowerText(double power, Span<char> into) =>
        Written(into, into.TryWrite(CultureInfo.CurrentCulture, $"{LobbyCaptions.Power.Text} : [99ff00]{new WholeNumber(power)}[-]", out var n), n);

    private static int PowerText(double power, Span<char> into) =>
        Written(into, into.TryWrite(CultureInfo.CurrentCulture, $"[99ff00]{new WholeNumber(power)}[-]", out var n), n);

    private static int Written(Span<char> into, bool fits, int length) =>
        fits ? length : throw new ArgumentException($"A readout does not fit in {into.Length} characters.", nameof(into));

    private static string RefilledTickets(int mode) => $"{Record.Now_Ticket[mode]} / {DataStreamManager.instance.max_ticket_ins[mode]}";

    private static string DailyTickets(int mode) => $"{Rules.Now_Dungeon_Ticket(mode)} / {Rules.Max_Dungeon_Ticekt(mode)}";

    private static void ShowRefill(int mode, Readout count, Readout most)
    {
        var streams = DataStreamManager.instance;
        var wait = Record.Now_Ticket[mode] >= streams.max_ticket_ins[mode] ? LobbyCaptions.TicketsFull.Text : Rules.SecondToTime((int)streams.Time_Ticket_T[mode]);
        count.Text = $"{RefilledTickets(mode)} ({wait})";
        most.Text = LobbyCaptions.MostTickets.Format(streams.max_ticket_ins[mode]);
    }

    private void SetUI_Gold() => Label_Gold.Show(GOLD, NumberText.Whole);

    private void SetUI_Tickets()
    {
        if (IsOpen(PanelId.Battle))
        {
            ShowRefill(GameMode.Defense, Label_Ticket_Def, Label_Ticket_Def_Max);
            ShowRefill(GameMode.BossRaid, Label_Ticket_Br, Label_Ticket_Br_Max);
            Label_Ticket_M3_Alien.Text = DailyTickets(GameMode.AlienHunt);
            Label_Ticket_M6_EggHatch.Text = DailyTickets(GameMode.EggHatch);
            Label_Ticket_M7_Golden.Text = DailyTickets(GameMode.GoldenShip);
        }
        else if (IsOpen(PanelId.Shop))
        {
            Label_Ticket_Shop_Def.Text = RefilledTickets(GameMode.Defense);
            Label_Ticket_Shop_Br.Text = RefilledTickets(GameMode.BossRaid);
        }
    }
}
