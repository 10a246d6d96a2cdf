/*
 * Draws runes of a set, one or RuneSet.ManyDraws at a time, raises their levels in the record,
 * then saves, rebuilds the turrets and shows what was drawn.
 */
namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    public void tobuy_rune_1() => DrawRunes(RuneSet.Dark, 1);

    public void tobuy_rune_1_10x() => DrawRunes(RuneSet.Dark, RuneSet.ManyDraws);

    public void tobuy_rune_2() => DrawRunes(RuneSet.Green, 1);

    public void tobuy_rune_2_10x() => DrawRunes(RuneSet.Green, RuneSet.ManyDraws);

    private void DrawRunes(RuneSet set, int count)
    {
        // Room is tested before TryPay, which would already have taken the price. Many draws cost
        // the single price times their count.
        if ((count > 1 && !set.HasRoomForMany()) || !TryPay(set.Purse, count * Price_Runes[set.Number]))
        {
            return;
        }

        var kinds = new int[count];
        for (var i = 0; i < count; i++)
        {
            kinds[i] = set.Draw();
            // A kind drawn twice gains two levels and is listed twice in the message.
            set.Levels()[kinds[i]]++;
        }

        SaveAndRearm();
        Close_UI();
        if (count == 1)
        {
            EffectManager.instance.SystemMessage_GET_Runes(set.Number, kinds[0]);
        }
        else
        {
            EffectManager.instance.SystemMessage_GET_Runes_10x(set.Number, kinds);
        }

        // The cool-down rune shortens the gauges.
        Set_Skill_Data();
    }
}
