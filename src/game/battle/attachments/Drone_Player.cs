namespace Gunwagon.Game.Battle;

/// <summary>A drone: it flies along the edges of a rectangle where the enemies walk, and hurts those it touches.</summary>
public sealed class Drone_Player : Component
{
    private const float Time_Change = 3f;
    private const float TurnSpeed = 540f;
    private const float Arrived = 0.01f;

    // From the car's centre. Stations 1 and 4 are opposite corners, and so are 2 and 3.
    private static readonly Vector2[] AroundCar = [new(-1f, -0.99f), new(-1f, 1.13f), new(1f, -0.99f), new(1f, 1.13f)];
    private static readonly Vector2[] AheadOfCar = [new(-0.9f, 1.13f), new(-0.9f, 2.13f), new(0.9f, 1.13f), new(0.9f, 2.13f)];

    private Vector2 station;
    private float Time_Stream;

    public required int Index_Drone { get; init; }

    public required float Speed { get; init; }

    public required Attack_Trigger Attack_Triggers { get; init; }

    /// <summary>Circles the car rather than the ground ahead of it.</summary>
    public bool Bool_Lobby { get; private set; } = true;

    /// <summary>The station, 1 to 4, that it flies to.</summary>
    public int Move_State { get; private set; } = 1;

    public void Set_Drone_Data(bool lobby)
    {
        Bool_Lobby = lobby;
        FindStation();
        Attack_Triggers.setdam(BurstShooter.ShareOfControlTurret(DataBaseScript.instance.GetData_Drone(Index_Drone)));
    }

    protected override void OnFrame()
    {
        if ((Time_Stream += Time.Delta) >= Time_Change)
        {
            Time_Stream = 0f;
            var lowRoll = Rand.Int(1, 100) <= 49;
            Move_State = Move_State is 1 or 4 ? (lowRoll ? 3 : 2) : (lowRoll ? 4 : 1);
            FindStation();
        }

        var way = station - Node.LocalPosition;
        if (way.Length() > Arrived)
        {
            Node.LocalPosition = Geometry.MoveTowards(Node.LocalPosition, station, Speed * Time.Delta);
            Node.LocalAngle = Geometry.TurnTowards(Node.LocalAngle, Geometry.AngleOf(way), TurnSpeed * Time.Delta);
        }
    }

    private void FindStation()
    {
        var (stations, jitter) = Bool_Lobby ? (AroundCar, 0.05f) : (AheadOfCar, 0.02f);
        station = stations[Move_State - 1] + Rand.Offset(jitter, jitter);
    }
}
