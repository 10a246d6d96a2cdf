/*
 * These extensions assign to a node and hand the same node back, so that calls chain in the order
 * written and a later call overrides an earlier one on the same property.
 */
namespace Gunwagon.Platform;

/// <summary>Chained settings for building a tree in one expression.</summary>
public static class NodeSetup
{
    public static Node Named(this Node node, string name) => node.Set(node.Name = name);

    public static Node Tagged(this Node node, Tag tag) => node.Set(node.Tag = tag);

    public static Node On(this Node node, Layer layer) => node.Set(node.Layer = layer);

    public static Node Ordered(this Node node, int order) => node.Set(node.Order = order);

    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 position) => node.Set(node.LocalPosition = position);

    public static Node Turned(this Node node, float angle) => node.Set(node.LocalAngle = angle);

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y) => node.Set(node.LocalScale = new Vector2(x, y));

    /// <summary>
    /// Goes through the Shown setter, which marks the layout stale and refreshes activity if the
    /// value changes.
    /// </summary>
    public static Node Hidden(this Node node) => node.Set(node.Shown = false);

    public static Node ShownIf(this Node node, bool shown) => node.Set(node.Shown = shown);

    /// <summary>Keeps hold of a node in the middle of a larger expression.</summary>
    public static Node As(this Node node, out Node kept) => kept = node;

    /// <summary>
    /// The assignment has already run by now, as the argument was evaluated; its value is dropped
    /// and the node passed on.
    /// </summary>
    private static Node Set<T>(this Node node, T _) => node;
}
