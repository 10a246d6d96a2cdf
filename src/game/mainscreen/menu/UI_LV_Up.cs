namespace Gunwagon.Game.MainScreen;

// TODO: finish
public sealed class UI_LV_Up : UI_UNLOCK_TUTO
{
    public static Node Build()
    {
        var popup = new UI_LV_Up();
        return Windows.Framed(FeedbackCaptions.LevelUp, Palette.Accent, popup.DesThis, FeedbackCaptions.Ok, Windows.Emblem("icon_level", Palette.Gold))
            .Add(UiEffects.Confetti()).With(popup);
    }
}
