namespace Gunwagon.Game.Presentation;

/// <summary>Sends a method name with its number when the pointer does one chosen thing on its widget.</summary>
public abstract class NumberButton : Component
{
    public enum Trigger
    {
        OnClick,
        OnMouseOver,
        OnMouseOut,
        OnPress,
        OnRelease,
        OnDoubleClick,
    }

    public int num { get; set; }

    /// <summary>The button's own node when unset.</summary>
    public Node? target { get; set; }

    /// <summary>Stands in for <see cref="target"/> where the receiver does not exist yet while the button is built.</summary>
    public Func<Node>? FindTarget { get; init; }

    public string functionName { get; set; } = "";

    public Trigger trigger { get; set; }

    public bool includeChildren { get; set; }

    protected virtual bool Locked => false;

    protected override void OnShow()
    {
        if (Started && trigger is (Trigger.OnMouseOver or Trigger.OnMouseOut))
        {
            OnPointer(Node.Get<PointerTarget>() is { Highlighted: true } ? PointerEvent.HoverIn : PointerEvent.HoverOut);
        }
    }

    protected override void OnPointer(PointerEvent what)
    {
        Trigger? happened = what switch
        {
            PointerEvent.Click => Trigger.OnClick,
            PointerEvent.HoverIn => Trigger.OnMouseOver,
            PointerEvent.HoverOut or PointerEvent.Deselect => Trigger.OnMouseOut,
            PointerEvent.Press => Trigger.OnPress,
            PointerEvent.Release => Trigger.OnRelease,
            PointerEvent.DoubleClick => Trigger.OnDoubleClick,
            _ => null,
        };
        if (happened == trigger)
        {
            Send();
        }
    }

    private void Send()
    {
        if (Locked || functionName.Length == 0)
        {
            return;
        }

        target ??= FindTarget?.Invoke() ?? Node;
        foreach (var receiver in includeChildren ? target.Tree() : [target])
        {
            receiver.Send(functionName, num);
        }
    }
}
