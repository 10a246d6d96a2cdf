namespace Gunwagon.Game.Panels;

/// <summary>Shows a widget of the panel's header, such as the counter of a currency, for as long as its page is shown.</summary>
internal sealed class PageBadge(Node badge) : Component
{
    protected override void OnCreate() => badge.Hide();

    protected override void OnShow() => badge.Show();

    protected override void OnHide() => badge.Hide();
}
