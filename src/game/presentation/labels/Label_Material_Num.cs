namespace Gunwagon.Game.Presentation;

/// <summary>A counter of one material that keeps itself up to date.</summary>
public sealed class Label_Material_Num : RedrawnOnTimer
{
    public required int Index { get; init; }

    public required Sprite Sprite_Material { get; init; }

    public required Label Label_Numb { get; init; }

    public static Node Build(int material, float height = 46f)
    {
        var counter = Ui.Counter("", out var amount, height);
        var icon = counter.Children[0].Require<Sprite>();
        return counter.With(new Label_Material_Num { Index = material, Sprite_Material = icon, Label_Numb = amount });
    }

    // The count is redrawn each second; its text is made again only when it or the culture has changed.
    private (int Count, System.Globalization.CultureInfo? In) shown;

    public void SetUI_Numb()
    {
        var (count, culture) = (DataManager.Record.material_etc[Index], System.Globalization.CultureInfo.CurrentCulture);
        if (shown != (count, culture))
        {
            Label_Numb.Write(stackalloc char[NumberText.Room], culture, $"{new WholeNumber(count)}");
            shown = (count, culture);
        }
    }

    public void SetUI_Start_Img() => Sprite_Material.Name = DataBaseScript.instance.Get_Sprite_Name_Material(Index);

    public override void SetUI() => SetUI_Numb();

    protected override void OnFirstFrame() => SetUI_Start_Img();
}
