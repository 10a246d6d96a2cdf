namespace Gunwagon.Game.MainScreen;

/// <summary>The trigger of the controlled turret, in the lobby and in battle: taps and automatic fire under one limit a second.</summary>
/// <param name="light">Switches the mark that flashes with each attack.</param>
public sealed class FireControl(Func<Turret_Script?> turret, Action<bool> light) : Component
{
    private const int Max_Attack_Sec = 12;

    /// <summary>The most attacks that taps and automatic fire make in a second.</summary>
    public const int MostAttacksASecond = Max_Attack_Sec + 1;
    private const float FlashSeconds = 0.1f;

    private readonly Queue<double> flashes = new();
    private Sprite? Sprite_Btn_Auto;
    private float Stream_Time_Attack;
    private int Stream_Attack_Sec;
    private float Stream_Time_AutoAttack;

    public static bool AutoAttack_On => Prefs.GetInt(PrefKeys.AutoAttack) == 1;

    /// <summary>The switch for automatic fire; give it a size.</summary>
    public Node AutoButton() =>
        Ui.Face(Palette.Edge, out Sprite_Btn_Auto, Ui.Text(LobbyCaptions.Auto, Style.Button.Sized(30f))).OnClick(toauto);

    public void toattack()
    {
        if (!Running || Stream_Attack_Sec > Max_Attack_Sec)
        {
            return;
        }

        Stream_Attack_Sec++;
        if (turret() is { } mounted)
        {
            mounted.Click_Attack();
            light(true);
            flashes.Enqueue(Wait.Due(FlashSeconds));
        }
    }

    public void toauto()
    {
        Prefs.SetInt(PrefKeys.AutoAttack, AutoAttack_On ? 0 : 1);
        EffectManager.instance.AudioPlay_Click();
    }

    protected override void OnHide()
    {
        flashes.Clear();
        light(false);
    }

    protected override void OnFrame()
    {
        // Looked up once: nothing between the two reads can switch it.
        var automatic = AutoAttack_On;
        Sprite_Btn_Auto?.Color = automatic ? Palette.Buy : Palette.Edge;
        if ((Stream_Time_Attack += Time.Delta) >= 1f)
        {
            (Stream_Time_Attack, Stream_Attack_Sec) = (0f, 0);
        }

        if (automatic && (Stream_Time_AutoAttack += Time.Delta) >= DataBaseScript.instance.Get_Auto_Attack_Speed())
        {
            toattack();
            Stream_Time_AutoAttack = 0f;
        }

        EndFlashes();
    }

    // Each attack's flash ends on its own time, even while a later one has lit the mark again. They end after the frame's own
    // attack, as routines would, but without a routine for every attack.
    private void EndFlashes()
    {
        while (flashes.TryPeek(out var due) && Wait.Over(due))
        {
            flashes.Dequeue();
            light(false);
        }
    }
}
