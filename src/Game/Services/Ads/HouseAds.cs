/*
 * Stands in for an ad network within the game. Loading a full-screen unit only adds it to a set,
 * and showing it takes it out again and puts a screen on the lasting scene. A banner goes another
 * way: loading puts it up, and Show and HideBanner merely toggle it. What happens is told through
 * the callback given to Start, and notices before that are dropped.
 */
namespace Teetotum.Game.Services;

/// <summary>The local ad service: placeholder ads for the game's own features, drawn by the game.</summary>
public sealed class HouseAds : IAdService
{
    private readonly HashSet<AdUnit> _loaded = [];
    private Action<AdNotice>? _onNotice;
    private HouseAdScreen? _screen;
    private BannerStrip? _banner;
    private Routine? _bannerLoad;
    private int _shownCount;

    public string Name => "HouseAds";

    public Colour BannerBackground { get; set; } = Palette.Ink;

    public void Start(string key, Action onStarted, Action<AdNotice> onNotice)
    {
        _onNotice = onNotice;
        LocalAnswers.Soon(onStarted);
    }

    public void Load(AdUnit unit, Bid? bid)
    {
        if (unit.Type == AdType.Banner)
        {
            // A new load replaces the old banner. Stopping the pending routine as well keeps an
            // earlier load from putting up a strip that _banner would then lose track of.
            DiscardBanner();
            _bannerLoad = LocalAnswers.Soon(() => PutUpBanner(unit));
            return;
        }

        LocalAnswers.Soon(() =>
        {
            _loaded.Add(unit);
            Report(unit, AdEvent.Loaded);
        });
    }

    /// <summary>
    /// _screen is not cleared when an ad closes, so IsAlive tells whether one is still up.
    /// </summary>
    public bool IsReady(AdUnit unit) => _screen is not { IsAlive: true } && _loaded.Contains(unit);

    public void Show(AdUnit unit)
    {
        if (unit.Type == AdType.Banner)
            _banner?.Object.Show();
        else if (IsReady(unit))
            PutUpScreen(unit);
        else
            LocalAnswers.Soon(() => _onNotice?.Invoke(new AdNotice(unit, AdEvent.FailedToShow, "No ad is ready")));
    }

    public void HideBanner() => _banner?.Object.Hide();

    public void DiscardBanner()
    {
        _bannerLoad?.Stop();
        _banner?.Object.Destroy();
        _banner = null;
    }

    public float BannerHeight(float width) => BannerStrip.Height;

    public void OpenDebugger() => App.Current.Log.Info($"{Name}: {Promos.All.Count} promos in stock, {_shownCount} shown");

    private void PutUpBanner(AdUnit unit)
    {
        App.Current.Scenes.Lasting.Add(_banner = new BannerStrip(BannerBackground));
        Report(unit, AdEvent.Loaded);
        ReportImpression(unit);
    }

    private void PutUpScreen(AdUnit unit)
    {
        _loaded.Remove(unit);
        // The turns are shared by all full-screen units. With four promos, the fifth showing finds
        // the count at 4, and 4 % 4 brings back the first.
        var promo = Promos.All[_shownCount++ % Promos.All.Count];
        App.Current.Scenes.Lasting.Add(_screen = new HouseAdScreen(promo, unit.Type == AdType.RewardedVideo)
        {
            OnRewarded = () => Report(unit, AdEvent.Rewarded),
            OnClosed = () => Report(unit, AdEvent.Closed),
        });
        // Put off so that the notice comes after Show has returned, as IAdService promises.
        LocalAnswers.Soon(() => ReportImpression(unit));
    }

    private void Report(AdUnit unit, AdEvent what) => _onNotice?.Invoke(new AdNotice(unit, what));

    private void ReportImpression(AdUnit unit) =>
        _onNotice?.Invoke(new AdNotice(unit, AdEvent.Paid, Impression: new AdImpression(unit.Id, unit.Type.ToString(), Name, 0)));
}
