namespace Teetotum.Playtesting;

/// <summary>How the <see cref="Bot"/> deals with one area of the game. To add one, list it in the bot's constructor.</summary>
internal abstract class Habit(Bot bot)
{
    private readonly LevelMark _lastLevelDone = new();

    protected Playtest Game => bot.Game;

    protected Diary Diary => bot.Diary;

    protected bool IsLavish => bot.Temperament == Temperament.Lavish;

    protected GameManager Battle => Game.Battle;

    protected bool IsMergePhase => Battle is { fightStartedBool: false, fightEndedBool: false };

    /// <summary>
    /// Does one small thing, such as a tap, if the screen calls for it. It is asked ten times a second while a level is loaded,
    /// and assumes nothing from its last step: anything may have happened since.
    /// </summary>
    /// <returns>True to keep the habits after it from acting this time, also when it only wants to wait.</returns>
    public abstract bool TryStep();

    /// <summary>Taps an element that is within reach, or waits a moment for one that is still on the move.</summary>
    /// <returns>Whether it was within reach.</returns>
    protected bool TryTap(Element? element)
    {
        if (element is null || !Game.CanTap(element))
            return false;

        Game.TapIfAtRest(element);
        return true;
    }

    /// <summary>This searches the whole screen, so first check that the panel in question is open.</summary>
    protected bool TryTap(string textOrName) => TryTap(Game.Tappable(textOrName));

    /// <summary>As <see cref="TryTap(Element?)"/>, for an offer that never runs out: it is taken once for each fight.</summary>
    protected bool TryTapOncePerLevel(Element? element)
    {
        var level = Battle;
        if (_lastLevelDone.IsOn(level) || element is null || !Game.CanTap(element))
            return false;

        if (Game.TapIfAtRest(element))
            _lastLevelDone.Set(level);
        return true;
    }
}
