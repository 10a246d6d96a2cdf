/*
 * Puts loot on the field for the lobby and for battles, and names scenery sprites. Most drops take
 * a body from PickupLooks and a fresh item component through Drop, which adds the node to the
 * scene and returns the component, so that its index or worth is set last. Lobby coins and chests
 * are spawned from kept templates instead. Battle drops wear the InBattle look and pay nothing.
 */
namespace Gunwagon.Game.Presentation;

public sealed partial class ItemManager
{
    public static Template Black_Fade_InOut { get; } = new Pool(StageField.Fade).Template;

    public static string Sprite_Ground(int index) => $"ground_{index}";

    public static string Sprite_Wall(int index) => $"wall_{index}";

    /// <summary>A tuft for the lobby or, from 22 up, a whole battle map.</summary>
    public static string Sprite_Grass(int index) => $"grass_{index}";

    /// <summary>
    /// The coin may be a reused one whose worth went back to 1, so it is set on each spawn.
    /// </summary>
    public void Make_Item_Drop_Lobby_Gold(int numb, Vector2 position) =>
        Scene.Spawn(PickupLooks.KeptCoin, position).Require<Item_Gold>().Set_Gold(numb);

    public void Make_Item_Drop_Lobby_Gem(int numb, Vector2 position) =>
        Drop(PickupLooks.Treasure("Icon_Gem", Palette.Sky), new Item_Gem(), position).Set_Item(numb);

    public void Make_Item_Drop_Lobby_Ruby(int numb, Vector2 position) => Drop(Ruby(), new Item_Redgem(), position).Set_Item(numb);

    public void Make_Item_Drop_Lobby_Material(int index, Vector2 position) => DropMaterial(index, position, inBattle: false);

    public void Make_Item_Drop_Lobby_Chest(int numb, Vector2 position) =>
        Scene.Spawn(PickupLooks.KeptChest, position).Require<Item_Chest>().Set_Item(numb);

    /// <summary>
    /// In_Battle keeps the coin from starting its wait, so Collect never runs and no worth is set.
    /// </summary>
    public void Make_Item_Drop_Gold(Vector2 position) => Drop(PickupLooks.Coin().InBattle(), new Item_Gold { In_Battle = true }, position);

    public void Make_Item_Drop_Ruby(Vector2 position) => Drop(Ruby().InBattle(), new Item_Redgem { In_Battle = true }, position);

    public void Make_Item_Drop_Material(int index, Vector2 position) => DropMaterial(index, position, inBattle: true);

    public void Make_Item_Drop_TR(int index, Vector2 position) => DropTurret($"t_{index}", index, position);

    public void Make_Item_Drop_TRP(int index, Vector2 position) => DropTurret("Icon_TurretPiece", index, position);

    public void Make_Item_Drop_Adv(int index, Vector2 position)
    {
        var look = PickupLooks.Treasure("", out var icon, out var glow).InBattle();
        // Item_Adv is no Pickup and has no wait of its own: the InBattle look's four-second timer
        // removes it.
        Drop(look, new Item_Adv { Sprite_Item = icon, Sprite_Item_Glow = glow }, position).Set_Item_Adv(index);
    }

    public void Make_Fx_Hit_Bomb(int type, Vector2 position) => Scene.Spawn(FX_Hit_Bomb[type], position);

    private static Node Ruby() => PickupLooks.Treasure("Icon_Ruby", Palette.Danger);

    private static void DropMaterial(int index, Vector2 position, bool inBattle)
    {
        var look = PickupLooks.Treasure("", out var icon, out var glow);
        var material = new Item_Material { Sprite_Item = icon, Sprite_Item_Glow = glow, In_Battle = inBattle };
        // InBattle changes and returns the same node, so icon and glow still belong to it when
        // Set_Item fills them.
        Drop(inBattle ? look.InBattle() : look, material, position).Set_Item(index);
    }

    private static void DropTurret(string sprite, int index, Vector2 position)
    {
        // The caller fixes the picture, such as t_7 for index 7, so only the glow is kept, for
        // Set_Item to colour.
        var look = PickupLooks.Treasure(sprite, out _, out var glow).InBattle();
        Drop(look, new Item_TRP { Sprite_Item_Glow = glow, In_Battle = true }, position).Set_Item(index);
    }

    private static T Drop<T>(Node look, T pickup, Vector2 position)
        where T : Component
    {
        Scene.Add(look.With(pickup).At(position));
        return pickup;
    }
}
