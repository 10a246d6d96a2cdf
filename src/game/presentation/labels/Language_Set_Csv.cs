namespace Gunwagon.Game.Presentation;

/// <summary>Shows a general text; an id that was never set shows the first.</summary>
public sealed class Language_Set_Csv(int CSVNUM) : Language_Set_Csv_InGame(Math.Max(CSVNUM, 1));
