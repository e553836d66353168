namespace Teetotum.Game.Services;

internal static class LocalAnswers
{
    private const int DelayTicks = 3;

    /// <summary>Answers a moment later, as a distant service would, also while the game is frozen.</summary>
    public static Routine AnswerSoon(this Owner asker, Action answer) =>
        asker.After(Wait.RealSeconds(DelayTicks * Clock.TickSeconds), answer);

    /// <summary>The same for an asker that lasts the whole run.</summary>
    public static Routine Soon(Action answer) => App.Current.Scenes.Lasting.AnswerSoon(answer);
}
