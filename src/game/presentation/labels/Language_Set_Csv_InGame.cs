namespace Gunwagon.Game.Presentation;

/// <summary>Shows a general text.</summary>
public class Language_Set_Csv_InGame(int CSVNUM) : Set_Csv_Added("", CSVNUM, "");
