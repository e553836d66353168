namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    /// <summary>The win or the loss screen, while one is open.</summary>
    public LevelEndScript? LevelEnd => App.Scenes.All<LevelEndScript>().FirstOrDefault(screen => screen.IsOpen);

    /// <summary>
    /// Starts the fight and fells every enemy before a blow is struck, for tests of what follows a fight. They drop their scrap
    /// as usual. See <see cref="WaitForLevelEnd"/>.
    /// </summary>
    /// <param name="coins">Paid as if for hits.</param>
    public Playtest WinFight(int coins = 0) => CutFightShort(win: true, coins);

    /// <summary>As <see cref="WinFight"/>, but it is the player's spinners that fall.</summary>
    public Playtest LoseFight(int coins = 0) => CutFightShort(win: false, coins);

    public LevelEndScript WaitForLevelEnd()
    {
        WaitUntil(() => LevelEnd is not null, "the level end screen");
        return LevelEnd!;
    }

    /// <summary>Leaves the level end screen without a video, and waits for the next level.</summary>
    public void LeaveLevelEnd()
    {
        var screen = WaitForLevelEnd();
        HearTrainerOut();
        Tap(screen.cashMultiplier.Object.IsShown ? "No thanks" : "CONTINUE");
        WaitForLevelAfter(screen);
    }

    /// <summary>Sits out the interstitial, if one comes between the levels.</summary>
    public void WaitForLevelAfter(LevelEndScript screen)
    {
        WaitUntil(() => !screen.IsAlive, "the next level");
        Tick();
        if (Ad is not null)
            WatchAd();
    }

    private Playtest CutFightShort(bool win, int coins)
    {
        if (!Battle.fightStartedBool)
            Tap("FIGHT!");
        if (coins > 0)
            Battle.AddMoney(coins);
        DecideFight(win);
        if (Battle.levelWin != win)
            throw Failure("The fight was over before it could be decided. Is there a spinner of the spawn tier on the board?");
        return this;
    }
}
