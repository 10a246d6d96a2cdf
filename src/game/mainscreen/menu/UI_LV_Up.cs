/*
 * Shows a level rise and, once closed, passes the new level to Check_New_Tap for its notice. Build
 * makes the widgets and ties them to the component; GetNum_ must then be called with the old level
 * to fill them, before the popup is of use.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>The level-up popup. Closing it brings the notice of whatever the new level opens.</summary>
public sealed class UI_LV_Up : UI_UNLOCK_TUTO
{
    public required Label Label_value { get; init; }

    public required Node Label_Map_All_Charge { get; init; }

    /// <summary>
    /// Title, feature and note, in that order: GetNum_ pairs them with the texts by position.
    /// </summary>
    public required Label[] Label_Unlock_Data { get; init; }

    public static Node Build()
    {
        var content = Ui.Column(
            Windows.Emblem("icon_level", Palette.Gold),
            Ui.Label(out var levels, Style.Title.Sized(40f).Centred),
            Ui.Label(out var title, Style.Accent.Centred),
            Ui.Label(out var feature, Style.Title.Centred),
            Ui.Label(out var note, Style.Dim.Centred.Wrapped(2)),
            Ui.Text(LobbyCaptions.TicketsRefilled, Style.Good.Centred).As(out var refilled));
        var popup = new UI_LV_Up { Label_value = levels, Label_Map_All_Charge = refilled, Label_Unlock_Data = [title, feature, note] };
        return Windows.Framed(LobbyCaptions.LevelUp, Palette.Sky, popup.DesThis, LobbyCaptions.Ok, content)
            .Add(UiEffects.Confetti()).With(popup);
    }

    /// <summary>Takes the level before the rise.</summary>
    public override void GetNum_(int level)
    {
        // Comes first, because the lines below and AfterClose read Numb_LV. For a rise from 6 to 7
        // the caller passes 6, and the base gets 7.
        base.GetNum_(level + 1);
        Label_value.Text = $"LV.{level} ->  [99ff00]LV.{Numb_LV}";
        // The line about refilled tickets is shown only from the level that opens the first battle
        // mode, 7 by default.
        Label_Map_All_Charge.Shown = Numb_LV >= Unlock_Lv_Manager.instance.LV_BATTLE_1_TAP_DEFENSE;

        var unlock = DataBaseScript.instance.Get_Unlock_String_By_Level(Numb_LV);
        foreach (var (label, text) in Label_Unlock_Data.Zip([unlock.Title, unlock.Feature, unlock.Note]))
        {
            label.Text = text;
            // An empty text hides its label, so a level that opens nothing leaves no blank lines.
            label.Node.Shown = text.Length > 0;
        }
    }

    protected override void AfterClose() => Check_New_Tap(Numb_LV);
}
