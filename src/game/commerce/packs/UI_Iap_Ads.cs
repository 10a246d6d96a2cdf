/*
 * Builds a bare node that carries UI_Iap_Ads and Des_Second together.
 */
namespace Gunwagon.Game.Commerce;

// TODO: finish
public sealed class UI_Iap_Ads : Component
{
    public static Node Build() => new Node().With(new UI_Iap_Ads()).With(new Des_Second());
}
