namespace Gunwagon.Game.MainScreen;

/// <summary>
/// The five active skills of the controlled turret, in the lobby and in battle: their gauges, their buttons and their casts.
/// It belongs on an always-active node, so that a cast runs on while the buttons are hidden.
/// </summary>
public sealed class SkillBar : Component
{
    public const int Count = 5;
    public const float Height = 112f;

    private readonly SkillButton[] buttons;
    private readonly float[] Skill_Duration = new float[Count];
    private readonly float[] Skill_LastTime_Duration = new float[Count];

    private SkillBar(SkillButton[] buttons) => this.buttons = buttons;

    public int[] Skill_Gauge_Stream { get; } = new int[Count];

    public int[] Skill_Gauge_Max { get; } = new int[Count];

    public bool[] Skill_Acting { get; } = new bool[Count];

    /// <summary>The row of buttons, and the component that drives it.</summary>
    public static Node Build(Action<int> cast, out SkillBar bar)
    {
        bar = new SkillBar([.. Enumerable.Range(0, Count).Select(skill => new SkillButton(skill, () => cast(skill)))]);
        return Ui.Row(bar.buttons.Select(button => button.Node)).Gap(4f).Justify(Align.Start).Height(Height);
    }

    public void Load()
    {
        Array.Copy(DataManager.Record.Skill_Coldtime, Skill_Gauge_Stream, Count);
        Set_Skill_Data();
    }

    public void Store() => Skill_Gauge_Stream.CopyTo(DataManager.Record.Skill_Coldtime, 0);

    public void Set_Skill_Data()
    {
        for (var skill = 0; skill < Count; skill++)
        {
            var data = DataBaseScript.instance.Get_Skill_Data(skill, DataManager.Record.Skill_Lv[skill]);
            (Skill_Gauge_Max[skill], Skill_Duration[skill]) = ((int)data.GaugeMax, data.Duration);
            buttons[skill].Node.Shown = DataManager.Record.Skill_Unlock[skill];
        }
    }

    /// <summary>One point for every skill that is not running, learned or not.</summary>
    public void Stream_Skill_Click_Coldtime()
    {
        for (var skill = 0; skill < Count; skill++)
        {
            if (!Skill_Acting[skill])
            {
                Skill_Gauge_Stream[skill] = Math.Min(Skill_Gauge_Stream[skill] + 1, Skill_Gauge_Max[skill]);
            }
        }
    }

    /// <summary>Does nothing unless the gauge is full and there is a turret to cast from.</summary>
    public void Cast(int skill, Turret_Script? turret)
    {
        if (Skill_Gauge_Stream[skill] < Skill_Gauge_Max[skill] || !turret.IsAlive())
        {
            return;
        }

        var seconds = Skill_Duration[skill];
        Skill_Gauge_Stream[skill] = 0;
        Skill_LastTime_Duration[skill] = seconds;
        Scene.Spawn(SkillEffects.FX_Skill_Loop[skill], turret.Node.Position).Require<Des_Set_Time>().SetTime(seconds);
        Scene.Spawn(SkillEffects.FX_Skill_Ping[skill], turret.Node.Position);
        InGameEFManager.instance.PlaySfx(Sounds.SfxSkill);
        Boost(turret, skill, seconds);
        Run(Wait_Skill_End(skill, seconds));
    }

    /// <summary>Gives a controlled turret that has just been built what is left of the running casts.</summary>
    public void HandOverTo(Turret_Script turret)
    {
        for (var skill = 0; skill < Count; skill++)
        {
            if (Skill_Acting[skill])
            {
                Boost(turret, skill, Skill_LastTime_Duration[skill]);
            }
        }
    }

    protected override void OnFrame() => SetUI_Stream_Skill();

    // The last two skills act through their effect objects alone.
    private static void Boost(Turret_Script turret, int skill, float seconds)
    {
        Action<float>[] boosts = [turret.Set_Skill_0_Doubleshot, turret.Set_Skill_1_Crishot, turret.Set_Skill_2_DamUp];
        boosts.ElementAtOrDefault(skill)?.Invoke(seconds);
    }

    private void SetUI_Stream_Skill()
    {
        for (var skill = 0; skill < Count; skill++)
        {
            int? secondsLeft = Skill_Acting[skill] ? (int)(Skill_LastTime_Duration[skill] -= Time.Delta) : null;
            if (buttons[skill].Node.Active)
            {
                buttons[skill].Draw(Skill_Gauge_Stream[skill], Skill_Gauge_Max[skill], secondsLeft);
            }
        }
    }

    private IEnumerator<Wait> Wait_Skill_End(int skill, float seconds)
    {
        Skill_Acting[skill] = true;
        yield return Wait.Seconds(seconds);
        Skill_Acting[skill] = false;
    }
}
