namespace Gunwagon.Game.Presentation;

// The pickups of survival and egg hatch.
public sealed partial class ItemManager
{
    public Template[] Item_Survival_Exp { get; } = [SurvivalPickups.KeptSoul];

    /// <summary>By <see cref="Consumable"/> type.</summary>
    public Template[] Item_Survival_Consume { get; } = [.. Enumerable.Range(0, Consumable.Count).Select(SurvivalPickups.ConsumableOf)];

    /// <summary>What shows on the car for each <see cref="Consumable"/> type.</summary>
    public Template[] FX_Hit_Item_Survival { get; } = [.. Enumerable.Range(0, Consumable.Count).Select(SurvivalPickups.RingOf)];

    /// <summary>By grade, from 1.</summary>
    public Template[] Item_EggHatch_Upstone { get; } =
        [.. Enumerable.Range(0, SurvivalPickups.StoneGrades + 1).Select(SurvivalPickups.StoneOf)];

    public Template OB_EXP_SURVIVAL_ALL { get; } = SurvivalPickups.AllSouls;
}
