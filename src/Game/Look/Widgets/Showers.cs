namespace Teetotum.Game.Look;

public static class Showers
{
    /// <summary>Celebrates a prize over a screen: a currency flies to its counter, anything else gets confetti.</summary>
    /// <param name="from">On the canvas.</param>
    public static void Shower(this Element screen, Vector2 from, Image? counter)
    {
        if (counter is { Picture: { } currency })
        {
            var icons = Ui.FlyingIcons(currency);
            screen.Add(icons);
            (icons.Centre, icons.Target) = (from, counter);
            icons.Finished += icons.Destroy;
            icons.Play();
        }
        else
        {
            var confetti = Ui.Confetti();
            screen.Add(confetti);
            confetti.Centre = from;
            confetti.After(confetti.Seconds, confetti.Destroy);
        }
    }
}
