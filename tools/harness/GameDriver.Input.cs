namespace Gunwagon.Harness;

public sealed partial class GameDriver
{
    /// <summary>The texts of all active labels, scrolled away or not.</summary>
    public static IEnumerable<string> Texts(Node? within = null) =>
        Active<Label>(within).Select(label => label.Text).Where(text => text.Length > 0);

    public static bool Shows(string text, Node? within = null) => Texts(within).Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The running components of a type, in the scene or below one node.</summary>
    public static List<T> Active<T>(Node? within = null)
        where T : Component => Scene.Running<T>(within);

    /// <summary>Whether a click on the button would reach it, once it has been scrolled into view.</summary>
    public static bool CanClick(Node button)
    {
        if (button.Get<PointerTarget>() is not { Running: true } target)
        {
            return false;
        }

        if (Pointer.TargetAt(button.Position) != target && Pointer.ListAround(button.Parent) is { } list && IsUncovered(list))
        {
            list.Reveal(button);
        }

        return Pointer.TargetAt(button.Position) == target;
    }

    /// <summary>The first button in reach that has this name (by default its handler's) or this caption.</summary>
    public static Node? FindButton(string nameOrCaption, Node? within = null) =>
        Active<Button>(within).Select(button => button.Node)
            .FirstOrDefault(node => (node.Name == nameOrCaption || Texts(node).Contains(nameOrCaption)) && CanClick(node));

    public GameDriver Click(string nameOrCaption, Node? within = null) =>
        Click(FindButton(nameOrCaption, within) ?? throw Failure($"No button '{nameOrCaption}' is in reach"));

    /// <summary>Clicks a button, or the first one in reach below a node such as a row or a tile.</summary>
    public GameDriver Click(Node widget)
    {
        var button = Active<PointerTarget>(widget).Select(target => target.Node).FirstOrDefault(CanClick);
        return Tap(button?.Position ?? throw Failure($"'{widget.Name}' cannot be clicked"));
    }

    /// <summary>Presses and releases within one frame, at a point of the frame.</summary>
    public GameDriver Tap(Vector2 point)
    {
        Input.QueueDown(point);
        Input.QueueUp(point);
        return Step();
    }

    public GameDriver TapWorld(Vector2 point) => Tap(Scene.Camera.ToFrame(point));

    public GameDriver Drag(Vector2 from, Vector2 to, float holdSeconds = 0f)
    {
        Input.QueueDown(from);
        Step();
        Input.QueueMove(to);
        Step().Wait(holdSeconds);
        Input.QueueUp(to);
        return Step();
    }

    public GameDriver Press(Key key, float holdSeconds = 0f)
    {
        Input.QueueKey(key, down: true);
        Wait(holdSeconds);
        Input.QueueKey(key, down: false);
        return Step();
    }

    public GameDriver Type(string text)
    {
        Input.QueueText(text);
        return Step();
    }

    private static bool IsUncovered(ScrollList list) => Pointer.ListAround(Pointer.TargetAt(list.Node.Position)?.Node) == list;
}
