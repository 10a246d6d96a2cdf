namespace Gunwagon.Game.Commerce;

/// <summary>Sends what is typed into the coupon box, and turns the reward code that comes back into goods.</summary>
public sealed class Coupon_Brakefern : Component
{
    private const int FewestGems = 50;
    private const int ResetCode = 99;

    public static Coupon_Brakefern instance { get; private set; } = null!;

    public required GameScript_Lobby Lobby { get; init; }

    public required TextBox Input_UIINPUT { get; init; }

    public void toinput_coupon()
    {
        if (Input_UIINPUT.Text.Length > 0)
        {
            CouponManager.instance.UseCoupon(DataManager.Record.playerName ?? "", Input_UIINPUT.Text);
            Reset_Text();
        }
    }

    public void Reset_Text() => Input_UIINPUT.Text = "";

    /// <summary>A code below 50 is a product of the shop, 99 the reset of the waits, and any other that many gems.</summary>
    public void CouponSucceed(int numb)
    {
        if (Gift(numb) is { } gift)
        {
            RewardManager.instance.GetData($"{CouponBox.Title}: {gift}");
        }

        if (numb == ResetCode)
        {
            Check_7.instance.GetReward_Reset();
        }
        else if (numb >= FewestGems)
        {
            Lobby.GetGem(numb);
            Lobby.PlayerData_Save();
            EffectManager.instance.Popup_Full_GetGem(numb);
        }
        else if (numb > 0)
        {
            Shop_Script.instance.BuySuccess(numb);
        }
    }

    public void CouponFailed(string msg)
    {
        EffectManager.instance.SystemMessage($"ERROR : {msg}", MessageKind.Refusal);
        EffectManager.instance.AudioPlay_Error();
    }

    public void toLoading_Start() => Lobby.to_Loading_Start();

    public void toLoading_End() => Lobby.to_Loading_End();

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Input_UIINPUT.Submitted += toinput_coupon;
    }

    // What the reward log says that a code gave. A code that names no product gives nothing, and is not logged.
    private static string? Gift(int numb) => numb switch
    {
        ResetCode => $"{numb}",
        >= FewestGems => $"{PrizeCard.NameOf(ItemType.Currency, Currency.Gem)} +{NumberText.Whole(numb)}",
        > 0 when numb < Catalogue.Products.Count => ShopCaptions.ProductName(numb),
        _ => null,
    };
}
