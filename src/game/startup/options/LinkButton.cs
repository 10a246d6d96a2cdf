namespace Gunwagon.Game.Startup;

/// <summary>A button that opens a web page.</summary>
public static class LinkButton
{
    /// <summary>It is hidden unless <paramref name="address"/> can be opened.</summary>
    public static Node Build(string text, string address, Action open)
    {
        var button = Ui.Button("icon_link", text, Palette.Edge, open);
        button.Shown = Links.CanOpen(address);
        return button;
    }
}
