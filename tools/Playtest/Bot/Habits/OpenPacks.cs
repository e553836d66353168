/*
 * Opens packs and then closes their panel, where a lavish player first takes ONE MORE, once per
 * level.
 */
namespace Teetotum.Playtesting;

internal sealed class OpenPacks(Bot bot) : Habit(bot)
{
    public override bool TryStep()
    {
        var screen = CollectedCardsPanel.instance;
        if (screen.canOpen)
            TryTap("Open pack");
        else if (screen.canCloseUI && !(IsLavish && TryTapOncePerLevel(Game.Tappable("ONE MORE"))))
            TryTap(screen.continueButtonText);
        // Holds back later habits while the panel is open, even if nothing was tapped.
        return screen.IsOpen;
    }
}
