namespace Gunwagon.Game.Presentation;

/// <summary>Shows one of ten texts written into the scene. English stands in for a missing one.</summary>
public sealed class Language_Set(params string[] byLanguage) : Localiser
{
    private const int Languages = 10;

    protected override string? Text => Prefs.GetInt(PrefKeys.Language) is >= 0 and < Languages and var language
        ? byLanguage.ElementAtOrDefault(language) is { Length: > 0 } own ? own : byLanguage[0]
        : null;
}
