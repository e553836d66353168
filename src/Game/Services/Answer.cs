namespace Teetotum.Game.Services;

/// <summary>Makes a local service answer as a distant one would: later, in real time, whichever scene is loaded by then.</summary>
public static class Answer
{
    private const float RoundTripSeconds = 0.05f;

    public static Routine Soon(Action answer) => After(RoundTripSeconds, answer);

    public static Routine After(float seconds, Action answer) => App.Current.Scenes.Lasting.After(Wait.RealSeconds(seconds), answer);
}
