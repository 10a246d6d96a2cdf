namespace Gunwagon.Game.Battle;

/// <summary>A blue soul: experience for the run, and as much currency for the record.</summary>
public sealed class Item_Exp : SurvivalPickup
{
    public int Exp { get; init; } = 1;

    protected override float FlightShare => timer * Time.Delta;

    public void MagActive() => magnet = true;

    public void GetExp()
    {
        Script_Survival_Mode.instance.Get_Exp(Exp);
        Node.Destroy();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        magnet |= Script_Survival_Mode.instance.Bool_Magnet;
    }
}
