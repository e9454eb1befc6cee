using System.Runtime.InteropServices;
using System.Text;

namespace Voidlark.Desktop;

/// <summary>The library's event union, with only the fields that the game reads. It is 56 bytes on every platform.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const uint Quit = 0x100;
    public const uint Window = 0x200;
    public const uint KeyDown = 0x300;
    public const uint TextInput = 0x303;
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;

    public const byte WindowSizeChanged = 6;
    public const byte WindowFocusGained = 12;
    public const byte WindowFocusLost = 13;

    public const byte LeftButton = 1;

    public const int KeyEscape = 27;
    public const int KeyReturn = 13;
    public const int KeyBackspace = 8;
    public const int KeyPadEnter = 0x40000058;

    [FieldOffset(0)] public uint Type;

    /// <summary>Window events: which one.</summary>
    [FieldOffset(12)] public byte WindowEvent;

    /// <summary>Window size events: the new width and height.</summary>
    [FieldOffset(16)] public int WindowData1;

    [FieldOffset(20)] public int WindowData2;

    /// <summary>Key events: non-zero when the key is held and the system repeats it.</summary>
    [FieldOffset(13)] public byte KeyRepeat;

    [FieldOffset(20)] public int KeySymbol;

    /// <summary>Text input: up to 31 bytes of UTF-8, ended by a zero.</summary>
    [FieldOffset(12)] public fixed byte Text[32];

    [FieldOffset(16)] public byte Button;

    /// <summary>Pointer events: the position in window coordinates, y down.</summary>
    [FieldOffset(20)] public int MotionX;

    [FieldOffset(24)] public int MotionY;

    [FieldOffset(20)] public int ButtonX;

    [FieldOffset(24)] public int ButtonY;

    /// <summary>Wheel: whole notches, positive away from the user unless <see cref="WheelDirection"/> says flipped.</summary>
    [FieldOffset(20)] public int WheelY;

    [FieldOffset(24)] public uint WheelDirection;

    [FieldOffset(32)] public float WheelPreciseY;

    public string TypedText()
    {
        fixed (byte* text = Text)
            return Encoding.UTF8.GetString(text, new ReadOnlySpan<byte>(text, 32).IndexOf((byte)0) is var end and >= 0 ? end : 32);
    }
}
