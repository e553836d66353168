/*
 * Photographs the consent form, the banner and the full-screen ads in a single game, from its
 * launch on. Consent has to be accepted, and the level and the ads waited for, before the first ad
 * is shown. Each full-screen ad but the last is watched to its end, which clears the way for the
 * next.
 */
namespace Teetotum.Playtesting.Shots;

internal static class AdShots
{
    public static void Take(Photographer photographer)
    {
        using var game = new Playtest(new Setup { Prepare = _ => Settings.Current.isCMPEnabled = true });
        game.WriteSave(save => save.AtLevel(5).With(progress => progress.SpawnCost = 225));
        game.Launch();
        Shoot(0.8f, "consent");
        game.Tap("ACCEPT");
        game.WaitForLevel();
        game.WaitForAds();

        AdManagerCustom.instance.DisplayBanners();
        Shoot(0.2f, "banner");

        AdsHelper.ShowRewardedVideo("shots", null, null);
        Shoot(1.2f, "rewarded-running");
        Shoot(2.4f, "rewarded-earned");
        game.WatchAd();

        AdsHelper.ShowInterstitial("shots", null, null, ignoreInterval: true);
        Shoot(0.6f, "interstitial-running");
        game.WatchAd();

        game.WaitUntil(() => AdBreak.instance.IsOpen, "a coffee break", seconds: 300);
        Shoot(0.45f, "coffee-break");
        Shoot(2, "interstitial-closable");
        game.WatchAd();

        AdsHelper.ShowRewardedVideo("shots", null, null);
        Shoot(2.2f, "rewarded-ending");

        // The waits add up: 1.2 and then 2.4 seconds put "rewarded-earned" 3.6 seconds after the
        // video was asked for.
        void Shoot(float afterSeconds, string name)
        {
            game.Pass(afterSeconds);
            photographer.Take(game, name);
        }
    }
}
