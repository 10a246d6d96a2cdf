/*
 * Keeps the readouts, buttons and egg picker of three modes and redraws them together in SetUI.
 * OnCreate sets the shared instance and the first egg stage, which the drawing in OnFirstFrame
 * then reads. The arrows change the stage through PickEggStage, while enter and sweep pass to the
 * lobby, for eggs with the stage on show.
 */
using System.Globalization;

namespace Gunwagon.Game.Panels;

/// <summary>Runs the pages of the modes that have no stage list: survival, the egg hatch and the golden ship.</summary>
public sealed class Lobby_Hunting_Manager : Component
{
    private const float NoTicketAlpha = 0.5f;

    public Lobby_Hunting_Manager()
    {
        // These handlers read Now_Stage_M6 when tapped, so the buttons follow the picker without
        // being rebuilt.
        EggButtons = new EntryButtons(togo_m6, togo_m6_pass, large: true);
        ShipButtons = new EntryButtons(togo_m7, togo_m7_pass, large: true);
        Picker = new EggPicker(toleft_m6, toright_m6);
    }

    public static Lobby_Hunting_Manager instance { get; private set; } = null!;

    /// <summary>The egg stage that the picker shows; it may be a locked one.</summary>
    public int Now_Stage_M6 { get; private set; } = 1;

    public Readout Label_m5_Score { get; } = new();

    public Readout Label_m7_Score { get; } = new();

    public EggPicker Picker { get; }

    public EntryButtons EggButtons { get; }

    public EntryButtons ShipButtons { get; }

    private static DataBaseScript Rules => DataBaseScript.instance;

    private static int BestEggStage => (int)Rules.Get_Max_Cleared_Stage(GameMode.EggHatch);

    /// <summary>
    /// Writes into the readout's own buffer and throws if the number does not fit, rather than
    /// showing part of it. The second value is ignored.
    /// </summary>
    private static int StageText(long stage, long _, Span<char> into) =>
        LabelText.TryWrite(into, CultureInfo.CurrentCulture, $"{stage}", out var n) ? n : throw new ArgumentException("No room for a stage.", nameof(into));

    public void SetUI()
    {
        Label_m5_Score.Show((int)Rules.Get_Max_Cleared_Stage(GameMode.Survival), 0, StageText);

        Picker.Show(Now_Stage_M6);
        EggButtons.ShowStage(Now_Stage_M6, BestEggStage);
        EggButtons.ShowTickets(GameMode.EggHatch, NoTicketAlpha);

        var bestDamage = Rules.Get_Max_Cleared_Stage(GameMode.GoldenShip);
        Label_m7_Score.Show(bestDamage, NumberText.Whole);
        // The ship has no stages to unlock, so it is open from the start; a sweep needs some
        // damage on record.
        ShipButtons.Show(open: true, cleared: bestDamage > 0);
        ShipButtons.ShowTickets(GameMode.GoldenShip, NoTicketAlpha);
    }

    public void toright_m6() => PickEggStage(Now_Stage_M6 + 1);

    public void toleft_m6() => PickEggStage(Now_Stage_M6 - 1);

    public void togo_m6() => GameScript_Lobby.instance.togo_m6(Now_Stage_M6);

    public void togo_m6_pass() => GameScript_Lobby.instance.togo_m6_pass(Now_Stage_M6);

    public void togo_m7() => GameScript_Lobby.instance.togo_m7();

    public void togo_m7_pass() => GameScript_Lobby.instance.togo_m7_pass();

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // A newer manager may already have taken the place, and clearing it unchecked would drop
        // that one.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // Starts at the first uncleared stage: a best of 4 gives 5. With all cleared, the limit
        // holds it at the last stage.
        Now_Stage_M6 = Math.Min(BestEggStage + 1, Rules.MAX_M6_EGGHATCH);
    }

    protected override void OnFirstFrame() => SetUI();

    private void PickEggStage(int stage)
    {
        if (State_Manager.instance.UI_ACTIVE && stage >= 1 && stage <= Rules.MAX_M6_EGGHATCH)
        {
            // Set before the redraw, since SetUI draws whatever stage is stored here.
            Now_Stage_M6 = stage;
            SetUI();
            EffectManager.instance.AudioPlay_Click();
        }
    }
}
