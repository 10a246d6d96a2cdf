namespace Gunwagon.Game.Battle;

// TODO: finish
public sealed class SetFrontTurret_Ob : Component
{
    public static SetFrontTurret_Ob Build() => new Node().With(new SetFrontTurret_Ob()).Require<SetFrontTurret_Ob>();

    public void Check_FrontTurret(bool around)
    {
    }

    public void All_Deactive()
    {
    }
}
