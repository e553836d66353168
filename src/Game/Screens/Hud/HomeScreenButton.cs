namespace Teetotum.Game.Screens;

/// <summary>Leads from the merge phase to the home screen.</summary>
public sealed class HomeScreenButton : Component
{
    /// <summary>Not before the screens that open a level are done, since the home screen runs through them again.</summary>
    public void CheckAndShow() => Object.IsShown = Save.Progress.LevelNoInfinity >= MenuLevels.HomeScreen;

    protected override Element Build() =>
        Ui.IconButton(Art.House, Palette.Neutral, () => BeforeFightManager.instance.InitializeBeforeFightScreen())
            .At(Anchors.TopRight, -24, HUDTop.SecondRowY).Named("Home screen").PoppingIn().Hidden();
}
