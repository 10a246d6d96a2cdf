namespace Gunwagon.Game.MainScreen;

/// <summary>A walker of the lobby's ordinary and farm waves.</summary>
public sealed class Enemy_Normal : LobbyEnemy
{
    private const float PathJitter = 0.05f;

    private static readonly Vector2[] Corners = [new(-1f, 2f), new(-1f, -0.12f), new(1f, 0.12f), new(1f, 2f)];

    private int Gold_Numb;
    private float Persent_Drop_Chest;

    // A wave of walkers comes every few seconds, all of one monster, and walkers differ in nothing else, so a walker that died
    // comes back as the monster of whichever wave needs it.
    private static readonly KeptAsAnyMonster Kept = new(index =>
        EnemyView.Build(Monsters.Sprite(index), EnemyView.WalkerRadius, healthBar: true).With(new Enemy_Normal { Index_Enemy = index }));

    /// <summary>A walker of the monster, as built or one that died before and is kept for use again.</summary>
    public static Node Build(int index) => Kept.Take(index);

    public override void Crate_This()
    {
        Wave_Manager_Lobby.instance.Make_Enemy();
        var row = DataTableManager.Instance.refZombie[INDEX_MON];
        SetUp(row, Rules.Get_Gold_by_enemy(LV), Rules.Get_Exp_by_enemy(LV));
        Gold_Numb = row.E_GOLD;
        Persent_Drop_Chest = Rules.Get_Drop_Persent_Chest_By_Level(LV);
        for (var i = 0; i < Corners.Length; i++)
        {
            POS_MOVE[i + 1] = Corners[i] + Rand.Offset(PathJitter, PathJitter);
        }
    }

    public void Set_Start_X_pos(float x) => POS_MOVE[0] = new Vector2(x, 2f);

    protected override void OnRenew()
    {
        base.OnRenew();
        (Gold_Numb, Persent_Drop_Chest) = (0, 0f);
    }

    protected override void OnDeath()
    {
        DropCoins(Gold_Numb);
        if (Rolls(Persent_Drop_Chest))
        {
            DropChest();
        }

        DropMaterial(Rules.Drop_Material_Normal(0));
        ShowDeath(boss: false, inLobby: true);
        Wave_Manager_Lobby.instance.Death_Enemy();
        CreditKill();
        Leave();
    }
}
