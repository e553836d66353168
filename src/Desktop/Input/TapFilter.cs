namespace Teetotum.Desktop.Input;

/// <summary>
/// Says which presses and releases count. A window manager that intercepts a quick tap to raise the window may deliver it
/// twice in one poll: the same spot pressed again before the poll is over is that echo.
/// </summary>
internal sealed class TapFilter
{
    private Vector2? _pressedInThisPoll;

    public bool IsHeld { get; private set; }

    public void StartPoll() => _pressedInThisPoll = null;

    public bool AcceptPress(Vector2 point)
    {
        if (IsHeld || point == _pressedInThisPoll)
            return false;

        _pressedInThisPoll = point;
        IsHeld = true;
        return true;
    }

    public bool AcceptRelease()
    {
        var wasHeld = IsHeld;
        IsHeld = false;
        return wasHeld;
    }
}
