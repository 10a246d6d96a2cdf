namespace Gunwagon.Game.Presentation;

/// <summary>Shows a general text between two fixed ones.</summary>
public class Set_Csv_Added(string FOR, int CSVNUM, string BAC) : Localiser
{
    protected override string Text => $"{FOR}{new Caption(CSVNUM)}{BAC}";
}
