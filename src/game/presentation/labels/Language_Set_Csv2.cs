/*
 * Looks its text up by id in DataTableManager when Localiser's first frame asks.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>Shows an information text.</summary>
public class Language_Set_Csv2(int CSVNUM) : Localiser
{
    protected override string Text => DataTableManager.Instance.GetLanguageData_2(CSVNUM);
}
