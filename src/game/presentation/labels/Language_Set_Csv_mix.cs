namespace Gunwagon.Game.Presentation;

/// <summary>Shows two general texts with fixed ones before, between and after them.</summary>
public sealed class Language_Set_Csv_mix(string F_STRING, int F_CSV, string M_STRING, int B_CSV, string B_STRING) : Localiser
{
    protected override string Text => $"{F_STRING}{new Caption(F_CSV)}{M_STRING}{new Caption(B_CSV)}{B_STRING}";
}
