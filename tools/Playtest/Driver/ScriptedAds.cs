/*
 * Passes ad calls on to the house ads, except where the game's current AdTrouble calls for a
 * failure. The trouble is read afresh at each call, so a script can change it mid-run. Failures
 * made up here reach the game through the same callback that the house ads were given in Start.
 */
namespace Teetotum.Playtesting;

public enum AdTrouble
{
    None,

    /// <summary>No ad is ready, loaded or not.</summary>
    Unavailable,

    FailsToLoad,
    FailsToShow,
}

/// <summary>The house ads, made to go wrong on demand.</summary>
internal sealed class ScriptedAds(Playtest game) : IAdService
{
    private readonly HouseAds _house = new();
    private Action<AdNotice>? _onNotice;

    public string Name => _house.Name;

    public Colour BannerBackground
    {
        get => _house.BannerBackground;
        set => _house.BannerBackground = value;
    }

    public void Start(string key, Action onStarted, Action<AdNotice> onNotice) =>
        _house.Start(key, onStarted, _onNotice = onNotice);

    public void Load(AdUnit unit, Bid? bid)
    {
        // Noted before the trouble is looked at, so a load that is made to fail is listed too.
        game.AdLoads.Add((unit.Type, bid));
        if (game.AdTrouble == AdTrouble.FailsToLoad)
            Fail(unit, AdEvent.FailedToLoad, "Nothing to load");
        else
            _house.Load(unit, bid);
    }

    public bool IsReady(AdUnit unit) => game.AdTrouble != AdTrouble.Unavailable && _house.IsReady(unit);

    public void Show(AdUnit unit)
    {
        // Banners are exempt and still go to the house ads.
        if (game.AdTrouble == AdTrouble.FailsToShow && unit.Type != AdType.Banner)
            Fail(unit, AdEvent.FailedToShow, "The ad broke");
        else
            _house.Show(unit);
    }

    public void HideBanner() => _house.HideBanner();

    public void DiscardBanner() => _house.DiscardBanner();

    public float BannerHeight(float width) => _house.BannerHeight(width);

    public void OpenDebugger() => _house.OpenDebugger();

    /// <summary>
    /// Waits for the next tick, so that Load or Show has returned before its failure is heard.
    /// </summary>
    private void Fail(AdUnit unit, AdEvent how, string reason) =>
        App.Current.Scenes.Lasting.After(Wait.NextTick, () => _onNotice?.Invoke(new AdNotice(unit, how, reason)));
}
