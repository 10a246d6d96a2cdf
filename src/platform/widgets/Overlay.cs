namespace Gunwagon.Platform;

/// <summary>Plain labels and buttons over everything, for test modes. Ask for them in every frame step that they should show.</summary>
public static class Overlay
{
    private static readonly Color Backing = Color.Black.WithAlpha(0.7f);
    private static readonly List<(Rect Area, Label Label)> Items = [];

    public static void Label(Rect area, string text) => Items.Add((area, new Label { Text = text, Size = 20f, Lines = 12 }));

    /// <summary>True in the frame in which the button is pressed.</summary>
    public static bool Button(Rect area, string text)
    {
        Label(area, text);
        return Input.PointerWentDown && area.Contains(Input.PointerPosition);
    }

    internal static void Clear() => Items.Clear();

    internal static void Draw(ICanvas canvas)
    {
        foreach (var (area, label) in Items)
        {
            canvas.Fill(area, Matrix3x2.Identity, Backing);
            canvas.DrawText(label, area.Size, Matrix3x2.CreateTranslation(area.Centre), Color.White);
        }
    }
}
