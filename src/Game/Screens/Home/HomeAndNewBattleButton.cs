namespace Teetotum.Game.Screens;

/// <summary>The two ways out of the home screen's scrap view.</summary>
public sealed class HomeAndNewBattleButton : Component
{
    public void EnableButtons() => Object.Show();

    protected override Element Build() => Ui.Row(34,
        Ui.Button("HOME", Palette.Neutral, () => BeforeFightManager.instance.ScrapUpgradeHomeButtonClicked()),
        Ui.Button("BATTLE!", Palette.Gold, () => BeforeFightManager.instance.ScrapUpgradeNewBattleButtonClicked()))
        .PoppingIn().Hidden();
}
