/*
 * Plays sounds by number. Each method looks up the clip name in its own array and hands it to
 * Sounds.PlayEffect, which drops it while effects are switched off.
 */
namespace Gunwagon.Game.Presentation;

public sealed partial class EffectManager
{
    private const string SFX_Error = "error";

    /// <summary>
    /// The order must match the constants in Sounds: Refusal is 2, and entry 2 is "refuse". A
    /// number outside the array throws even with effects off, as the lookup comes before that
    /// check.
    /// </summary>
    private static readonly string[] AudioSound_ = ["tap", "open", "refuse", "warning", "victory", "defeat", "level_up", "hint"];
    private static readonly string[] SFX_Click = ["click", "toggle"];
    private static readonly string[] SFX_Success = ["purchase", "reward", "fanfare"];
    private static readonly string[] SFX_Break = ["dismantle"];
    private static readonly string[] SFX_Upgrade = ["upgrade"];
    private static readonly string[] SFX_Equip = ["equip"];
    private static readonly string[] SFX_Sell = ["sell", "scrap"];
    private static readonly string[] SFX_Get = ["coin", "collect"];

    public void AudioPlay(int clip = Sounds.Plain) => thisaudio.PlayEffect(AudioSound_[clip]);

    public void AudioPlay_Click(int clip = Sounds.ClickButton) => thisaudio.PlayEffect(SFX_Click[clip]);

    public void AudioPlay_Error() => thisaudio.PlayEffect(SFX_Error);

    public void AudioPlay_Success(int clip = Sounds.SuccessPurchase) => thisaudio.PlayEffect(SFX_Success[clip]);

    public void AudioPlay_Break(int clip = Sounds.BreakTurret) => thisaudio.PlayEffect(SFX_Break[clip]);

    public void AudioPlay_Upgrade(int clip = Sounds.UpgradeItem) => thisaudio.PlayEffect(SFX_Upgrade[clip]);

    public void AudioPlay_Equip(int clip = Sounds.EquipItem) => thisaudio.PlayEffect(SFX_Equip[clip]);

    /// <summary>
    /// The default is the second entry, "scrap", so a plain sale has to pass Sounds.SellItem.
    /// </summary>
    public void AudioPlay_Sell(int clip = Sounds.SellScrap) => thisaudio.PlayEffect(SFX_Sell[clip]);

    public void AudioPlay_Get(int clip = Sounds.GetReward) => thisaudio.PlayEffect(SFX_Get[clip]);
}
