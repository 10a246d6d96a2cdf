using System.Globalization;

namespace Gunwagon.Game.Presentation;

/// <summary>The parts of a buy button that its row redraws.</summary>
public sealed record PriceButton(Node Node, Sprite Face, Sprite Icon, Label Price)
{
    // The shop redraws its prices after every save, each second; a price shown again keeps its text, unless another text has
    // been put on the button since.
    private (double, CultureInfo?, int) priceShown = (double.NaN, null, -1);

    /// <summary>Shows the price, dimmed unless it is covered. Returns whether it is.</summary>
    public bool Offer(double price, double held, float dimmedAlpha = 0.4f)
    {
        var affordable = price <= held;
        if (priceShown != (price, CultureInfo.CurrentCulture, Price.Changes))
        {
            Price.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{new WholeNumber(price)}");
            priceShown = (price, CultureInfo.CurrentCulture, Price.Changes);
        }

        Price.Color = affordable ? Palette.Text : Palette.Dim;
        Face.Alpha = affordable ? 1f : dimmedAlpha;
        Icon.Alpha = affordable ? 1f : 0.6f;
        return affordable;
    }
}
