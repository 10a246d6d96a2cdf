namespace Gunwagon.Game.Database;

/// <summary>Small display rules: bar fills, have-and-need texts, and words for drop chances.</summary>
public sealed class DataBaseScript_Etc : Component
{
    private static readonly (float UpToPercent, Caption Word, Color Color)[] DropChances =
    [
        (0.1f, new(1294), Color.Red),
        (1f, new(1293), Color.Hex(0xff8c8c)),
        (5f, new(1292), Color.Hex(0xff4141)),
        (15f, new(1291), Color.White),
        (50f, new(1290), Color.Hex(0xa0ffa0)),
        (float.PositiveInfinity, new(1289), Color.Hex(0x64ff58)),
    ];

    public static DataBaseScript_Etc instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;

    public string Get_Sprite_Name_Btn_Green_OnOff(bool on) => on ? "Btn_Green_On" : "Btn_Gray_Off";

    /// <summary>The alpha of a reward button that cannot be claimed.</summary>
    public float Get_Alpha_Btn_Reward() => 0.6f;

    public string View_Persent_Exp_String(float f, bool with_per) => NumberText.Percent(f) + (with_per ? "%" : "");

    public string View_Persent_String(float now, float max) => NumberText.Percent(Get_Float_Hp(now, max));

    /// <summary>How full a bar is, from 0 to 1. Nothing out of nothing is empty.</summary>
    public float Get_Float_Hp(double now, double max) => now == 0 ? 0f : Math.Clamp((float)now / (float)max, 0f, 1f);

    public string Get_String_Txt_Now_Need_Full_Craft(double have, double need, bool spaced) =>
        Get_String_Txt_Now_Need_Full_Craft_back(have, need, "", spaced);

    public string Get_String_Txt_Now_Need_Full_Craft_back(double have, double need, string unit, bool spaced)
    {
        var color = Get_Color_Now_Need(have, need);
        return $"{color}{NumberText.Whole(have)}[-]{unit}{(spaced ? " / " : "/")}{NumberText.Whole(need)}{unit}";
    }

    /// <summary>The colour code of an amount held against the amount needed: none, short, or enough.</summary>
    public string Get_Color_Now_Need(double have, double need) => have switch
    {
        < 1 => "[FF0000]",
        _ when have < need => "[FF7B70]",
        _ => "[99ff00]",
    };

    public string Get_String_Drop_Persent_Text(float p) => DropChances.First(band => p <= band.UpToPercent).Word;

    public Color Get_Color_Drop_Persent_Text(float p) => DropChances.First(band => p <= band.UpToPercent).Color;
}
