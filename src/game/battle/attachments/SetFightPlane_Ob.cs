namespace Gunwagon.Game.Battle;

// TODO: finish
public sealed class SetFightPlane_Ob : Component
{
    public static SetFightPlane_Ob Build() => new Node().With(new SetFightPlane_Ob()).Require<SetFightPlane_Ob>();

    public void Check_FightPlane(bool reset, bool move, bool ground)
    {
    }

    public void All_Deactive()
    {
    }
}
