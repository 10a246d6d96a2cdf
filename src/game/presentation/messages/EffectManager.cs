namespace Gunwagon.Game.Presentation;

/// <summary>Shows messages and popups.</summary>
// TODO: finish
public sealed partial class EffectManager : Component
{
    public static EffectManager instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;

    public void SystemMessage(string text, int kind) => Log.Info(text);

    public void SYS_MSG_NEED_LOGIN() => SystemMessage(new Caption(923), MessageKind.Notice);

    public void Make_Popup_Timeback()
    {
    }
}
