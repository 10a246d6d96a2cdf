namespace Gunwagon.Workbench;

/// <summary>One feature's stretch of the tour. A class named <c>ShopLeg</c> is found by itself, as the leg "shop".</summary>
public interface ILeg
{
    void Walk(Tour tour);
}
