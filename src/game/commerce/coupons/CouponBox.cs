namespace Gunwagon.Game.Commerce;

/// <summary>Lays out the card into which a coupon code is typed.</summary>
public static class CouponBox
{
    public static readonly Caption Title = new(3440);
    public static readonly Caption Hint = new(3441);
    public static readonly Caption Redeem = new(3442);

    public static Node Build(GameScript_Lobby lobby)
    {
        var field = Ui.TextBox(out var box, Hint);
        var coupons = new Coupon_Brakefern { Lobby = lobby, Input_UIINPUT = box };

        // The panel is hidden while a request is under way, which would end a routine that ran on it.
        lobby.Managers.With(new CouponManager()).With(coupons);
        return Ui.Card(
            Ui.Row(Ui.Icon("icon_coupon", 44f), Ui.Text(Title, Style.Heading)),
            Ui.Row(field, Ui.Button(Redeem, Palette.Buy, coupons.toinput_coupon).Width(180f)));
    }
}
