using System.Globalization;

namespace Gunwagon.Game.MainScreen;

/// <summary>The button of the stage return, locked until the saved stage is high enough.</summary>
public sealed class Btn_Return : Component
{
    private const float Time_Repeat = 1f;

    public required Node Ob_Btn_Return { get; init; }

    public required Node Ob_Btn_Lock { get; init; }

    public required Label Label_Unlock { get; init; }

    /// <summary>Fills the room that it is given, about 96 units square.</summary>
    public static Node Build(Action open)
    {
        var button = Ui.Button(Palette.Violet, open, Ui.Lines(Ui.Icon("icon_return", 46f), Ui.Text(StageCaptions.Return, Style.Badge)));
        var locked = Ui.Face(Palette.Row, out _, Ui.Lines(Ui.Icon("icon_lock", 42f), Ui.Label(out var label, Style.Badge)))
            .OnClick(() => EffectManager.instance.SystemMessage(StageCaptions.ReturnLocked, MessageKind.Notice));
        return Ui.Stack(button.Pad(3f, 4f, 3f, 11f), locked.Pad(3f, 4f, 3f, 11f).Blocking())
            .With(new Btn_Return { Ob_Btn_Return = button, Ob_Btn_Lock = locked, Label_Unlock = label });
    }

    public void SetUI()
    {
        var need = DataBaseScript.instance.Get_Minium_Return_Stage();
        // Written in place: the lobby sets it again every second.
        Label_Unlock.Write(stackalloc char[96], CultureInfo.CurrentCulture, $"{StageCaptions.Stage} {need}");
        Ob_Btn_Return.Shown = DataManager.Record.Now_Wave >= need;
        Ob_Btn_Lock.Shown = !Ob_Btn_Return.Shown;
    }

    protected override void OnShow() => Run(Redraw());

    private IEnumerator<Wait> Redraw()
    {
        while (true)
        {
            SetUI();
            yield return Wait.Seconds(Time_Repeat);
        }
    }
}
