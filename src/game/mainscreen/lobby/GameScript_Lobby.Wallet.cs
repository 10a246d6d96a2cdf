/*
 * Holds what the player owns and changes it. Gold, gems, bones, red gems, PUPPLE and blue souls
 * are working copies, read by PlayerData_Load and put back in the record only by a save;
 * materials, turret boxes, skin materials, VIP points and kills are changed in the record itself.
 * Spending is mostly a gain with the sign turned round, so both directions share one path, which
 * often ends in a bump of the counter and a redraw.
 */
namespace Gunwagon.Game.MainScreen;

// The wallet never refuses: a caller compares with the Now_ queries before it takes. Unless it says so, nothing here saves.
public sealed partial class GameScript_Lobby
{
    public double GOLD { get; private set; }

    public int GEM { get; private set; }

    public double BONE { get; private set; }

    public int REDGEM { get; private set; }

    public int PUPPLE { get; private set; }

    public double BLUESOUL { get; private set; }

    public double POWER { get; private set; }

    public double Now_Gold() => GOLD;

    public int Now_Gem() => GEM;

    public int Now_Redgem() => REDGEM;

    public double Now_BlueSoul() => BLUESOUL;

    public int Now_Material(int index) => Record.material_etc[index];

    public int Now_PGem() => Now_Material(MaterialId.PurpleGem);

    public int Now_TurretBox() => Record.Gift[0];

    public void GetGold(int amount)
    {
        // Zero and negative amounts are ignored, so gold cannot be taken through here;
        // Minus_Gold_Double does that, with the same check on its own amount.
        if (amount > 0)
        {
            GOLD += amount;

            // Coins arrive many times a second, and the rest of the top bar takes the whole power sum to draw.
            View.Ani_Gold.Play(Motion.Bump);
            SetUI_Gold();
        }
    }

    public void Minus_Gold(int amount) => Minus_Gold_Double(amount);

    public void Minus_Gold_Double(double amount)
    {
        if (amount > 0)
        {
            // Nothing stops at 0 here. A balance that goes below it stays so until
            // PlayerData_Load, which starts from at least 0.
            GOLD -= amount;
            SetUI_Items();
        }
    }

    public void GetGem(int amount)
    {
        // Sum adds in long and clamps to the range of int: 2,147,483,640 gems plus 10 give
        // 2,147,483,647.
        GEM = Sum(GEM, amount);
        Redraw(View.Ani_Gem);
    }

    public void Minus_Gem(int amount) => GetGem(-amount);

    public void GetRedGem(int amount)
    {
        REDGEM = Sum(REDGEM, amount);
        Redraw(View.Ani_RedGem);
    }

    /// <summary>
    /// Does not redraw; the label follows at the next SetUI_Items, which a save also calls.
    /// </summary>
    public void Plus_Pupple(int amount) => PUPPLE = Sum(PUPPLE, amount);

    public void Plus_BlueSoul(int amount)
    {
        BLUESOUL += amount;
        SetUI_Items();
    }

    public void Minus_BlueSoul(int amount) => Plus_BlueSoul(-amount);

    public void GetMaterial_Numb(int index, int count)
    {
        if (index > 0)
        {
            ChangeMaterial(index, count);
        }
    }

    public void Minus_Material(int index, int count) => ChangeMaterial(index, -count);

    /// <summary>Saves.</summary>
    public void GetMaterial(int index) => GetMaterial_With_UI(index, 1);

    /// <summary>Saves.</summary>
    public void GetMaterial_With_UI(int index, int count)
    {
        ChangeMaterial(index, count);
        // Until the stage loop has started PlayerData_Save returns at once, and the material is
        // then held only by the record in memory.
        PlayerData_Save();
        EffectManager.instance.SystemMessage_GetMaterial(index, count);
    }

    public void Plus_PGem(int amount) => GetMaterial_Numb(MaterialId.PurpleGem, amount);

    public void Minus_PGem(int amount) => Minus_Material(MaterialId.PurpleGem, amount);

    /// <summary>
    /// Neither draws nor saves. LevelUp, which gives boxes as a gift, calls PlayerData_Save
    /// afterwards, and that does both.
    /// </summary>
    public void Plus_TurretBox(int count) => Record.Gift[0] = Sum(Record.Gift[0], count);

    public void Minus_TurretBox(int count) => Plus_TurretBox(-count);

    public void GetSkinMaterial_Numb(int index, int count)
    {
        Record.Skin_Material[index] += count;
        Redraw(View.Ani_Material);
    }

    public void Minus_SkinMaterial_Numb(int index, int count) => GetSkinMaterial_Numb(index, -count);

    public void Plus_Vip_IAP(int points) => Record.VIP_IAP += points;

    public void Kill_Enemy_By_Index(int index)
    {
        // An index of 0 or below is not counted, so slot 0 of the tally is left alone.
        if (index > 0)
        {
            Record.KILL_MON[index]++;
        }
    }

    // A full purse stays full. Wrapping round would turn it into a debt.
    private static int Sum(int held, int change) => int.CreateSaturating((long)held + change);

    private void ChangeMaterial(int index, int change)
    {
        Record.material_etc[index] = Sum(Record.material_etc[index], change);
        Redraw(View.Ani_Material);
    }

    private void Redraw(Animator counter)
    {
        counter.Play(Motion.Bump);
        SetUI_Items();
    }
}
