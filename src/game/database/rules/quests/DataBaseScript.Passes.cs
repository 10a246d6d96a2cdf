/*
 * Holds the rewards of level passes 3 and 4 in one table and looks up a single cell of it. The two
 * passes share the free column, while each has a paid column of its own. The lookup only names the
 * reward; giving it to the player is left to the caller.
 */
using static Gunwagon.Game.Database.ItemGrant;

namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    private static readonly (ItemGrant Free, ItemGrant Pass3, ItemGrant Pass4)[] PassRows =
    [
        (ItemGrant.Currency(Currency.Gem, 100), Turret(33), Turret(40)),
        (ItemGrant.Currency(Currency.PurpleGem, 20), Material(MaterialId.Stone3, 50), Material(MaterialId.Stone3, 50)),
        (ItemGrant.Currency(Currency.TurretBox, 10), Skin(28), Skin(29)),
        (ItemGrant.Currency(Currency.Gem, 100), Turret(58), Turret(60)),
        (ItemGrant.Currency(Currency.TurretBox, 20), Material(MaterialId.Stone4, 50), Material(MaterialId.Stone4, 50)),
        (ItemGrant.Currency(Currency.PurpleGem, 50), Skin(34), Skin(44)),
        (ItemGrant.Currency(Currency.Gem, 100), Turret(77), Turret(78)),
        (ItemGrant.Currency(Currency.TurretBox, 50), Material(MaterialId.Stone5, 50), Material(MaterialId.Stone5, 50)),
        (ItemGrant.Currency(Currency.PurpleGem, 100), Skin(47), Skin(48)),
        (ItemGrant.Currency(Currency.TurretBox, 100), Turret(80), Turret(111)),
    ];

    /// <summary>The reward in a row of level pass 3 or 4, in its free or its paid column.</summary>
    public ItemGrant Get_LVPACK_GET_ITEM_One(int pass, int row, bool free)
    {
        // Rows count from 0. Both arguments are checked before the table is indexed, so a wrong
        // pass or row yields one of material 1 instead of an exception.
        if (pass is not (3 or 4) || row < 0 || row >= PassRows.Length)
        {
            return Material(1, 1);
        }

        var rewards = PassRows[row];
        // In row 0, pass 3 pays turret 33 and pass 4 turret 40, but the free reward is 100 gems in
        // both.
        var paid = pass == 3 ? rewards.Pass3 : rewards.Pass4;
        return free ? rewards.Free : paid;
    }
}
