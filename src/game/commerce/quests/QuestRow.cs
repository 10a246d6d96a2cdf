using System.Globalization;

namespace Gunwagon.Game.Commerce;

/// <summary>What all rows of the quest panel share: a picture, a name over a progress bar, and buttons that give way to a mark.</summary>
public abstract class QuestRow : Redrawn
{
    protected const float TakenAlpha = 0.45f;
    protected const int TextRoom = 256;

    private const float VideoWidth = 84f;

    // Darker than other bars, since coloured numbers stand on it.
    private static readonly Color Underway = Color.Hex(0x2d5ba8);

    protected QuestRow()
    {
        Ui.Label(out var name, Style.Heading.Sized(23f));
        Ui.Bar(out var bar, out var value, Underway);
        (Label_Name, Bar_Value, Label_Value) = (name, bar, value);
    }

    protected static DataBase_Quest Quests => DataBase_Quest.instance;

    protected Label Label_Name { get; }

    protected Bar Bar_Value { get; }

    protected Label Label_Value { get; }

    /// <summary>Everything that can pay. Hiding it is what keeps a quest from paying twice.</summary>
    protected Node Btn_Reward { get; } = Ui.Row().Gap(6f);

    protected Node Btn_AllClear { get; } = Ui.DoneMarker();

    /// <summary>A button that pays an amount of something, and one that doubles it for a video.</summary>
    protected static Node[] PayButtons(string icon, out Label amount, Action claim, Action video) =>
    [
        Ui.Button(Palette.Buy, claim, Ui.Lines(Ui.Icon(icon, 34f), Ui.Label(out amount, Style.Button)).Gap(-4f)),
        Ui.Button(Palette.Sky, video, Ui.Lines(Ui.Icon("icon_video", 34f), Ui.Text("x2", Style.Button)).Gap(-4f)).Width(VideoWidth),
    ];

    protected void Lay(Node picture, Node heading, params IEnumerable<Node> buttons)
    {
        Btn_Reward.Add(buttons.Select(button => button.Height(Ui.ActionHeight)));
        var end = Ui.Stack(Btn_Reward, Btn_AllClear).Size(Ui.PriceWidth, Ui.ActionHeight);
        Ui.ListRow(picture, Ui.Lines(heading, Bar_Value).Gap(4f), end).Height(108f).With(this);
    }

    // The rows in view are redrawn after every save, each second, so their texts are written into the labels' own characters,
    // which a text that has not changed leaves as they are.
    protected void ShowProgress(int have, int need, string unit = "")
    {
        var rules = DataBaseScript_Etc.instance;
        (Bar_Value.Value, Bar_Value.Color) = (rules.Get_Float_Hp(have, need), Underway);
        var color = rules.Get_Color_Now_Need(have, need);
        Label_Value.Write(
            stackalloc char[TextRoom], CultureInfo.CurrentCulture, $"{color}{new WholeNumber(have)}[-]{unit} / {new WholeNumber(need)}{unit}");
    }

    protected void ShowComplete() => (Bar_Value.Value, Bar_Value.Color, Label_Value.Text) = (1f, Palette.Buy, QuestCaptions.Complete);

    protected void ShowTaken(bool taken) => (Btn_Reward.Shown, Btn_AllClear.Shown) = (!taken, taken);
}
