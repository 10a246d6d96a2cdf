/*
 * Lays one struct over the 56 bytes of an SDL2 event, with fields that overlap. Type decides which
 * of them mean anything: byte 16 starts a key's place in a key event but is the mouse button in a
 * pointer event. WindowInput copies the struct whole and looks at Type before it reads the rest.
 */
using System.Runtime.InteropServices;

namespace Gunwagon.Desktop;

/// <summary>The window library's event union, as far as the game reads it.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public Kind Type;
    [FieldOffset(12)] public Change WindowChange;
    /// <summary>
    /// UTF-8 that ends at a zero byte, so at most 31 bytes of text.
    /// </summary>
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(16)] public Scancode KeyPlace;
    [FieldOffset(20)] public int KeySymbol;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;

    public enum Kind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        PointerMove = 0x400,
        PointerDown = 0x401,
        PointerUp = 0x402,
        Wheel = 0x403,
    }

    public enum Change : byte
    {
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
    }

    /// <summary>A key by its place on the keyboard, whatever is printed on it.</summary>
    public enum Scancode
    {
        A = 4,
        D = 7,
        S = 22,
        V = 25,
        W = 26,
        Return = 40,
        Escape = 41,
        Backspace = 42,
        Right = 79,
        Left = 80,
        Down = 81,
        Up = 82,
        KeypadEnter = 88,
    }
}
