namespace Gunwagon.Game.Battle;

/// <summary>A consumable or an upgrade stone. No magnet draws it; it flies only if its template says so.</summary>
public sealed class Item_Survival : SurvivalPickup
{
    public bool Bool_UpStone_Item { get; init; }

    /// <summary>The <see cref="Consumable"/> type, or the stone's grade.</summary>
    public required int ITEM_TYPE { get; init; }

    public Template? FX_GET { get; init; }

    protected override float FlightShare => timer;

    protected override void OnEnter(Collider other)
    {
        if (Bool_UpStone_Item)
        {
            Script_Survival_Mode.instance.Get_Up_Stone_Numb(ITEM_TYPE, 1);
        }
        else
        {
            Script_Survival_Mode.instance.Get_Item_Consume(ITEM_TYPE);
            Scene.Spawn(ItemManager.instance.FX_Hit_Item_Survival[ITEM_TYPE], Target_Ob);
        }

        EffectManager.instance.AudioPlay_Get(Bool_UpStone_Item ? Sounds.GetCoin : Sounds.GetReward);
        if (EnemyEffects.BurstsOn && FX_GET is not null)
        {
            Scene.Spawn(FX_GET, Node.Position);
        }

        Node.Destroy();
    }
}
