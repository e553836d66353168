/*
 * Plays mouse and keyboard input into a probe window on a virtual desktop and checks the lines
 * that the probe reports. Input and report run apart, so each test waits for a line before it
 * takes the next step or counts.
 */
namespace Teetotum.Desktop.Tests.Input;

public sealed class WindowInputTests : IDisposable
{
    private const int RightButton = 3;
    private const int WheelAway = 4;

    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [WindowFact]
    public void An_instantaneous_click_presses_a_button_once()
    {
        const int Clicks = 10;
        var probe = _desktop.OpenProbe();
        var button = Probe.ButtonIn(probe.Viewport).Centre;

        for (var i = 0; i < Clicks; i++)
        {
            probe.Click(button);
            probe.WaitForLine("release");
        }

        // Neither of these may add a press. The wheel comes last, so its line shows that the right
        // click before it has been read.
        probe.Click(button, RightButton);
        probe.Click(button, WheelAway);
        probe.WaitForLine("wheel away");
        Assert.Equal((Clicks, Clicks), (probe.CountLines("press"), probe.CountLines("clicked")));
    }

    [WindowFact]
    public void A_drag_is_followed_out_of_the_window_and_ends_when_the_focus_goes()
    {
        var probe = _desktop.OpenProbe();

        probe.Drag(new Vector2(200, 400), new Vector2(1300, 600));
        probe.WaitForLine("press 200 400");
        probe.WaitForLine("release 1300 600");
        probe.WaitForLine("at nowhere");

        // The button stays down here, so the release below can only come from the focus moving to
        // the game's window.
        probe.Hold(new Vector2(200, 400));
        probe.WaitForLine("press 200 400");

        // On a data folder of its own, since the probe holds the usual one.
        _desktop.OpenGame(("XDG_DATA_HOME", _desktop.PathTo("another user")));
        probe.WaitForLine("unfocused");
        probe.WaitForLine("release nowhere");
    }

    [WindowFact]
    public void Letters_are_collected_only_while_a_field_has_the_focus()
    {
        var probe = _desktop.OpenProbe();

        probe.Type("x1");
        probe.WaitForLine("key Digit1");
        // The x went before the 1, so its text would have been reported by now.
        Assert.Equal(0, probe.CountLines("text"));

        probe.Click(Probe.FieldCentre);
        probe.WaitForLine("release");

        // Collecting starts at the end of that frame, and this move is read in a later one.
        probe.MoveTo(Vector2.Zero);
        probe.WaitForLine("at 0 0");
        probe.Type("Spin 12");
        // Takes the 2 off "Spin 12", which leaves "Spin 1" for Return to enter.
        probe.PressKey("BackSpace");
        probe.PressKey("Return");
        Assert.Equal("Spin 1", probe.WaitForLine("typed"));
    }
}
