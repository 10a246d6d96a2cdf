namespace Gunwagon.Game.Panels;

/// <summary>Crafts materials into higher ones, and keeps the list of turrets that are crafted from pieces.</summary>
public sealed class Lobby_Craft_Manager : Component
{
    public Lobby_Craft_Manager() => Inven_Items_Craft_Turrets = new StarFilter(Lobby_Turret_Bag.Build, totap_craft_turret);

    public static Lobby_Craft_Manager instance { get; private set; } = null!;

    public List<Btn_Craft_Material> Invens_Crafts_Materials { get; } = [];

    public StarFilter Inven_Items_Craft_Turrets { get; }

    public static bool CanAfford(MaterialRecipe recipe, int units) =>
        DataManager.Record.material_etc[recipe.Source] >= units * recipe.Count
        && GameScript_Lobby.instance.Now_Gold() >= (double)units * recipe.Gold;

    public void tocraft_material_numb(int target, int units)
    {
        var recipe = DataBaseScript.instance.NEED_MATERIAL_CRAFT(target);
        if (!State_Manager.instance.UI_ACTIVE || !CanAfford(recipe, units))
        {
            return;
        }

        DataManager.Record.material_etc[recipe.Source] -= units * recipe.Count;
        DataManager.Record.material_etc[target] += units;
        GameScript_Lobby.instance.Minus_Gold_Double((double)units * recipe.Gold);
        GameScript_Lobby.instance.PlayerData_Save();
        SetUI_Invens();
        EffectManager.instance.SystemMessage_GetMaterial(target, units);
        EffectManager.instance.AudioPlay_Success();
        UIEF_W_Script.instance.MAKE_CRAFT_MATERIAL(target);
    }

    public void SetUI_Invens() => Invens_Crafts_Materials.ForEach(row => row.SetUI_Craft());

    public void totap_craft_turret(int star) => Inven_Items_Craft_Turrets.Select(star);

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;
}
