namespace Teetotum.Game.Screens;

/// <summary>The two ways out of the home screen's scrap view, on either side of its build button.</summary>
public sealed class HomeAndNewBattleButton : Component
{
    public const float RoomBetween = 480;

    /// <summary>Narrow enough that the row keeps the screen's margins on the narrowest canvas.</summary>
    private const float Gap = 20, Width = 220, Height = 150;

    public void EnableButtons() => Object.Show();

    protected override Element Build() => Ui.Row(RoomBetween + 2 * Gap,
        Way("HOME", Palette.Neutral, () => BeforeFightManager.instance.ScrapUpgradeHomeButtonClicked()),
        Way("BATTLE!", Palette.Gold, () => BeforeFightManager.instance.ScrapUpgradeNewBattleButtonClicked()))
        .PoppingIn().Hidden();

    private static SlabButton Way(string text, Tone tone, Action onClick) =>
        Ui.Button(tone, onClick, Ui.Label(text, 48)).Sized(Width, Height);
}
