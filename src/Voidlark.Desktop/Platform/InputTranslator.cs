namespace Voidlark.Desktop;

/// <summary>
/// Turns window events into the game's input. It follows the window's size through the same stream of events, so each
/// pointer position is mapped with the size the window had when the pointer was there.
/// </summary>
internal sealed class InputTranslator(InputQueue queue, int windowWidth, int windowHeight)
{
    public ViewFit Fit { get; private set; } = new(windowWidth, windowHeight);

    /// <summary>True when the window gained the keyboard's focus, false when it lost it.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The window took a new size; the fit is already in use.</summary>
    public event Action<ViewFit>? Resized;

    public void Apply(in SdlEvent next)
    {
        switch (next.Type)
        {
            case SdlEvent.Window when next.WindowEvent == SdlEvent.WindowSizeChanged:
                // The library reports some sizes twice; a repeat changes nothing.
                var fit = new ViewFit(next.WindowData1, next.WindowData2);
                if (fit == Fit)
                    break;
                Fit = fit;
                Resized?.Invoke(fit);
                break;
            case SdlEvent.Window when next.WindowEvent is SdlEvent.WindowFocusGained or SdlEvent.WindowFocusLost:
                FocusChanged?.Invoke(next.WindowEvent == SdlEvent.WindowFocusGained);
                break;
            case SdlEvent.MouseMotion:
                queue.MovePointer(Fit.ToView(new Vector2(next.MotionX, next.MotionY)));
                break;
            case SdlEvent.MouseButtonDown when next.Button == SdlEvent.LeftButton:
                queue.MovePointer(Fit.ToView(new Vector2(next.ButtonX, next.ButtonY)));
                queue.PressPointer();
                break;
            case SdlEvent.MouseButtonUp when next.Button == SdlEvent.LeftButton:
                queue.MovePointer(Fit.ToView(new Vector2(next.ButtonX, next.ButtonY)));
                queue.ReleasePointer();
                break;
            case SdlEvent.MouseWheel:
                var notches = next.WheelPreciseY != 0 ? next.WheelPreciseY : next.WheelY;
                if (notches != 0)
                    queue.TurnWheel(next.WheelDirection == 1 ? -notches : notches);
                break;
            case SdlEvent.KeyDown when next.KeyRepeat == 0:
                PressKey(next.KeySymbol);
                break;
            case SdlEvent.TextInput:
                foreach (var character in next.TypedText())
                    queue.Type(character);
                break;
        }
    }

    private void PressKey(int symbol)
    {
        Key? key = symbol switch
        {
            SdlEvent.KeyEscape => Key.Escape,
            SdlEvent.KeyReturn or SdlEvent.KeyPadEnter => Key.Enter,
            SdlEvent.KeyBackspace => Key.Backspace,
            _ => null,
        };
        if (key is { } pressed)
            queue.PressKey(pressed);
    }
}
