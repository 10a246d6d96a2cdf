/*
 * Ties a language's id to its place in one table, from which the options page takes names and font
 * checks. On creation the component goes through the ids and clears the DataTableManager flag of
 * each one that has no font.
 */
namespace Gunwagon.Game.Startup;

/// <summary>The ten languages by id. As it is created it switches off those that this machine has no font for.</summary>
public sealed class Languages : Component
{
    /// <summary>
    /// The index is the id kept under PrefKeys.Language, so 3 is simplified Chinese. The first four
    /// match the order of the list in opernurl.CheckLanguage, which stores its own index under the
    /// same key; moving an entry would change what stored numbers mean.
    /// </summary>
    private static readonly (string Own, string English, Action<DataTableManager> SwitchOff)[] All =
    [
        ("English", "English", static tables => tables.EN = false),
        ("한국어", "Korean", static tables => tables.KR = false),
        ("日本語", "Japanese", static tables => tables.JP = false),
        ("简体中文", "Chinese (simplified)", static tables => tables.CN = false),
        ("繁體中文", "Chinese (traditional)", static tables => tables.CN2 = false),
        ("Français", "French", static tables => tables.FR = false),
        ("Español", "Spanish", static tables => tables.SP = false),
        ("Deutsch", "German", static tables => tables.GE = false),
        ("Português", "Portuguese", static tables => tables.PO = false),
        ("Русский", "Russian", static tables => tables.RU = false),
    ];

    public static IEnumerable<int> Ids => Enumerable.Range(0, All.Length);

    /// <summary>
    /// Tests the language's own name as a sample of its script. An id outside the table throws.
    /// </summary>
    public static bool HasFont(int id) => Fonts.CanShow(All[id].Own);

    /// <summary>In the language itself, where that can be written.</summary>
    public static string Name(int id) => HasFont(id) ? All[id].Own : All[id].English;

    protected override void OnCreate()
    {
        foreach (var id in Ids.Where(id => !HasFont(id)))
        {
            All[id].SwitchOff(DataTableManager.Instance);
            Log.Warning($"{All[id].English} is switched off: no font can show it. Install the package fonts-noto-cjk.");
        }
    }
}
