using System.Globalization;

namespace Gunwagon.Game.MainScreen;

/// <summary>The stage label and, under it, either the boss's bars or the button that calls the boss back.</summary>
public sealed class StageHud
{
    private const float Width = 400f;

    private readonly Label Label_Wave;
    private readonly Node UI_TOBOSS_BTN;
    private readonly Node UI_BOSS_ON;
    private readonly Sprite bossPicture;
    private readonly Bar Bar_Hp_Boss;
    private readonly Bar Bar_Time_Boss;
    private readonly Label Label_Hp_Boss;
    private readonly Label Label_Time_Boss;

    // What the labels say now, so that a frame without a change formats nothing. A change is written into the labels' own
    // buffers, without a new string.
    private (int Stage, int Wave) shownWave;
    private (double Now, double Full) shownHealth;
    private int shownSeconds = -1;

    public StageHud(Action toboss)
    {
        UI_TOBOSS_BTN = Ui.Button("icon_boss", StageCaptions.FightBoss, Palette.Accent, toboss).Width(250f).Playing(Motion.Pulse).Hidden();
        BTN_BOSS_WAIT = Ui.Stack(UI_TOBOSS_BTN);
        UI_BOSS_ON = Ui.Plate(
                Ui.Row(
                    Ui.Icon(out bossPicture, 64f),
                    Ui.Column(
                        Ui.Bar(out Bar_Hp_Boss, out Label_Hp_Boss, Palette.Danger),
                        Ui.Bar(out Bar_Time_Boss, out Label_Time_Boss, Palette.Sky)).Gap(4f)))
            .Pad(12f).Playing(Motion.SpringIn).Hidden();
        var title = Ui.Plate(Ui.Label(out Label_Wave, Style.Heading.Sized(28f).Centred)).Width(290f);
        Node = Ui.Column(title, UI_BOSS_ON, BTN_BOSS_WAIT).Width(Width).Named(nameof(StageHud));
    }

    /// <summary>As tall as what it shows: pin it under the top bar.</summary>
    public Node Node { get; }

    /// <summary>Holds the boss button, and is hidden until the first wave starts.</summary>
    public Node BTN_BOSS_WAIT { get; }

    public void Draw(int stage, int wave, Enemy_Normal_Boss? boss)
    {
        UI_TOBOSS_BTN.Shown = wave > Wave_Manager_Lobby.BossWave;
        if (shownWave != (stage, wave))
        {
            shownWave = (stage, wave);
            var culture = CultureInfo.CurrentCulture;
            switch (wave)
            {
                case 0:
                    Label_Wave.Write(stackalloc char[NumberText.Room], culture, $"{StageCaptions.Stage.Text} {stage}");
                    break;
                case Wave_Manager_Lobby.BossWave:
                    Label_Wave.Write(stackalloc char[NumberText.Room], culture, $"{StageCaptions.Stage.Text} {stage} {StageCaptions.Boss.Text}");
                    break;
                default:
                    Label_Wave.Write(stackalloc char[NumberText.Room], culture, $"{StageCaptions.Stage.Text} {stage} - {wave}");
                    break;
            }
        }

        UI_BOSS_ON.Shown = boss is not null;
        if (boss is not null)
        {
            DrawBoss(boss);
        }
    }

    private void DrawBoss(Enemy_Normal_Boss boss)
    {
        var rules = DataBaseScript.instance;
        bossPicture.Name = boss.View.Sprite_This.Name;
        Bar_Hp_Boss.Value = (float)(boss.HP / boss.MAX_HP);
        Bar_Time_Boss.Value = boss.Time_Des / boss.Time_Des_Max;
        if (shownHealth != (boss.HP, boss.MAX_HP))
        {
            shownHealth = (boss.HP, boss.MAX_HP);
            Label_Hp_Boss.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{new WholeNumber(boss.HP)} / {new WholeNumber(boss.MAX_HP)}");
        }

        if (shownSeconds != (int)boss.Time_Des)
        {
            shownSeconds = (int)boss.Time_Des;
            Label_Time_Boss.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{shownSeconds} {rules.Get_String_Text_Sec()}");
        }
    }
}
