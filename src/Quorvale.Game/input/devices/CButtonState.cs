namespace Quorvale.Input;

/// <summary>A key or button as last polled. The time keeps the length of the last press after its release.</summary>
public record struct CButtonState(bool mPressed, bool mFirstPress, float mTimePressed)
{
    public void poll(ButtonState aButton)
    {
        (mPressed, mFirstPress) = (aButton.Held, aButton.WentDown);
        if (aButton.Held) mTimePressed = aButton.HeldTime;
    }

    public static bool isAnyPressed(ReadOnlySpan<CButtonState> aButtons)
    {
        foreach (CButtonState button in aButtons)
        {
            if (button.mPressed) return true;
        }
        return false;
    }

    public static bool isAnyFirstPressed(ReadOnlySpan<CButtonState> aButtons)
    {
        foreach (CButtonState button in aButtons)
        {
            if (button.mFirstPress) return true;
        }
        return false;
    }
}
