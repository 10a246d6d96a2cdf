using System.Globalization;

namespace Gunwagon.Game.Commerce;

/// <summary>The chain of step quests that leads a new player on, shown one step at a time on a strip over the field.</summary>
public sealed class FastQuest : Component
{
    public const int MAX_INDEX_QUEST = 99;
    public const int Open = 0;
    public const int Folded = 1;

    private const int Hidden = 2;
    private const int ProgressRoom = 512;

    // The step table's reward kinds count from 1. The last two have an icon but pay nothing.
    private static readonly string[] RewardIcons = ["", "Icon_Gold", "Icon_Gem", "Icon_Ruby", "Icon_Bcoin", "Icon_Blackgem"];
    private static readonly Dictionary<int, int> RewardCurrencies = new() { [1] = Currency.Gold, [2] = Currency.Gem, [3] = Currency.Ruby };

    private RefFastquest? step;

    public static FastQuest instance { get; private set; } = null!;

    public required Node UI_INVENS_OPEN { get; init; }

    public required Node UI_INVENS_CLOSE { get; init; }

    public required Node BTN_REWARD_ON { get; init; }

    public required Node BTN_REWARD_OFF { get; init; }

    public required Node OB_RED_ICON { get; init; }

    public required Label Label_Quest_Name { get; init; }

    public required Label Label_Quest_Reward { get; init; }

    public required Sprite Sprite_Icon_Quest { get; init; }

    public int State_Open_FQ { get; private set; }

    public int now_quest { get; private set; } = 1;

    public bool Bool_Clear_This_Quest { get; private set; }

    public bool Bool_All_Clear => now_quest > MAX_INDEX_QUEST;

    private static DataManager.GameData Record => DataManager.Record;

    public void Check_Now_Quest_Start() => Record.Fast_Quest_Now_index = Now_Quest_Index();

    /// <summary>Reloads the current step and redraws the strip.</summary>
    public void Check_Fast_Quest_Clear()
    {
        now_quest = Now_Quest_Index();
        step = Bool_All_Clear ? null : DataTableManager.Instance.refFastquest[now_quest];
        Bool_Clear_This_Quest = step is not null && GoalOf(step).Progress >= step.Q_QUEST_VALUE;
        if (step is not null)
        {
            ShowProgress(step);
            if (rewardShown != (step, CultureInfo.CurrentCulture))
            {
                Label_Quest_Reward.Text = $"+{step.Q_REWARD_VALUE}";
                rewardShown = (step, CultureInfo.CurrentCulture);
            }

            Sprite_Icon_Quest.Name = Get_Sprite_Reward(step.Q_REWARD_TYPE_1);
        }

        OB_RED_ICON.Shown = BTN_REWARD_ON.Shown = Bool_Clear_This_Quest;
        BTN_REWARD_OFF.Shown = !Bool_Clear_This_Quest;
        SetUI_FQ();
    }

    /// <summary>The quick refresh after every kill.</summary>
    public void Check_Fast_Quest_Clear_Enemy_Kill()
    {
        if (step is not { Q_QUEST_TYPE_1: StepCounter.Kills or StepCounter.BossKills } || Bool_Clear_This_Quest)
        {
            return;
        }

        if (GoalOf(step).Progress < step.Q_QUEST_VALUE)
        {
            ShowProgress(step);
        }
        else
        {
            Check_Fast_Quest_Clear();
        }
    }

    public void toopenclose(int state)
    {
        State_Open_FQ = state;
        Prefs.SetInt(PrefKeys.LobbyFastQuestPopup, state);
        SetUI_FQ();
        EffectManager.instance.AudioPlay_Click();
    }

    public void toget_reward()
    {
        if (!State_Manager.instance.UI_ACTIVE || !Bool_Clear_This_Quest)
        {
            return;
        }

        Record.Fast_Quest[now_quest] = true;
        Reset_All_Value();
        Get_Reward(step!.Q_REWARD_TYPE_1, step.Q_REWARD_VALUE);
        GameScript_Lobby.instance.PlayerData_Save();
        Check_Fast_Quest_Clear();
    }

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Check_Now_Quest_Start();
    }

    protected override void OnFirstFrame()
    {
        State_Open_FQ = Prefs.GetInt(PrefKeys.LobbyFastQuestPopup);
        Check_Fast_Quest_Clear();
    }

    private static int Now_Quest_Index()
    {
        var number = 1;
        while (number <= MAX_INDEX_QUEST && Record.Fast_Quest[number])
        {
            number++;
        }

        return number;
    }

    private static StepGoal GoalOf(RefFastquest step) => new(step.Q_QUEST_TYPE_1, step.Q_QUEST_TYPE_2);

    private static string Get_Sprite_Reward(int kind) => RewardIcons.ElementAtOrDefault(kind) ?? "";

    private static void Reset_All_Value() => Array.Clear(Record.Fast_Quest_Now_Value);

    private static void Get_Reward(int kind, int amount)
    {
        if (RewardCurrencies.TryGetValue(kind, out var currency))
        {
            GameScript_Lobby.instance.Get_Item_By_Type(ItemGrant.Currency(currency, amount));
            EffectManager.instance.Popup_SysMsg_Full_Items(amount, currency);
        }

        EffectManager.instance.AudioPlay_Success(Sounds.SuccessFanfare);
    }

    private (RefFastquest?, int, bool, int, CultureInfo?) progressShown;
    private (RefFastquest?, CultureInfo?) rewardShown;

    // A step's name, made once for each step and language: some are put together of two captions.
    private (StepGoal, int) nameShown = (default, -1);
    private string name = "";

    private void ShowProgress(RefFastquest shown)
    {
        var goal = GoalOf(shown);

        // The lobby asks for this after every save, each second: the text is made again only when something in it has changed.
        var key = (shown, goal.Progress, Bool_Clear_This_Quest, Prefs.GetInt(PrefKeys.Language), CultureInfo.CurrentCulture);
        if (progressShown == key)
        {
            return;
        }

        progressShown = key;
        if (nameShown != (goal, key.Item4))
        {
            (name, nameShown) = (goal.Name, (goal, key.Item4));
        }

        // Written into the label's own characters: a kill counts on the strip every few seconds.
        var color = Bool_Clear_This_Quest ? "[99FF66]" : "[FF0000]";
        Label_Quest_Name.Write(stackalloc char[ProgressRoom], CultureInfo.CurrentCulture, $"{name}\n({color}{goal.Progress}[-] / {shown.Q_QUEST_VALUE})");
    }

    private void SetUI_FQ()
    {
        State_Open_FQ = Bool_All_Clear ? Hidden : State_Open_FQ;
        if (State_Open_FQ is Open or Folded or Hidden)
        {
            (UI_INVENS_OPEN.Shown, UI_INVENS_CLOSE.Shown) = (State_Open_FQ == Open, State_Open_FQ == Folded);
        }
    }
}
