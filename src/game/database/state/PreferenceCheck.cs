namespace Gunwagon.Game.Database;

/// <summary>
/// Puts every choice that the preferences hold back to its default when it is outside the choices that the game offers, as a
/// hand-edited or damaged file can leave it.
/// </summary>
public static class PreferenceCheck
{
    private static readonly (string Key, int Choices)[] Choices =
    [
        (PrefKeys.Language, 10),
        (PrefKeys.WideCam, 3),
        (PrefKeys.Cam, 3),
        (PrefKeys.Frame, FrameManager.Rates.Count),
        (PrefKeys.QualityAll, 3),
        (PrefKeys.BreakFast, 3),
        (PrefKeys.CustomBgm, Music.Lobby.Length),
        (PrefKeys.Bgm, 2),
        (PrefKeys.AtkSpd, DataBaseScript.AttackSpeedCount),
        (PrefKeys.SpdSurvival, Survival_Map_Manager.SpeedFactors.Count),
        (PrefKeys.GameMode, GameMode.GoldenShip + 1),
    ];

    /// <summary>Whether a mode number is one of the game's modes.</summary>
    public static bool IsMode(int mode) => mode is >= GameMode.Lobby and <= GameMode.GoldenShip;

    public static void MendAll()
    {
        foreach (var (key, choices) in Choices)
        {
            if (Prefs.HasKey(key) && Prefs.GetInt(key, -1) is var value && (value < 0 || value >= choices))
            {
                Log.Warning($"The preference {key} was {Prefs.Store.Get(key)}, which is no choice: it is back to its default");
                Prefs.DeleteKey(key);
            }
        }

        if (Prefs.HasKey(PrefKeys.GameStage) && Prefs.GetInt(PrefKeys.GameStage, -1) < 0)
        {
            Log.Warning($"The preference {PrefKeys.GameStage} was {Prefs.Store.Get(PrefKeys.GameStage)}: it is back to its default");
            Prefs.DeleteKey(PrefKeys.GameStage);
        }
    }
}
