/*
 * Overlays the fields of several SDL event kinds on one 56-byte block, so an event is copied whole
 * and then read by its Type. Offset 20, for instance, holds X for a mouse event, WheelNotches for
 * the wheel and KeyCode for a key.
 */
using System.Runtime.InteropServices;

namespace Kestrovar.Desktop;

/// <summary>The members of SDL's event union that the game reads.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
unsafe struct SdlEvent
{
    public const uint WindowChanged = 0x200, KeyDown = 0x300, KeyUp = 0x301, TextInput = 0x303;
    public const uint MouseMoved = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    public const byte Minimized = 7, Restored = 9, FocusGained = 12, FocusLost = 13;
    public const byte LeftButton = 1;
    /// <summary>
    /// Each mask joins the bits of the left and right key, so test it with &amp; against zero, not
    /// for equality.
    /// </summary>
    public const ushort Shift = 0x0003, Control = 0x00c0, Alt = 0x0300, Command = 0x0c00;

    [FieldOffset(0)] public uint Type;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(12)] public fixed byte Utf8Text[32];
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(20)] public int WheelNotches;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;
}
