namespace Gunwagon.Game.Presentation;

/// <summary>The one service that screens ask for feedback. This file holds the messages and banners, which end by themselves.</summary>
public sealed partial class EffectManager : SoundPlayer
{
    private const float PowerPopupDelay = 0.2f;

    // One delegate for each kind of system message, made once, so that a message builds no closure.
    private static readonly Func<Node>[] Messages =
        [.. Enumerable.Range(0, MessageKind.Notice + 1).Select(kind => (Func<Node>)(() => Toasts.KeptMessage(kind)))];

    // A new message replaces the one in its slot; whatever has no slot stacks. The messages are kept, so a slot holds its
    // message for the one life it shows it in: once that ended, the same tree may come back as the slot's next message.
    private Held OB_INS_MSG_;
    private Held OB_INS_MSG_TP_;
    private Held OB_INS_GETGEM_Line;
    private Held OB_INS_GETMAT_Line;
    private Held OB_INS_POPUP_TRP;
    private Held Ob_Ins_Msg;
    private Held INS_OB_LOBBYPOPUP;

    public static EffectManager instance { get; private set; } = null!;

    public void SystemMessage(string text, int kind) => Replace<Label_Message>(ref OB_INS_MSG_, MessageOf(kind)).SetLabelMessage(text);

    public void SYS_MSG_NEED_LOGIN() => SystemMessage(FeedbackCaptions.SignInFirst, MessageKind.Notice);

    public void SYS_MSG_NEED_WAIT() => SystemMessage(FeedbackCaptions.NotReady, MessageKind.Notice);

    public void SYS_MSG_LOW_RANGE() => SystemMessage(FeedbackCaptions.ShortRange, MessageKind.Warning);

    public void SYS_MSG_INVEN_FULL() => SystemMessage(FeedbackCaptions.BagFull, MessageKind.Refusal);

    public void SYS_MSG_NEED_TP() =>
        Replace<Label_Message>(ref OB_INS_MSG_TP_, static () => Toasts.KeptPoints(gained: false)).SetLabelMessage(FeedbackCaptions.NotEnoughTp);

    public void Make_Msg_Tp(int gained = 1) =>
        Replace<Label_Message>(ref OB_INS_MSG_TP_, static () => Toasts.KeptPoints(gained: true)).SetLabelMessage($"{FeedbackCaptions.Tp} +{gained}");

    public void Make_Popup_Text(string text, Color color) =>
        Replace<Label_Message>(ref Ob_Ins_Msg, Toasts.KeptPlain).SetText_with_Color(text, color);

    public void SystemMessage_Wave(string text) => Open<Label_Message>(Banners.KeptWave()).SetLabelMessage(text);

    /// <param name="count">The amount gained.</param>
    /// <param name="type">A <see cref="Currency"/> from gold to purple gems.</param>
    public void Popup_SysMsg_Full_Items(int count, int type) =>
        Open<Label_Message>(Toasts.KeptGain(type)).SetLabelMessage($"+{NumberText.Whole(count)}");

    public void Popup_Full_GetGold(int count) => Popup_SysMsg_Full_Items(count, Currency.Gold);

    public void Popup_Full_GetGem(int count) => Popup_SysMsg_Full_Items(count, Currency.Gem);

    public void Popup_Full_GetRuby(int count) => Popup_SysMsg_Full_Items(count, Currency.Ruby);

    public void Popup_Full_GetPGem(int count) => Popup_SysMsg_Full_Items(count, Currency.PurpleGem);

    public void SystemMessage_GetGem_Msg(int count) =>
        Replace<Label_Sprite_Gem>(ref OB_INS_GETGEM_Line, static () => Toasts.KeptCurrencyLine(Currency.Gem)).SetUI_GetGem(count);

    public void Make_Popup_Line_GetTurretBox_Msg(int count) =>
        Replace<Label_Sprite_Gem>(ref OB_INS_GETGEM_Line, static () => Toasts.KeptCurrencyLine(Currency.TurretBox)).SetUI_GetGem(count);

    public void SystemMessage_GetMaterial(int index, int count) =>
        Replace<Label_Sprite_Material>(ref OB_INS_GETMAT_Line, static () => Toasts.KeptMaterialLine(1)).SetUI_GetMat(index, count);

    public void SystemMessage_GetSkinMaterial(int index, int count) =>
        Replace<Label_Sprite_Material>(ref OB_INS_GETMAT_Line, static () => Toasts.KeptMaterialLine(1)).SetUI_GetSkinMat(index, count);

    public void SystemMessage_GetMaterial_2(int index1, int count1, int index2, int count2) =>
        Replace<Label_Sprite_Material>(ref OB_INS_GETMAT_Line, static () => Toasts.KeptMaterialLine(2)).SetUI_GetMat_2(index1, count1, index2, count2);

    public void SYSMSG_POPUP_TURRET_PIECE(int index, int count) =>
        Replace<Label_Sprite_Tr_Piece>(ref OB_INS_POPUP_TRP, Toasts.KeptPieceLine).SetUI_Tr_Piece(index, count);

    public void LOBBY_POWER_CHANGE_POPUP(double power, double change)
    {
        if (Prefs.GetInt(PrefKeys.PopupOnPower) == 0)
        {
            Run(Wait_Poup_Lobby_Power_Change(power, change));
        }
    }

    public void SystemMessage_Warning() => Announce(Banners.KeptBossWarning(), Sounds.Warning);

    public void SystemMessage_Victory() =>
        Announce(Banners.KeptVictory(FeedbackCaptions.StageClear, FeedbackCaptions.NextStage), Sounds.Victory);

    public void SystemMessage_Fail() => Announce(Banners.KeptDefeat(FeedbackCaptions.TimeUp, FeedbackCaptions.TryAgain), Sounds.Defeat);

    public void SYS_POPUP_CLEAR_FAIL(bool clear) => Announce(
        clear ? Banners.Victory(FeedbackCaptions.Victory) : Banners.Defeat(FeedbackCaptions.Defeat),
        clear ? Sounds.Victory : Sounds.Defeat);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    // A kind that has no look of its own shows as a notice, as a message built for it would.
    private static Func<Node> MessageOf(int kind) => Messages[kind is >= 0 and <= MessageKind.Notice ? kind : MessageKind.Notice];

    private static T Open<T>(Node tree)
        where T : Component => Scene.Add(tree).Require<T>();

    // The slot lets go of its message once that life ended, so that it never destroys the same tree handed back by the pool as
    // its next one; one destroyed here is not handed out before the frame after.
    private static T Replace<T>(ref Held slot, Func<Node> tree)
        where T : Component
    {
        slot.Node?.Destroy();
        var next = tree();
        slot = next;
        return Open<T>(next);
    }

    private Node Announce(Node tree, int sound)
    {
        AudioPlay(sound);
        return Scene.Add(tree);
    }

    private IEnumerator<Wait> Wait_Poup_Lobby_Power_Change(double power, double change)
    {
        // This manager outlives the lobby; the popup must not follow the player out of it.
        var scene = Scene.LoadCount;
        yield return Wait.Seconds(PowerPopupDelay);
        if (scene == Scene.LoadCount)
        {
            var sign = change > 0 ? "[99FF66](+" : "[FF0000](";
            Replace<Label_Message>(ref INS_OB_LOBBYPOPUP, Toasts.KeptPower)
                .SetLabelMessage($"{FeedbackCaptions.Power} : {NumberText.Whole(power)} {sign}{NumberText.Whole(change)})[-]");
        }
    }
}
