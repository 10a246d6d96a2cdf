using System.Globalization;

namespace Gunwagon.Game.Presentation;

/// <summary>Logs the culture that numbers are written in, and can switch it to Russian to try out its separators.</summary>
public sealed class Brakefern_Culture : Component
{
    public bool Bool_Ru { get; init; }

    protected override void OnFirstFrame()
    {
        if (Bool_Ru)
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("RU");
        }

        Log.Info($"LAN:{CultureInfo.CurrentCulture.EnglishName}");
    }
}
