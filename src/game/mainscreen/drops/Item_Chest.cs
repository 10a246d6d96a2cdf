namespace Gunwagon.Game.MainScreen;

/// <summary>A chest on the field. A tap or the item drone opens it for a handful of coins, a gem or a ruby.</summary>
public sealed class Item_Chest : Component
{
    private const float ClosedSeconds = 300f;
    private const float OpenSeconds = 5f;
    private const int CoinWorth = 10;

    public required Node OB_OPEN { get; init; }

    public required Node OB_CLOSE { get; init; }

    public required Collider ColliderThis { get; init; }

    public required Template FX_GET { get; init; }

    private Closing? closing;

    public bool End_Get { get; private set; }

    /// <summary>The worth of each coin inside.</summary>
    public int Get_Gold_One { get; private set; } = CoinWorth;

    public void Set_Item(int numb) => Get_Gold_One = numb;

    public void Click_Chest()
    {
        if (End_Get)
        {
            return;
        }

        End_Get = true;
        OB_CLOSE.Hide();
        OB_OPEN.Show();
        ColliderThis.Enabled = false;
        Scene.Spawn(FX_GET, Node.Position);
        Burst();
        StopRoutines();
        Node.Destroy(OpenSeconds);
    }

    protected override void OnShow() => (closing ??= new Closing(this)).Run(this);

    protected override void OnRenew() => (End_Get, Get_Gold_One) = (false, CoinWorth);

    private void Burst()
    {
        var items = ItemManager.instance;
        switch (Rand.Int(0, 4))
        {
            case 3:
                items.Make_Item_Drop_Lobby_Gem(1, Node.Position);
                break;
            case 4:
                items.Make_Item_Drop_Lobby_Ruby(1, Node.Position);
                break;
            default:
                for (var coins = Rand.Int(3, 8); coins > 0; coins--)
                {
                    items.Make_Item_Drop_Lobby_Gold(Get_Gold_One, Node.Position);
                }

                break;
        }
    }

    // A closed chest goes after its time, kept for every life of a kept chest.
    private sealed class Closing(Item_Chest chest) : KeptSteps
    {
        protected override bool Step(int index, out Wait wait)
        {
            wait = Wait.Seconds(ClosedSeconds);
            if (index > 0)
            {
                chest.Node.Destroy();
            }

            return index == 0;
        }
    }
}
