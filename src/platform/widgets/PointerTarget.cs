namespace Gunwagon.Platform;

/// <summary>Makes a widget's box catch the pointer. Alone it only blocks; every component of the node gets the events.</summary>
public class PointerTarget : Component
{
    /// <summary>Whether the pointer is over this widget and nothing covers it.</summary>
    public bool Highlighted => Pointer.TargetAt(Input.PointerPosition) == this;

    /// <summary>Whether a press on this widget is still held.</summary>
    public bool Held => Pointer.Pressed == this;

    internal void Raise(PointerEvent what)
    {
        // A handler may hide its own button, and the other components still hear of the click.
        if (Running)
        {
            foreach (var component in Node.Components)
            {
                if (component.Enabled && !Scene.Leaving)
                {
                    component.OnPointer(what);
                }
            }
        }
    }
}
