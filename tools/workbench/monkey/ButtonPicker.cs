using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>Picks a button in reach, the more likely the less its kind has been clicked, so that the menu bar does not get all.</summary>
internal sealed class ButtonPicker(Random dice, Coverage coverage)
{
    private readonly Dictionary<string, int> clicks = [];

    /// <summary>Scrolls the button into view. Null when there is none in reach.</summary>
    public Node? Pick(List<Component> running, Func<Node, bool>? allowed = null)
    {
        // Sorting by an exponential draw over the weight is a weighted shuffle.
        var kinds = running.Where(component => component is Button or NumberButton or TextBox && allowed?.Invoke(component.Node) != false)
            .Select(component => component.Node).GroupBy(KindOf)
            .OrderBy(kind => -Math.Log(1 - dice.NextDouble()) * (1 + clicks.GetValueOrDefault(kind.Key)));
        foreach (var kind in kinds)
        {
            if (kind.OrderBy(_ => dice.Next()).Take(3).FirstOrDefault(GameDriver.CanClick) is { } button)
            {
                clicks[kind.Key] = clicks.GetValueOrDefault(kind.Key) + 1;
                coverage.Count("buttons", kind.Key);
                return button;
            }
        }

        return null;
    }

    /// <summary>The same button in every row of a list is one kind.</summary>
    private static string KindOf(Node button)
    {
        var owner = button.Parent;
        while (owner is not null && Owner(owner) is null)
        {
            owner = owner.Parent;
        }

        // A tab may be named by its number alone.
        var name = button.Name.Length > 1 ? button.Name.AsSpan().TrimEnd("0123456789") : button.Name;
        return $"{Scene.Name}/{Owner(button)}/{(owner is null ? "" : Owner(owner))}/{name}";
    }

    private static string? Owner(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component.GetType().Assembly == typeof(GameApp).Assembly)
            {
                return component.GetType().Name;
            }
        }

        return null;
    }
}
