namespace Gunwagon.Game.MainScreen;

/// <summary>An enemy of the lobby. It runs in to its first path point, where it can first be hit, then circles the car.</summary>
public abstract class LobbyEnemy : Enemy
{
    private const float EntryHaste = 10f;
    private const float KnockbackFactor = -0.5f;
    private const float ArrivalDistance = 0.01f;

    private bool Bool_Move;
    private RunIn? runIn;

    // Kept walkers meet the turrets' conditions one by one through all their lives; made with the walker, none is made in a fight.
    protected LobbyEnemy() => PrepareConditions();

    public float WaitMove_Time { get; init; }

    public int INDEX_MON { get; private set; }

    public float Speed { get; private set; }

    /// <summary>The worth of each coin that it drops.</summary>
    public int Gold { get; private set; }

    public int Exp { get; private set; }

    public Vector2[] POS_MOVE { get; } = new Vector2[5];

    public int Move_State { get; private set; }

    /// <summary>True on the run in.</summary>
    public bool Speed_Move { get; private set; } = true;

    protected static DataBaseScript Rules => DataBaseScript.instance;

    public void setnumb_Index(int index) => INDEX_MON = index;

    /// <summary>Takes its numbers from its table row and its level, and sets off.</summary>
    public abstract void Crate_This();

    protected override void OnCreate() => ThisCollider.Enabled = false;

    protected override void OnRenew()
    {
        base.OnRenew();
        (Bool_Move, INDEX_MON, Speed, Gold, Exp, Move_State, Speed_Move) = (false, 0, 0f, 0, 0, 0, true);
        Array.Clear(POS_MOVE);
    }

    protected override void OnFrame()
    {
        var step = Speed * Conditions.SpeedFactor(KnockbackFactor) * (Speed_Move ? EntryHaste : 1f) * Time.Delta;
        TickConditions();
        if (Alive && Bool_Move)
        {
            Walk(step);
        }
    }

    protected void SetUp(EnemyRow row, int gold, int exp)
    {
        (Speed, Resist, Gold, Exp) = (row.E_MOVESPEED, row.E_REGIST, Math.Max(1, gold), exp);
        SetFullHealth(Rules.Enemy_Hp_By_Lv(row.E_HP, LV));
        (runIn ??= new RunIn(this)).Run(this);
    }

    protected static bool Rolls(float percent) => Rand.Float(0.01f, 100f) <= percent;

    protected void DropCoins(int count)
    {
        for (var i = 0; i < count; i++)
        {
            ItemManager.instance.Make_Item_Drop_Lobby_Gold(Gold, Node.Position);
        }
    }

    protected void DropChest() => ItemManager.instance.Make_Item_Drop_Lobby_Chest(Gold, Node.Position);

    /// <summary>Index 0 is a draw that gave nothing.</summary>
    protected void DropMaterial(int index)
    {
        if (index > 0)
        {
            ItemManager.instance.Make_Item_Drop_Lobby_Material(index, Node.Position);
        }
    }

    protected void CreditKill()
    {
        GameScript_Lobby.instance.Kill_Enemy_By_Index(Index_Enemy);
        GameScript_Lobby.instance.GetExp(Exp);
    }

    // The wait before it sets off, kept for every life of a kept enemy, each of which is set up once.
    private sealed class RunIn(LobbyEnemy enemy) : KeptSteps
    {
        protected override bool Step(int index, out Wait wait)
        {
            var waits = index == 0;
            enemy.Bool_Move = !waits;
            wait = Wait.Seconds(enemy.WaitMove_Time);
            return waits;
        }
    }

    private void Walk(float step)
    {
        var point = POS_MOVE[Move_State];
        if (Vector2.Distance(Node.LocalPosition, point) > ArrivalDistance)
        {
            View.Face(point);
            Node.LocalPosition = Geometry.MoveTowards(Node.LocalPosition, point, step);
            return;
        }

        Speed_Move = false;
        ThisCollider.Enabled = true;
        Move_State = (Move_State + 1) % POS_MOVE.Length;
    }
}
