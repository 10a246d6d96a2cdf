namespace Gunwagon.Game.Battle;

/// <summary>Arms the car for survival and steers it by the joystick.</summary>
public sealed class TopView_Player : Component
{
    private const float RangeFactor = 3f;
    private const float Gearing = 1.5f;
    private const float DeadZone = 0.1f;
    private const float VerticalGlowFrom = 0.2f;
    private const float rotationSpeed = 20f;

    public static TopView_Player instance { get; private set; } = null!;

    public required Joystick Joystick_This { get; init; }

    public required BattleCar Battlecar_Script { get; init; }

    public required Node Player_Ob { get; init; }

    public required Node Player_Rotaion { get; init; }

    /// <summary>The joystick's lights for right and left.</summary>
    public required Node[] ON_RIGHT { get; init; }

    /// <summary>The joystick's lights for up and down.</summary>
    public required Node[] ON_UP { get; init; }

    public float Speed_This { get; set; } = 1f;

    public float Spd_Up_Buff { get; set; } = 1f;

    public bool Bool_Use_Joystick { get; private set; }

    public void Change_Buff_Spd(float plus_persent_) => Spd_Up_Buff = (plus_persent_ * 0.01f) + 1f;

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        Battlecar_Script.SetTurret_Start_All(RangeFactor);
        Battlecar_Script.Set_Side_Turrets(true);
        Battlecar_Script.Set_Drones(true);
        Battlecar_Script.Set_FightPlanes(true, true, false);
    }

    protected override void OnFrame()
    {
        if (!Script_Survival_Mode.instance.Playing)
        {
            return;
        }

        var push = Joystick_This.Direction;
        if (push.Length() > DeadZone)
        {
            var turn = MathF.IEEERemainder(Geometry.AngleOf(push) - Player_Rotaion.LocalAngle, 360f);
            Player_Rotaion.LocalAngle += turn * MathF.Min(1f, rotationSpeed * Time.Delta);
        }

        Player_Ob.LocalPosition += Spd_Up_Buff * push * Time.Delta * Speed_This * Gearing;
        Bool_Use_Joystick = MathF.Abs(push.X) >= DeadZone || MathF.Abs(push.Y) >= DeadZone;
        (ON_RIGHT[0].Shown, ON_RIGHT[1].Shown) = (push.X >= DeadZone, push.X < -DeadZone);
        (ON_UP[0].Shown, ON_UP[1].Shown) = (push.Y >= VerticalGlowFrom, push.Y <= -VerticalGlowFrom);
        Battlecar_Script.Active_Dust(Bool_Use_Joystick);
    }
}
