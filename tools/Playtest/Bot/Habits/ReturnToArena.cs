namespace Teetotum.Playtesting;

/// <summary>The screens that the bot never opens, but may find open when it takes over a game.</summary>
internal sealed class ReturnToArena(Bot bot) : Habit(bot)
{
    private static bool ShowsDialog =>
        SettingPanel.instance.IsOpen || CollectionScript.instance.IsOpen || CollectionAvatarPanel.instance.IsOpen
        || UserCustomizationPanel.instance.IsOpen;

    public override bool TryStep() =>
        (ShowsDialog && TryTap(Art.Close.ToString()!)) || (BeforeFightUI.instance.IsOpen && TryTap("BATTLE!"));
}
