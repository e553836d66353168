/*
 * Takes the app-open ad through one phase: load, show as soon as it is loaded, then close or fail.
 * The service's notices drive it through OnAppOpenNotice, and the phase ends by raising Finished,
 * which AdManager passes to OnAppOpenFinished. It also starts the loads of the other ad types once
 * the app-open load has succeeded or failed. The first session requests no app-open ad, and the
 * preferences remember when that session is over.
 */
namespace Teetotum.Game.Monetization;

// The ad over the loading screen. The start waits for this phase, so every way through it ends in FinishAppOpenPhase.
public sealed partial class MediationAdProvider
{
    private const string FirstSessionKey = "TarvelFirstSession";

    private static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    private bool isFirstSession = true;
    private bool isShowingAppOpenAd;
    private bool hasAppOpenAdShown;
    private DateTime appOpenAdExpirationTime;

    private void LoadAppOpenAd()
    {
        if (isFirstSession)
        {
            Note("Firing the finish callback early on the first session");
            // No ad is requested on this path, so no notice will come to end the phase, and the
            // waiting start must be let go here.
            FinishAppOpenPhase();
            LoadAds();
            EndFirstSession();
            return;
        }

        Note("Loading app open ad...");
        Service.Load(Unit(AdType.AppOpen), bid: null);
    }

    private void ShowAppOpenAd()
    {
        // An ad that was shown blocks any further one. A failed show does not, as EndAppOpenShow
        // then leaves hasAppOpenAdShown false.
        if (!Serves(AdType.AppOpen) || isShowingAppOpenAd || hasAppOpenAdShown)
            return;

        if (isFirstSession)
        {
            EndFirstSession();
            Note("Not showing app opn ad on first session");
            return;
        }

        isShowingAppOpenAd = true;
        Note("Showing app open ad...");
        Service.Show(Unit(AdType.AppOpen));
    }

    private void OnAppOpenNotice(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                // The other types are loaded here or after a failed load, so a failed show needs
                // no load of its own.
                LoadAds();
                appOpenAdExpirationTime = Clock.Now + APPOPEN_TIMEOUT;
                Raise(AdType.AppOpen, AdEvent.Loaded);
                ShowAppOpenAd();
                break;
            case AdEvent.FailedToLoad:
                LoadAds();
                FailAppOpenPhase(notice, "Failed to load app open ad: ");
                break;
            case AdEvent.FailedToShow:
                EndAppOpenShow(wasShown: false);
                FailAppOpenPhase(notice, "Failed to show app open ad: ");
                break;
            case AdEvent.Closed:
                EndAppOpenShow(wasShown: true);
                Note("app open ad closed");
                Raise(AdType.AppOpen, AdEvent.Closed);
                // Closed alone would not let the start go on, since the manager calls
                // OnAppOpenFinished only for Finished.
                FinishAppOpenPhase();
                break;
        }
    }

    private void EndAppOpenShow(bool wasShown)
    {
        EndFirstSession();
        (hasAppOpenAdShown, isShowingAppOpenAd) = (wasShown, false);
    }

    private void FailAppOpenPhase(AdNotice notice, string logPrefix)
    {
        var error = ErrorOf(notice, notice.Unit.Id);
        Note(logPrefix + error.ErrorMessage);
        // The notice's own event is passed on, so this one method reports both failed loads and
        // failed shows.
        Raise(AdType.AppOpen, notice.Event, error: error);
        FinishAppOpenPhase();
    }

    private void FinishAppOpenPhase() => Raise(AdType.AppOpen, AdEvent.Finished);

    private void EndFirstSession()
    {
        if (!isFirstSession)
            return;

        isFirstSession = false;
        SaveFirstSessionFlagToLocal();
    }

    private void SaveFirstSessionFlagToLocal()
    {
        App.Preferences.SetInt(FirstSessionKey, isFirstSession ? 1 : 0);
        App.Preferences.Flush();
        Note($"FirstSession flag saved to local: {isFirstSession}");
    }

    private void LoadFirstSessionFlagFromLocal()
    {
        // A missing key reads as 1, which makes the very first start a first session;
        // EndFirstSession later stores 0.
        isFirstSession = App.Preferences.GetInt(FirstSessionKey, fallback: 1) == 1;
        Note($"FirstSession flag loaded from local: {isFirstSession}");
    }
}
