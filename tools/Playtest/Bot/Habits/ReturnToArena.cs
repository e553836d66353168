namespace Teetotum.Playtesting;

/// <summary>The bot opens neither the settings nor the home screen, but may take over a game that shows them.</summary>
internal sealed class ReturnToArena(Bot bot) : Habit(bot)
{
    public override bool TryStep() =>
        (SettingPanel.instance.IsOpen && TryTap(Art.Close.ToString()!)) || (BeforeFightUI.instance.IsOpen && TryTap("BATTLE!"));
}
