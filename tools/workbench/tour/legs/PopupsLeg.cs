/*
 * Raises messages, windows, hints, markers and effects by direct calls, without playing to the
 * points where the game would show them. Everything goes through Show in Walk, which opens one
 * sample, takes its picture and clears what was added, so that all samples can share one game.
 * Messages, Markers and MenuEffects each put a whole group into one picture, while banners,
 * windows and hints get one each.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>Every message, banner, result window, hint, marker and menu effect.</summary>
internal sealed class PopupsLeg : ILeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(record => record.playerLevel = 1);
        var feedback = EffectManager.instance;

        void Show(string name, Action open, float seconds = 1.2f)
        {
            // Remembers the roots that belong to the lobby, so that only those added by open are
            // destroyed afterwards.
            var before = Scene.Roots.ToHashSet();
            open();
            tour.Shot(name, seconds);
            foreach (var root in Scene.Roots.Where(root => !before.Contains(root)))
            {
                root.Destroy();
            }

            // Destroying a window skips its own way of closing, so the flag is set by hand, and
            // one step lets the game take it in before the next sample.
            State_Manager.instance.UI_ACTIVE = true;
            game.Step();
        }

        Show("messages", () => Messages(feedback), 0.5f);
        Show("markers", Markers, 0.2f);
        Show("effects", MenuEffects, 0.2f);
        Show("storage-notice", () => StorageNotices.Raise(StorageNotice.StartFailedBackupUsed), 0.4f);
        foreach (var (name, open) in FeedbackSamples.Banners.Concat(FeedbackSamples.Windows))
        {
            Show(name, () => open(feedback));
        }

        for (var hint = 0; hint < UI_Tuto_Popup.Count; hint++)
        {
            // The lambda captures the loop variable itself, which works because Show calls it
            // before hint moves on.
            Show($"hint-{hint:00}", () => feedback.SystemMessage_Tuto_View(hint), 0.4f);
        }
    }

    private static void Messages(EffectManager feedback)
    {
        feedback.SystemMessage_GetMaterial_2(27, 120, 14, 3);
        feedback.SystemMessage_GetGem_Msg(15);
        feedback.SYSMSG_POPUP_TURRET_PIECE(45, 10);
        feedback.LOBBY_POWER_CHANGE_POPUP(1_234_567_890, 48_912);
        feedback.SYS_MSG_LOW_RANGE();
        feedback.SYS_MSG_NEED_TP();
        feedback.Make_Popup_Text(FeedbackCaptions.NotReady, Palette.Good);
        feedback.Popup_Full_GetGold(1_284_560);
        feedback.Popup_Full_GetGem(600);
        feedback.Popup_Full_GetRuby(20);
        feedback.Popup_Full_GetPGem(5);
    }

    private static void Markers()
    {
        var items = ItemManager.instance;
        float[] amounts = [7f, 312f, 45_068f, 9_876_543f];
        for (var i = 0; i < amounts.Length; i++)
        {
            // The first flag value fills cells 0 to 3 and the second cells 4 to 7, so each amount
            // stands above its counterpart.
            items.TXTUP_SPRITE_DAM(false, amounts[i], Place(i));
            items.TXTUP_SPRITE_DAM(true, amounts[i], Place(4 + i));
        }

        for (var condition = 1; condition <= 14; condition++)
        {
            // Conditions 1 to 14 take cells 8 to 21, right after the amounts; the two markers
            // below take 22 and 23, and the buffs 24 to 29.
            items.TXTUP_SPRITE_SP_DAM(condition, 137f * condition, Place(7 + condition));
        }

        items.TXTUP_SPRITE_REGIST(Place(22));
        items.TXTUP_SPRITE_IMMUNE(Place(23));
        for (var buff = 1; buff <= 6; buff++)
        {
            items.TXTUP_SPRITE_BUFF_POPUP(buff, Place(23 + buff), Scene.Add(new Node()));
        }

        // Turns a cell into a point on a grid of four columns, in screen units, and then into the
        // world. Cell 9 is column 1 of row 2, which gives (-85, 130).
        static Vector2 Place(int cell) => Scene.Camera.ToWorld(new Vector2(-255f + (cell % 4 * 170f), 330f - (cell / 4 * 100f)));
    }

    private static void MenuEffects()
    {
        var effects = new UIEF_W_Script();
        // Calls each effect's builder over an icon of its own, because most of an effect makes
        // sense only around something.
        var cells = effects.KIVO_EFFECT.Values.Concat(effects.UI_EFFECT).Select(effect => Ui.Stack(Ui.Slot("t_1"), effect()).Height(170f));
        Scene.Add(Ui.Modal(Ui.Grid(2, cells)));
    }
}
