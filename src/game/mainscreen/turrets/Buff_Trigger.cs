namespace Gunwagon.Game.MainScreen;

/// <summary>A support turret's aura: for a moment it buffs every turret that it covers, each once.</summary>
public sealed class Buff_Trigger : Component
{
    public const float Collider_Active = 0.2f;
    public const float C_Destime = 1.5f;

    public required Collider Collider_ { get; init; }

    /// <summary>A <see cref="TurretBuff"/>; 0 until the aura is loaded.</summary>
    public float SP_INDEX { get; private set; }

    public float SP_TIME { get; private set; }

    /// <summary>Takes the support turret's special effect: {special index, chance, seconds}.</summary>
    public void setsp_buff(float[] sp)
    {
        SP_INDEX = DataBaseScript.instance.Get_Buff_Sp_Index_by_sp((int)sp[0]);
        SP_TIME = sp[2];
        Run(OpenWindow());
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.TurretBody && SP_INDEX > 0f)
        {
            other.Node.Require<Turret_Script>().Get_Buff([SP_INDEX, SP_TIME]);
        }
    }

    private IEnumerator<Wait> OpenWindow()
    {
        Collider_.Enabled = false;
        yield return Wait.Seconds(Collider_Active);
        Collider_.Enabled = true;
        yield return Wait.Seconds(C_Destime);
        Collider_.Enabled = false;
    }
}
