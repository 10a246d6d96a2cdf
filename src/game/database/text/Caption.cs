namespace Gunwagon.Game.Database;

/// <summary>A general text by id. It reads in the language chosen at the moment it is used.</summary>
public readonly record struct Caption(int Id)
{
    public string Text => DataTableManager.Instance.GetLanguageData(Id);

    public static implicit operator string(Caption caption) => caption.Text;

    /// <summary>The text with {0}, {1} and so on filled in. A float prints as <see cref="NumberText.Float"/> prints it.</summary>
    public string Format(params object[] values) =>
        string.Format(Text, Array.ConvertAll(values, value => value is float number ? NumberText.Float(number) : value));

    public override string ToString() => Text;
}
