namespace Gunwagon.Game.Presentation;

/// <summary>An icon that flies to its counter in the top bar and pays into the wallet when it arrives.</summary>
public abstract class FlyingPickup(string counter, float size) : Component
{
    // Speed and arrival are measured in half screens.
    private const float Unit = Frame.Height / 2f;
    private const float ArrivalDistance = 0.01f;
    private const float Swerve = 0.16f;

    private readonly Node face = new();
    private readonly float faceSize = size;
    private Node? target;
    private Vector2 journey;

    public float Speed { get; init; } = 1.6f;

    public Sprite Icon { get; } = new();

    /// <summary>The icon's tree, with its picture on a node of its own that swings out on the way.</summary>
    public static Node Tree(FlyingPickup pickup) => new Node("Pickup").With(pickup).Add(pickup.face.With(pickup.Icon).Scaled(pickup.faceSize));

    protected abstract void Credit(GameScript_Lobby lobby);

    protected override void OnRenew() => (target, journey) = (null, Vector2.Zero);

    protected override void OnFirstFrame()
    {
        target = UIEF_W_Script.instance.FindCounter(counter);
        journey = (target?.Position ?? Node.Position) - Node.Position;
    }

    protected override void OnFrame()
    {
        if (!target.IsAlive() || Moving(target.Position) <= ArrivalDistance * Unit)
        {
            Node.Destroy();
            Credit(GameScript_Lobby.instance);
        }
    }

    /// <summary>Takes one step and returns the way left. The step is straight; only the picture swings out and swells.</summary>
    private float Moving(Vector2 goal)
    {
        var position = Geometry.MoveTowards(Node.Position, goal, Speed * Unit * Time.Delta);
        var left = Vector2.Distance(position, goal);
        var swing = Ease.Arch(MathF.Min(left / MathF.Max(journey.Length(), 1f), 1f));
        Node.Position = position;
        face.At(new Vector2(journey.Y, -journey.X) * (Swerve * swing * (goal.X < 0f ? 1f : -1f))).Scaled(faceSize * (1f + (0.35f * swing)));
        return left;
    }
}
