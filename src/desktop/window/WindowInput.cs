/*
 * Carries SDL's events to the game in two steps. SDL calls Latch as an event is raised, and Latch
 * copies it into the static queue; Forward later empties the queue in the order of arrival. A
 * press and a release between two frames therefore both arrive, down first. Keys go through
 * ForwardKey, which merges the places that stand for one game key.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Gunwagon.Desktop.SdlEvent;

namespace Gunwagon.Desktop;

/// <summary>Passes the window's events on to <see cref="Input"/>. Polling once a frame would miss a touchpad's tap.</summary>
internal sealed unsafe class WindowInput
{
    private const byte LeftButton = 1;
    private const ushort ControlOrCommand = 0x0cc0;

    private static readonly ConcurrentQueue<SdlEvent> Events = new();

    private readonly HashSet<Scancode> held = [];

    /// <summary>
    /// The watch feeds a static queue, so a second instance would have every event queued twice.
    /// </summary>
    public WindowInput() => Sdl.Watch(&Latch);

    public void Forward(Letterbox box)
    {
        while (Events.TryDequeue(out var next))
        {
            switch (next.Type)
            {
                case Kind.PointerMove:
                    Input.QueueMove(box.ToFrame(next.X, next.Y));
                    break;
                case Kind.PointerDown when next.Button == LeftButton:
                    Input.QueueDown(box.ToFrame(next.X, next.Y));
                    break;
                case Kind.PointerUp when next.Button == LeftButton:
                    Input.QueueUp(box.ToFrame(next.X, next.Y));
                    break;
                case Kind.Wheel:
                    Input.QueueWheel(next.WheelNotches);
                    break;
                case Kind.Text:
                    Input.QueueText(Marshal.PtrToStringUTF8((nint)next.Text) ?? "");
                    break;
                // Must stand before the general key case, or the V would go to ForwardKey. Its
                // release does go there and has no effect, since V stands for no game key.
                case Kind.KeyDown when IsPaste(next):
                    Input.QueueText(Sdl.ClipboardText().Trim());
                    break;
                case Kind.KeyDown or Kind.KeyUp:
                    ForwardKey(next.KeyPlace, next.Type == Kind.KeyDown);
                    break;
                case Kind.Window when next.WindowChange == Change.Minimised:
                    Runtime.Minimised = true;
                    break;
                case Kind.Window when next.WindowChange is Change.Restored or Change.Maximised:
                    Runtime.Minimised = false;
                    break;
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Latch(nint context, SdlEvent* raised)
    {
        // The pointer is good only during the call, so the queue takes a copy. Kinds within the
        // range that Forward has no case for are dropped there.
        if (raised->Type is >= Kind.Window and <= Kind.Wheel)
        {
            Events.Enqueue(*raised);
        }

        return 0;
    }

    // A layout without Latin letters has no V, only its place.
    private static bool IsPaste(in SdlEvent key) =>
        (key.Modifiers & ControlOrCommand) != 0 && (key.KeySymbol == 'v' || (key.KeySymbol > 'z' && key.KeyPlace == Scancode.V));

    private static Key? KeyAt(Scancode place) => place switch
    {
        Scancode.Escape => Key.Back,
        Scancode.Up or Scancode.W => Key.Up,
        Scancode.Down or Scancode.S => Key.Down,
        Scancode.Left or Scancode.A => Key.Left,
        Scancode.Right or Scancode.D => Key.Right,
        Scancode.Backspace => Key.Backspace,
        Scancode.Return or Scancode.KeypadEnter => Key.Enter,
        _ => null,
    };

    private void ForwardKey(Scancode place, bool down)
    {
        // A held key repeats its down event. Add then returns false and only Backspace gets
        // through, so that it goes on deleting. The set changes before the search below, so a
        // released place does not count itself as held.
        var changed = down ? held.Add(place) : held.Remove(place);
        if (KeyAt(place) is not { } key || (!changed && key != Key.Backspace))
        {
            return;
        }

        // Letting go of W must not stop the car while the up arrow is still held.
        if (down || !held.Any(other => KeyAt(other) == key))
        {
            Input.QueueKey(key, down);
        }
    }
}
