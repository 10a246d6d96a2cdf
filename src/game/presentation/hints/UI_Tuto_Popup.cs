/*
 * Builds the modal hint for one feature from a single number, which picks the title, body text and
 * emblem and goes to the lobby in AfterClose. The button and the inherited timer both close it
 * through DesThis.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>The hint that presents a feature. Closing it opens that feature's panel.</summary>
public sealed class UI_Tuto_Popup : TimedNotice
{
    /// <summary>
    /// Text ids are a base plus the hint: hint 3 reads 2003 and 2023. A hint of 20 would take the
    /// first body as its title.
    /// </summary>
    private const int FirstTitleText = 2000;
    private const int FirstBodyText = 2020;

    /// <summary>
    /// Indexed by hint, so the order must match the text ids.
    /// </summary>
    private static readonly string[] Emblems =
    [
        "icon_car", "icon_upgrade", "icon_turret", "skill_0", "mode_1", "mode_2", "icon_lab", "bc_4", "icon_drone",
        "Icon_Box_1", "icon_calendar", "mode_3", "icon_tb", "mode_4", "icon_skin", "mode_5", "mode_6",
    ];

    public static int Count => Emblems.Length;

    public required int Type_This { get; init; }

    public static Node Build(int hint)
    {
        var popup = new UI_Tuto_Popup { Type_This = hint };
        var texts = DataTableManager.Instance;
        return Windows.Framed(
            texts.GetLanguageData_2(FirstTitleText + hint),
            Palette.Sky,
            popup.DesThis,
            hint == 0 ? FeedbackCaptions.LetsGo : FeedbackCaptions.ShowMe,
            Windows.Emblem(Emblems[hint], Palette.Sky),
            Ui.Well(Ui.Text(texts.GetLanguageData_2(FirstBodyText + hint), Style.Heading.Centred.Wrapped(6))).Pad(22f, 6f)).With(popup);
    }

    protected override void PlayCloseSound() => EffectManager.instance.AudioPlay();

    protected override void AfterClose() => GameScript_Lobby.instance.ViewTutorial_Set(Type_This);
}
