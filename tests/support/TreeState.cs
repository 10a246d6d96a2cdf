using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gunwagon.Tests;

/// <summary>
/// Everything that a tree's nodes and components show through their public properties, one line each, for holding a kept tree
/// against a new one of the same kind: a node or component of the tree is named by its place in it, any other object by itself.
/// A property is left out by its type's name and its own, as "Node.Bounds", or for one node by its place, as "#0.LocalPosition".
/// </summary>
public static class TreeState
{
    public static List<string> Of(Node root, params string[] ignored)
    {
        var tree = root.Tree();
        var lines = new List<string>();
        for (var i = 0; i < tree.Count; i++)
        {
            Describe(lines, tree, $"#{i}", tree[i], ignored);
            foreach (var component in tree[i].Components.ToArray())
            {
                Describe(lines, tree, $"#{i} {component.GetType().Name}", component, ignored);
            }
        }

        return lines;
    }

    private static void Describe(List<string> lines, List<Node> tree, string place, object owner, string[] ignored)
    {
        foreach (var property in owner.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length == 0 && !property.PropertyType.IsByRefLike
                && !ignored.Contains($"{owner.GetType().Name}.{property.Name}") && !ignored.Contains($"{place}.{property.Name}"))
            {
                lines.Add($"{place}.{property.Name} = {Show(tree, property.GetValue(owner), depth: 0)}");
            }
        }
    }

    private static string Show(List<Node> tree, object? value, int depth) => value switch
    {
        null => "null",
        string or ValueType => value.ToString()!,
        Node node when tree.IndexOf(node) is >= 0 and var at => $"#{at}",
        Component component when tree.IndexOf(component.Node) is >= 0 and var at => $"#{at} {component.GetType().Name}",
        Delegate call => $"{call.Method.Name} of {Identity(call.Target)}",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(item => Show(tree, item, depth)))}]",
        _ when depth == 0 && value.GetType().Namespace?.StartsWith("Gunwagon") == true => $"{value.GetType().Name} {{ {string.Join(", ",
            value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.GetIndexParameters().Length == 0 && !property.PropertyType.IsByRefLike)
                .Select(property => $"{property.Name} = {Show(tree, property.GetValue(value), depth + 1)}"))} }}",
        _ => Identity(value),
    };

    private static string Identity(object? value) => value is null ? "null" : $"{value.GetType().Name}@{RuntimeHelpers.GetHashCode(value)}";
}
