using System.Globalization;

namespace Gunwagon.Game.Panels;

/// <summary>What the rows that sell something have in common: a title line, and at their end a button or what stands in for it.</summary>
internal static class RowParts
{
    public const float CounterWidth = 190f;

    /// <summary>Room for a row's text written into its label's own characters.</summary>
    public const int TextRoom = 256;

    /// <summary>A line under a row's title.</summary>
    public static readonly Style Detail = Style.Dim.Sized(21f);

    public static string Icon(this Purse purse) => purse switch
    {
        Purse.Ruby => "Icon_Ruby",
        Purse.SurvivalRecord => $"mode_{GameMode.Survival}",
        _ => $"Icon_{purse}",
    };

    public static Node Title(string name, out Label level) =>
        Ui.Row(Ui.Text(name, Style.Heading), Ui.Label(out level, Style.Accent.Right).Width(86f)).Gap(4f);

    /// <summary>A small icon and a figure.</summary>
    public static Node Figure(string icon, out Label figure) => Ui.Row(Ui.Icon(icon, 26f), Ui.Label(out figure, Detail)).Gap(4f);

    /// <summary>The end of a row, where one of these is shown at a time.</summary>
    public static Node Actions(params IEnumerable<Node> states) => Ui.Stack(states).Size(Ui.PriceWidth, Ui.ActionHeight);

    // By index: the rows call it every second, and an enumerator of the children would be made each time.
    public static void ShowOnly(Node state)
    {
        var all = state.Parent!.Children;
        for (var i = 0; i < all.Count; i++)
        {
            all[i].Shown = all[i] == state;
        }
    }

    public static Node MaxMarker() => Ui.Marker(UpgradeCaptions.Max, Palette.Gold);

    /// <summary>Makes a button hand a number to the lobby's handler of that name.</summary>
    public static Node Sending(this Node button, GameScript_Lobby lobby, string handler, int number) =>
        button.Named(handler).With(new BtnMsg { target = lobby.Node, functionName = handler, num = number });

    /// <summary>A blow as a share of the controlled turret's damage, and what that comes to.</summary>
    public static string ShareOfDamage(int percent)
    {
        var dam_end = percent * 0.01f * DataBaseScript.instance.Get_Total_Control_Turret_Damage_End();
        return $"{percent}% ([00B1FF]{NumberText.Whole(dam_end)}[-])";
    }

    /// <summary>
    /// The same as <see cref="ShareOfDamage"/>, written into the label's own characters: for a row redrawn each second.
    /// </summary>
    public static void ShowShareOfDamage(Label label, int percent)
    {
        var dam_end = percent * 0.01f * DataBaseScript.instance.Get_Total_Control_Turret_Damage_End();
        label.Write(stackalloc char[TextRoom], CultureInfo.CurrentCulture, $"{percent}% ([00B1FF]{new WholeNumber(dam_end)}[-])");
    }

    /// <summary>The upgrade stones that the player holds, for a page that spends them.</summary>
    public static Node StoneCounters(GameScript_Lobby lobby) =>
        Ui.Row(Enumerable.Range(MaterialId.Stone1, MaterialId.Stone6 - MaterialId.Stone1 + 1).Select(stone => StoneCounter(lobby, stone))).Gap(4f);

    // Six share the width, so a smaller stone leaves room for a count in the hundred thousands.
    private static Node StoneCounter(GameScript_Lobby lobby, int stone)
    {
        var counter = lobby.MaterialCounter(stone).Gap(0f).Pad(1f, 0f, 5f, 0f);
        counter.Children[0].Size(30f);
        return counter;
    }
}
