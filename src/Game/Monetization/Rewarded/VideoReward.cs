namespace Teetotum.Game.Monetization;

/// <summary>
/// What a rewarded placement gives for its video, in two parts. The grant is the player's from the moment that the video has
/// run its length: it changes the record, and no more, so that a kill keeps it, in a fight too. The effect is what the grant
/// then does to the game, a top that lands, a fight that goes on, a count-up, and it waits until no full-screen ad is up, so
/// that nothing plays out where the player cannot see it.
/// </summary>
public sealed class VideoReward
{
    private readonly Func<string> _grant;
    private readonly Owner? _owner;
    private readonly Action? _effect;

    private VideoReward(Func<string> grant, Owner? owner, Action? effect) => (_grant, _owner, _effect) = (grant, owner, effect);

    /// <param name="grant">Changes the record, and nothing that moves; tells what it granted, with amounts, for the log.</param>
    public static VideoReward Granting(Func<string> grant) => new(grant, null, null);

    /// <summary>The same grant, and <paramref name="effect"/> as the ad closes, unless its owner is gone by then.</summary>
    public VideoReward Then(Owner owner, Action effect) => new(_grant, owner, effect);

    /// <returns>What was granted, for the log.</returns>
    internal string Grant() => _grant();

    internal void ScheduleEffect()
    {
        if (_owner is { } owner && _effect is { } effect)
            AdsHelper.AfterEveryAd(owner, effect);
    }
}
