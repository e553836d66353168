namespace Teetotum.Game.Screens;

/// <summary>Opens the spinner collection from the HUD.</summary>
public sealed class CollectionButton : Component
{
    /// <summary>A player this far along needs no reminder of the collection.</summary>
    private const int FirstTierWithoutBadge = 4;

    public required int enableLevel { get; init; }

    public Image Badge { get; } = Ui.Badge().Hidden();

    public bool CheckIfLocked() => Save.Progress.LevelNoInfinity < enableLevel;

    public static bool CheckForNotifications() =>
        Save.Progress.CollectionNewSpinner == 1 && Save.Progress.Spinner < FirstTierWithoutBadge;

    public void Refresh()
    {
        Object.IsShown = !CheckIfLocked();
        Badge.IsShown = CheckForNotifications();
    }

    public void ActivateAction()
    {
        var hadBadge = Badge.IsShown;
        CollectionScript.instance.EnablePanel();
        VelbrookEventManager.instance.CollectionButtonClicked(hadBadge);
    }

    protected override Element Build() => Ui.IconButton(Art.Collection, Palette.Neutral, ActivateAction).Holding(Badge);
}
