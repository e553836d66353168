namespace Teetotum.Game.Monetization;

/// <summary>The time that an offer has left, to the minute.</summary>
public sealed class OfferTimer : Component
{
    private readonly Label _text = Ui.Label("", 38);
    private int? _shownMinutes;

    /// <summary>A minute that has begun counts as a whole one.</summary>
    public static string Format(int seconds) => $"{Minutes(seconds) / 60:D2}h {Minutes(seconds) % 60:D2}m";

    public void Write(int seconds)
    {
        if (_shownMinutes != Minutes(seconds))
            (_shownMinutes, _text.Text) = (Minutes(seconds), Format(seconds));
    }

    protected override Element Build() => Ui.Counter(Ui.Icon(Art.Clock, 72), _text);

    private static int Minutes(int seconds) => (seconds + 59) / 60;
}
