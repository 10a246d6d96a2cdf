/*
 * Checks what every kind of localiser writes into a label. Each case pairs a language number and a
 * localiser with a function giving the expected text, and all cases share one game in an empty
 * scene. The loop sets the language, adds a fresh label and steps the game before comparing.
 */
namespace Gunwagon.Tests;

public sealed class LocaliserTests
{
    private const int French = 5;
    private const int German = 7;
    private const int Unknown = 10;

    [Fact]
    public void EachLocaliserWritesItsTextInTheChosenLanguage()
    {
        using var game = GameDriver.Start(scene: GameDriver.EmptyScene);
        var texts = DataTableManager.Instance;
        // The language number picks the entry, counted from zero: 7 gives "ge". French expects the
        // first entry, "en", and 10 lies past the eight entries, so the label keeps "untouched".
        string[] typed = ["en", "ko", "jp", "cn", "cn2", "", "sp", "ge"];
        (int Language, Localiser Localiser, Func<string> Expected)[] cases =
        [
            (German, new Language_Set(typed), () => "ge"),
            (French, new Language_Set(typed), () => "en"),
            (Unknown, new Language_Set(typed), () => "untouched"),
            (German, new Language_Set_Csv(-3), () => texts.GetLanguageData(1)),
            (German, new Language_Set_Csv_InGame(520), () => texts.GetLanguageData(520)),
            (German, new Language_Csv_Data(196), () => texts.GetLanguageData_2(196)),
            (0, new Set_Csv_Added("<", 10, ">"), () => $"<{texts.GetLanguageData(10)}>"),
            (0, new Language_Set_Csv_mix("<", 10, "/", 520, ">"), () => $"<{texts.GetLanguageData(10)}/{texts.GetLanguageData(520)}>"),
        ];

        foreach (var (language, localiser, expected) in cases)
        {
            Prefs.SetInt(PrefKeys.Language, language);
            Scene.Add(Ui.Label(out var label, Style.Body, "untouched").With(localiser));
            game.Step();
            // The expected text is fetched only here, while the case's language is set.
            Assert.Equal(expected(), label.Text);
        }
    }
}
