namespace Gunwagon.Game.Battle;

// What a run gathers: experience with its card choices, consumables, gold and stones.
public sealed partial class Script_Survival_Mode
{
    private const int ItemHeal = 4;
    private const float MagnetSeconds = 3f;
    private const float UndeadSeconds = 15f;
    private const float UndeadSpeedFactor = 2f;
    private const float CommonStonePercent = 10f;

    private readonly Spell magnet = new();
    private readonly Spell undead = new();
    private readonly Spell undeadSpeed = new();
    private int choicesOwed;

    public int This_Lv { get; private set; } = 1;

    public int Now_Exp { get; private set; }

    public int Need_Exp => Need_Exp_by_Lv(This_Lv);

    public double GET_BLUE_SOUL { get; private set; }

    public double GET_GOLD { get; private set; }

    /// <summary>By stone grade.</summary>
    public int[] GET_UP_STONE { get; } = new int[20];

    /// <summary>While it is set, every soul on the field flies to the car.</summary>
    public bool Bool_Magnet { get; private set; }

    public bool Bool_Undead
    {
        get;
        private set => BattleCar_Script.OB_UNDEAD.Shown = field = value;
    }

    public static int Need_Exp_by_Lv(int lv_) => (5 * lv_ * lv_) + 5;

    public override void Get_Exp(int numb_)
    {
        if (Bool_GameEnd)
        {
            return;
        }

        Now_Exp += numb_;
        GET_BLUE_SOUL += numb_;
        if (Now_Exp >= Need_Exp)
        {
            Now_Exp = 0;
            This_Lv++;
            Popup_Lvup_Skill();
        }

        Hud.ShowLevel(This_Lv, Now_Exp, Need_Exp);
        Spawner.SetUI_Get_Items();
        EffectManager_Hit.instance.AudioPlay_Eat();
    }

    public void Get_Gold_Numb(int numb_)
    {
        if (!Bool_GameEnd)
        {
            GET_GOLD += numb_;
            Spawner.SetUI_Get_Items();
        }
    }

    public void Get_Up_Stone_Numb(int index_, int numb_)
    {
        if (!Bool_GameEnd)
        {
            GET_UP_STONE[index_] += numb_;
            Spawner.SetUI_Get_Items();
        }
    }

    /// <summary>A broken egg may leave a stone of its own grade, and failing that a common one.</summary>
    public void Drop_Upstone_Check(int index_, Vector2 pos_)
    {
        var stones = ItemManager.instance.Item_EggHatch_Upstone;
        if (Rand.Float(0f, 100f) <= Spawner.Persent_Drop_UpStone)
        {
            Scene.Spawn(stones[index_], pos_);
        }
        else if (Rand.Float(0f, 100f) <= CommonStonePercent)
        {
            Scene.Spawn(stones[1], pos_);
        }
    }

    public void Get_Item_Consume(int type_)
    {
        switch (type_)
        {
            case Consumable.Heal:
                Get_Item_0_Heal();
                break;
            case Consumable.Magnet:
                Bool_Magnet = true;
                Hold(magnet, MagnetSeconds, () => Bool_Magnet = false);
                break;
            case Consumable.Undead:
                Get_Item_2_Undead();
                break;
            case Consumable.AllSouls:
                Scene.Spawn(ItemManager.instance.OB_EXP_SURVIVAL_ALL, BattleCar_Script.Node.Position);
                break;
            case Consumable.SkillBox:
                Get_Item_4_Skill_Box();
                break;
        }
    }

    public void Get_Item_0_Heal() => Get_Heal(ItemHeal);

    public void Get_Item_4_Skill_Box() => Popup_Lvup_Skill();

    /// <summary>Stops the game for a choice of cards. A second one earned in the same frame follows the first.</summary>
    public void Popup_Lvup_Skill()
    {
        if (!IsEnding && ++choicesOwed == 1)
        {
            OpenChoice();
        }
    }

    /// <summary>Called once the chosen card has taken effect.</summary>
    public void CloseChoice()
    {
        if (--choicesOwed > 0)
        {
            OpenChoice();
        }
        else
        {
            Play();
            Undead_Sec();
        }
    }

    /// <summary>The second of safety after a card; it never cuts short a longer one already running.</summary>
    public void Undead_Sec() => Protect(1f);

    private void OpenChoice()
    {
        Freeze(SurvivalState.SkillChoice);
        SurvivalMode_SelectSkill.instance.SetUI_Skills_Change();
        EffectManager.instance.AudioPlay(Sounds.LevelUp);
    }

    private void Get_Item_2_Undead()
    {
        Protect(UndeadSeconds);
        TopView_Player.instance.Spd_Up_Buff = UndeadSpeedFactor;
        Hold(undeadSpeed, UndeadSeconds, () => TopView_Player.instance.Change_Buff_Spd(BattleCar_Survival.instance.Total(BuffSkill.MoveSpeed)));
        SCREEN_COLOR(ScreenFlash.Undead);
    }

    private void Protect(float seconds)
    {
        Bool_Undead = true;
        Hold(undead, seconds, () => Bool_Undead = false);
    }

    /// <summary>Ends a spell after the given seconds, unless another has meanwhile set it to last longer.</summary>
    private void Hold(Spell spell, float seconds, Action ending)
    {
        var ticket = spell.Extend(seconds);
        Run(Ending());

        IEnumerator<Wait> Ending()
        {
            yield return Wait.Seconds(seconds);
            if (spell.EndsWith(ticket))
            {
                ending();
            }
        }
    }

    /// <summary>A state that pickups and cards of different lengths may hold at once: it lasts until the latest end.</summary>
    private sealed class Spell
    {
        private double end = double.MinValue;
        private int latest;

        /// <summary>The ticket of a new timer: only that of the timer with the latest end ends the state.</summary>
        public int Extend(float seconds)
        {
            var until = Time.Now + seconds;
            if (until <= end)
            {
                return 0;
            }

            end = until;
            return ++latest;
        }

        public bool EndsWith(int ticket) => ticket == latest;
    }
}
