/*
 * Reads two event modes from the preferences, sets the matching switches of Event_Main and shows
 * the result on the notice line and the two event pages. On the first frame CheckUI applies both
 * modes, and SetUI_Open then opens the page that State_Open names. A bonus event moves State_Open
 * to its own page, so CheckUI has to run before SetUI_Open. Later taps change the page through
 * totap_open.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>Switches on the events that the start-up left in the preferences, and shows them.</summary>
public sealed class Lobby_Event : Component
{
    /// <summary>
    /// Lowest player level that takes part; the text for a page without an event names it as well.
    /// </summary>
    public const int FromLevel = 10;
    public const int MaterialPage = 0;
    public const int NoticePage = 1;

    private const int DoubleDrops = 1;
    private const int DoubleGold = 2;

    public static Lobby_Event instance { get; private set; } = null!;

    public required TabRow UI_OPEN { get; init; }

    public required Node OB_EVENT { get; init; }

    public required Label Label_Event { get; init; }

    /// <summary>The notice page without and with an event.</summary>
    public required (Node Off, Node On) OB_EVENT1 { get; init; }

    public required Label Label_Event_1_Name { get; init; }

    public required Label Label_Event_1_Time { get; init; }

    /// <summary>The material page without and with an event.</summary>
    public required (Node Off, Node On) OB_EVENT2 { get; init; }

    public required PrizeCard MaterialCard { get; init; }

    public required Label Label_Event_2_Drop_Rate { get; init; }

    public int State_Open { get; private set; }

    /// <summary>
    /// Below level 10 both modes count as 0, so the pages show their empty state whatever the
    /// preferences hold. The shop's event display is refreshed last, after both modes have been
    /// applied.
    /// </summary>
    public void CheckUI()
    {
        var takesPart = DataManager.Record.playerLevel >= FromLevel;
        ApplyBonus(takesPart ? Prefs.GetInt(PrefKeys.Event1) : 0);
        ApplyMaterial(takesPart ? Prefs.GetInt(PrefKeys.Event2) : 0);
        Shop_Script.instance.SetUI_Shop_Event();
    }

    public void SetUI_Open()
    {
        UI_OPEN.Selected = State_Open;
        UI_OPEN.HidePages();
        UI_OPEN.ShowSelected();
    }

    /// <summary>
    /// A tap is ignored, without a click sound, while UI_ACTIVE is false.
    /// </summary>
    public void totap_open(int numb)
    {
        if (State_Manager.instance.UI_ACTIVE)
        {
            State_Open = numb;
            SetUI_Open();
            EffectManager.instance.AudioPlay_Click();
        }
    }

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // The next scene's manager may already have taken the field, and then it must stay.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        // Comes before CheckUI, so that any change it makes to the stored events is in place when
        // the modes are read.
        DataManager.Instance.Check_Delete_Event();
        CheckUI();
        SetUI_Open();
    }

    /// <summary>
    /// Shows one of the two nodes and hides the other, then hands the condition back so that
    /// callers can go on with it.
    /// </summary>
    private static bool Switch((Node Off, Node On) page, bool on)
    {
        (page.Off.Shown, page.On.Shown) = (!on, on);
        return on;
    }

    /// <summary>
    /// Mode 1 doubles drops and mode 2 doubles gold. Another positive mode, such as 3, sets neither
    /// switch but still shows the page, with an empty name and the stored notice.
    /// </summary>
    private void ApplyBonus(int mode)
    {
        OB_EVENT.Shown = Switch(OB_EVENT1, mode > 0);
        if (!OB_EVENT.Shown)
        {
            return;
        }

        // With |= a switch that is already on stays on, and mode 0 has returned above, so this
        // method turns switches on and does not clear them.
        Event_Main.instance.ON_Event_Drop2x |= mode == DoubleDrops;
        Event_Main.instance.ON_Event_Gold2x |= mode == DoubleGold;
        var name = mode switch
        {
            DoubleDrops => $"{EventCaptions.Event} : {EventCaptions.DoubleDrops}",
            DoubleGold => $"{EventCaptions.Event} : {EventCaptions.DoubleGold}",
            _ => "",
        };
        var notice = Prefs.GetString(PrefKeys.Notice1);
        (Label_Event.Text, Label_Event_1_Name.Text, Label_Event_1_Time.Text) = ($"{name} {notice}", name, notice);
        // Takes effect at the next SetUI_Open; the tabs do not move here.
        State_Open = NoticePage;
    }

    private void ApplyMaterial(int mode)
    {
        var (events, rules) = (Event_Main.instance, DataBaseScript_Etc.instance);
        // Mode 3 selects the third event material. Mode 0 lands just below the first one and
        // changes nothing in Event_Main, where the switch may still be on from an earlier call;
        // hence the separate test of mode > 0 below.
        events.Set_Drop_Event_Material_Setting(mode);

        // A number past the event materials switches no drop on, so the page promises none.
        if (Switch(OB_EVENT2, mode > 0 && events.ON_Event_Drop_Event_Material))
        {
            MaterialCard.ShowItem(ItemType.Material, events.Drop_Event_Material_Index);
            MaterialCard.Number.Text = $"no.{events.Drop_Event_Material_Index}";
            Label_Event_2_Drop_Rate.Text = rules.Get_String_Drop_Persent_Text(events.Drop_Event_Material_Persent);
            Label_Event_2_Drop_Rate.Color = rules.Get_Color_Drop_Persent_Text(events.Drop_Event_Material_Persent);
        }
    }
}
