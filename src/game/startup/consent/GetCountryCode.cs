namespace Gunwagon.Game.Startup;

/// <summary>Reads the player's country. A desktop has no mobile network to ask, so it is the country of the system's locale.</summary>
public sealed class GetCountryCode : Component
{
    private static readonly Rect TestButton =
        Rect.Around(new Vector2(50f - (Frame.Width / 2f), (Frame.Height / 2f) - 50f), new Vector2(100f));

    public static GetCountryCode instance { get; private set; } = null!;

    public bool TestMode { get; init; }

    public string STRING_LANG { get; private set; } = "";

    public string GetGDPRCoumtryCode()
    {
        Log.Info($"COUNTRY NAME :::: {Device.Country}");
        return Device.Country;
    }

    protected override void OnCreate()
    {
        instance = this;
        STRING_LANG = GetGDPRCoumtryCode();
    }

    protected override void OnFrame()
    {
        if (TestMode)
        {
            Overlay.Label(TestButton, STRING_LANG);
        }
    }
}
