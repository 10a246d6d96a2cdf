namespace Gunwagon.Game.Battle;

/// <summary>Holds the side turrets on the car's nose and the trap turrets on its tail. It goes on the car's centre.</summary>
public sealed class SetFrontTurret_Ob : Component
{
    public const int SideSlot = 21;
    public const int TrapSlot = 22;

    // In the order in which levels add them.
    private static readonly float[] SidePlaces = [0f, -0.3f, 0.3f, -0.6f, 0.6f];
    private static readonly float[] TrapPlaces = [-0.2f, 0.2f, -0.58f, 0.58f];

    public SideTurret_Player[] Front_Turret_21 { get; } = [.. SidePlaces.Select(x => AttachmentViews.SideTurret(new Vector2(x, 0.8f)))];

    public TrapTurret_Player[] Front_Turret_22 { get; } = [.. TrapPlaces.Select(x => AttachmentViews.TrapTurret(new Vector2(x, -0.8f)))];

    public static SetFrontTurret_Ob Build()
    {
        new Node("Side turrets").With(new SetFrontTurret_Ob(), out var holder).Add(holder.All.Select(turret => turret.Node));
        return holder;
    }

    private IEnumerable<BurstShooter> All => [.. Front_Turret_21, .. Front_Turret_22];

    /// <summary>A slot that is switched on shows one turret more than its level.</summary>
    public void Check_FrontTurret(bool aroundCar)
    {
        All_Deactive();
        foreach (var turret in Front_Turret_21.Take(Mounted(SideSlot)))
        {
            turret.Node.Show();
            turret.Set_Ship_Data();
        }

        foreach (var turret in Front_Turret_22.Take(Mounted(TrapSlot)))
        {
            turret.Node.Show();
            turret.Set_Trap_Data(aroundCar);
        }
    }

    public void All_Deactive()
    {
        foreach (var turret in All)
        {
            turret.Node.Hide();
        }
    }

    private static int Mounted(int slot) => DataManager.Record.Bool_OnOff_Slot[slot] ? DataManager.Record.Lv_Slot[slot] + 1 : 0;
}
