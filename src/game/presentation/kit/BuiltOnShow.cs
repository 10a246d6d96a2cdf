namespace Gunwagon.Game.Presentation;

/// <summary>Fills its node when that is first shown.</summary>
internal sealed class BuiltOnShow(Template content) : Component
{
    protected override void OnShow()
    {
        if (Node.Children.Count == 0)
        {
            Node.Add(content());
        }
    }
}
