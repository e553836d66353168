namespace Teetotum.Desktop.Tests.Input;

public sealed class WindowInputTests : IDisposable
{
    private const int RightButton = 3;
    private const int WheelAway = 4;

    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [WindowFact]
    public void An_instantaneous_click_presses_once()
    {
        const int Clicks = 10;
        var probe = _desktop.OpenProbe();

        for (var i = 0; i < Clicks; i++)
        {
            probe.Click(new Vector2(540, 960));
            probe.WaitForLine("release 540 960");
        }

        probe.Click(new Vector2(540, 960), RightButton);
        probe.Click(new Vector2(540, 960), WheelAway);
        probe.WaitForLine("wheel away");
        Assert.Equal(Clicks, probe.CountLines("press"));
    }

    [WindowFact]
    public void A_drag_is_followed_out_of_the_window_and_ends_when_the_focus_goes()
    {
        var probe = _desktop.OpenProbe();

        probe.Drag(new Vector2(200, 400), new Vector2(1300, 600));
        probe.WaitForLine("press 200 400");
        probe.WaitForLine("release 1300 600");
        probe.WaitForLine("at nowhere");

        probe.Hold(new Vector2(200, 400));
        probe.WaitForLine("press 200 400");
        _desktop.OpenGame();
        probe.WaitForLine("unfocused");
        probe.WaitForLine("release nowhere");
    }

    [WindowFact]
    public void Only_editing_keys_repeat_and_letters_are_ignored_outside_a_text_field()
    {
        var probe = _desktop.OpenProbe();

        probe.Type("a");
        _desktop.Xdotool("keydown", "BackSpace");
        for (var i = 0; i < 3; i++)
            probe.WaitForLine("key Backspace");
        _desktop.Xdotool("keyup", "BackSpace");

        Assert.Equal(0, probe.CountLines("text"));
    }
}
