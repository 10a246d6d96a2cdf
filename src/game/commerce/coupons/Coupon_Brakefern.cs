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
        if (numb > 0)
        {
            RewardManager.instance.GetData(numb is >= FewestGems and not ResetCode
                ? $"{CouponBox.Title}: {PrizeCard.NameOf(ItemType.Currency, Currency.Gem)} +{NumberText.Whole(numb)}"
                : $"{CouponBox.Title}: {numb}");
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

    protected override void OnCreate()
    {
        instance = this;
        Input_UIINPUT.Submitted += toinput_coupon;
    }
}
