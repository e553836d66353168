namespace Teetotum.Playtesting;

/// <summary>Spends every coin on tops, while there is room for them.</summary>
internal sealed class BuyTops(Bot bot) : Habit(bot)
{
    public override bool TryStep()
    {
        if (!IsMergePhase || SpinnerManager.instance.GetAvaliableSpawnPoint() is null)
            return false;

        var buttons = HUDManager.instance.actionButtons;

        // A fight without a top earns nothing, so then even a frugal player needs the video.
        var wantsVideo = IsLavish || Battle.players.Count == 0;
        return TryBuy(buttons.spawnWithCoinsButton) || (wantsVideo && TryTapOncePerLevel(buttons.spawnWithRVButton));
    }

    private bool TryBuy(Button button)
    {
        var (tops, before) = (Battle.players, Battle.players.Count);

        // At a price that has stopped rising, a vast balance would never run out.
        var price = Save.Progress.SpawnCost;
        if (Battle.coinCount < price || price == int.MaxValue || !TryTap(button))
            return false;

        Diary.TopsBought += tops.Count - before;
        return true;
    }
}
