namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    private static readonly AttackSpeed[] AttackSpeeds = [new(1f, 1f), new(2f, 0.5f), new(5f, 0.2f), new(10f, 0.1f)];

    /// <summary>How many attack speeds there are to choose from.</summary>
    public static int AttackSpeedCount => AttackSpeeds.Length;

    private static readonly (string Key, int OffFromPreset)[] QualitySwitches =
    [
        (PrefKeys.BoneDust, 1),
        (PrefKeys.EffectKivo, 1),
        (PrefKeys.EffectOn, 2),
        (PrefKeys.TextOn1, 2),
        (PrefKeys.BoneOn, 2),
    ];

    /// <summary>The seconds between the shots of automatic fire.</summary>
    public float Get_Auto_Attack_Speed() => 0.1f;

    public int Get_Attack_Speed_View(float interval) => (int)(10f / interval);

    public string Get_String_Attack_Speed_Name(float interval) => Tables.GetLanguageData(interval switch
    {
        <= 0.2f => 734,
        <= 0.4f => 733,
        <= 0.6f => 732,
        <= 0.8f => 731,
        _ => 730,
    });

    public AttackSpeed Get_Change_ATK_SPD(int option) => Lookup.At(AttackSpeeds, option, default);

    /// <summary>Sets the effect switches from the quality preset, 0 (best) to 2.</summary>
    public void Change_Quality()
    {
        var preset = Prefs.GetInt(PrefKeys.QualityAll);
        if (preset is < 0 or > 2)
        {
            return;
        }

        foreach (var (key, offFromPreset) in QualitySwitches)
        {
            Prefs.SetInt(key, preset >= offFromPreset ? 1 : 0);
        }
    }
}
