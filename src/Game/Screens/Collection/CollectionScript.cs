namespace Teetotum.Game.Screens;

/// <summary>The spinner collection by itself, behind the HUD's collection button.</summary>
public sealed class CollectionScript : CollectionPanel<CollectionScript>
{
    public override void EnablePanel()
    {
        base.EnablePanel();
        Save.Progress.CollectionNewSpinner = 0;
        HUDManager.instance.hudTop.CollectionButton.Badge.Hide();
        HUDManager.instance.HideThePlayerAvatar();
    }

    protected override Element Layout() => Ui.Dialog("COLLECTION", Close, Cards(1290)).At(Anchors.Centre, 0, -30);

    /// <summary>No tab is pressed on the way back, so nothing else would bring the avatar back.</summary>
    private void Close()
    {
        DisablePanel();
        HUDManager.instance.UnHideThePlayerAvatar();
    }
}
