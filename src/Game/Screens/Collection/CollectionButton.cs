namespace Teetotum.Game.Screens;

/// <summary>Opens the spinner collection from the HUD.</summary>
public sealed class CollectionButton : MenuButton
{
    /// <summary>A player this far along needs no reminder of the collection.</summary>
    private const int FirstTierWithoutBadge = 4;

    public CollectionButton() =>
        View = Ui.IconButton(Art.Collection, Palette.Neutral, ActivateAction).Sounding(ClickSounds.None).Holding(Badge);

    public Image Badge { get; } = Ui.Badge().Hidden();

    public Element View { get; }

    public void Refresh()
    {
        View.IsShown = !CheckIfLocked();
        Badge.IsShown = CheckForNotifications();
    }

    public override void ActivateAction()
    {
        base.ActivateAction();

        // Opening the collection clears the badge.
        var hadBadge = Badge.IsShown;
        CollectionScript.instance.EnablePanel();
        VelbrookEventManager.instance.CollectionButtonClicked(hadBadge);
    }

    public override void DeactivateAction() => CollectionScript.instance.DisablePanel();

    public override bool CheckIfLocked() => IsBeforeItsLevel;

    public override bool CheckForNotifications() =>
        Save.Progress.CollectionNewSpinner == 1 && Save.Progress.Spinner < FirstTierWithoutBadge;
}
