namespace Gunwagon.Game.Battle;

// TODO: finish
public sealed class SetDrone_Ob : Component
{
    public static SetDrone_Ob Build() => new Node().With(new SetDrone_Ob()).Require<SetDrone_Ob>();

    public void Check_Drones(int index, bool lobby)
    {
    }

    public void All_Deactive()
    {
    }
}
