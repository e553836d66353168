namespace Teetotum.Playtesting;

/// <summary>Spends every key, without knowing what the chests hold. Each screen is begun at another chest.</summary>
internal sealed class OpenChests(Bot bot) : Habit(bot)
{
    public override bool TryStep()
    {
        if (ChestPanel.instance is not { IsOpen: true } screen)
            return false;
        if (ChestSystemController.instance.GetCurrentKeyCount() == 0)
            return TryTap(IsLavish && screen.rewardedButton.IsShown && Game.AdTrouble == AdTrouble.None ? "+3 KEYS" : "CONTINUE");

        var closed = screen.allChests.Where(chest => chest.currentState == Chest.ChestState.ReadyForOpen).ToList();
        return TryTap(closed[Diary.Fights.Count % closed.Count].chestButton);
    }
}
