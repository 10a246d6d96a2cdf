namespace Gunwagon.Game.Presentation;

/// <summary>Shows the information text that describes an item or a skill.</summary>
public sealed class Language_Csv_Data(int CSVNUM) : Language_Set_Csv2(CSVNUM);
