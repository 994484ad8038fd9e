using System.Runtime.InteropServices;

namespace Lillyhop.Desktop.Windowing;

internal enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

internal enum SdlWindowChange : byte
{
    PointerLeft = 11,
    FocusGained = 12,
    FocusLost = 13,
}

/// <summary>The fields that the game reads of the window library's events; which of them hold depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    [FieldOffset(0)]
    public readonly SdlEventKind Kind;

    [FieldOffset(12)]
    public readonly SdlWindowChange WindowChange;

    [FieldOffset(13)]
    public readonly byte KeyRepeats;

    [FieldOffset(16)]
    public readonly byte Button;

    [FieldOffset(20)]
    public readonly int KeyCode;

    [FieldOffset(20)]
    public readonly int X;

    [FieldOffset(24)]
    public readonly int Y;

    [FieldOffset(32)]
    public readonly float Notches;
}
