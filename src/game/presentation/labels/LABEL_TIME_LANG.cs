namespace Gunwagon.Game.Presentation;

/// <summary>Shows the date, the system's language and the platform, for a player who writes to support.</summary>
public sealed class LABEL_TIME_LANG : Localiser
{
    protected override string Text => $"{Clock.Now} - {Device.Language} - {Global_GameData.instance.String_AOS_IOS}";
}
