/*
 * Numbers the clips and holds the check on the effects option that PlayEffect makes. Each group
 * counts from 0 for its own method, so a number means nothing without the method it is passed to,
 * and it must follow the order of that method's array.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>Clip numbers for the <c>AudioPlay</c> operations, each named after the operation that takes it.</summary>
public static class Sounds
{
    public const int Plain = 0;
    public const int Opening = 1;
    public const int Refusal = 2;
    public const int Warning = 3;
    public const int Victory = 4;
    public const int Defeat = 5;
    public const int LevelUp = 6;
    public const int Hint = 7;

    public const int ClickButton = 0;
    public const int ClickToggle = 1;

    public const int SuccessPurchase = 0;
    public const int SuccessReward = 1;
    public const int SuccessFanfare = 2;

    public const int BreakTurret = 0;
    public const int UpgradeItem = 0;
    public const int EquipItem = 0;

    public const int SellItem = 0;
    public const int SellScrap = 1;

    public const int GetCoin = 0;
    public const int GetReward = 1;

    public const int HitCar = 0;
    public const int EatExperience = 0;

    public const int SfxExplosion = 0;
    public const int SfxSkill = 1;

    /// <summary>
    /// The stored value is an off switch, so 0 means that effects are heard.
    /// </summary>
    internal static bool EffectsOn => Prefs.GetInt(PrefKeys.EffectOff) == 0;

    /// <summary>
    /// Reads the option at each call, so a change counts from the next sound on.
    /// </summary>
    internal static void PlayEffect(this AudioSource source, string clip)
    {
        if (EffectsOn)
        {
            source.PlayOneShot(clip);
        }
    }
}
