namespace Gunwagon.Game.MainScreen;

/// <summary>A support turret's aura: for a moment it buffs every turret that it covers, each once.</summary>
public sealed class Buff_Trigger : Component
{
    public const float Collider_Active = 0.2f;
    public const float C_Destime = 1.5f;

    // The turret reads the buff at once, so one array serves every turret that the aura covers.
    private readonly float[] buff = new float[2];
    private Window window;
    private double due;

    public required Collider Collider_ { get; init; }

    /// <summary>A <see cref="TurretBuff"/>; 0 until the aura is loaded.</summary>
    public float SP_INDEX { get; private set; }

    public float SP_TIME { get; private set; }

    /// <summary>Takes the support turret's special effect: {special index, chance, seconds}.</summary>
    public void setsp_buff(float[] sp)
    {
        SP_INDEX = DataBaseScript.instance.Get_Buff_Sp_Index_by_sp((int)sp[0]);
        SP_TIME = sp[2];
        Collider_.Enabled = false;
        (window, due) = (Window.Closed, Wait.Due(Collider_Active));
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.TurretBody && SP_INDEX > 0f)
        {
            (buff[0], buff[1]) = (SP_INDEX, SP_TIME);
            other.Node.Require<Turret_Script>().Get_Buff(buff);
        }
    }

    // Auras come with every volley of a support turret, so the window is timed here rather than by a routine of its own.
    protected override void OnFrame()
    {
        if (window == Window.Done || !Wait.Over(due))
        {
            return;
        }

        Collider_.Enabled = window == Window.Closed;
        (window, due) = window == Window.Closed ? (Window.Open, Wait.Due(C_Destime)) : (Window.Done, 0d);
    }

    protected override void OnHide() => window = Window.Done;

    protected override void OnRenew() => (SP_INDEX, SP_TIME, window) = (0f, 0f, Window.Done);

    private enum Window
    {
        Done,
        Closed,
        Open,
    }
}
