/*
 * Shows one tab's lock, news badge and lifted look, and leaves the opening and closing of its
 * screen to the MenuButton. InitializeTab redraws the lock and badge from the button's answers.
 * SelectIt and UnSelectIt run the button's action first, then move the tab through Raise or Lower.
 * The visible lock image doubles as the locked flag that both of them test, so the lock must be up
 * to date before either is called.
 */
namespace Teetotum.Game.Screens;

/// <summary>One tab of the bar. It shows the state that its menu button decides.</summary>
public sealed partial class NavigatorTab : Component
{
    private const float SelectSeconds = 0.3f;
    private const float SelectedRise = 50, SelectedScale = 1.3f;
    private const float NameDelay = 0.05f, NameSeconds = 0.1f;

    private static readonly Colour LockedTint = new(0.2734375f, 0.2734375f, 0.2734375f);

    public MenuButton menuButton { get; }

    public bool selected { get; private set; }

    public string GetUnlockTextInfo() => menuButton.GetUnlockText();

    public string GetLockTextInfo() => menuButton.GetLockText();

    public void InitializeTab()
    {
        if (menuButton.CheckIfLocked())
            LockIt();
        else
            UnlockIt();

        // The chosen tab's screen is in view, and choosing a tab is what clears its news.
        notificationImage.IsShown = !selected && menuButton.CheckForNotifications();
    }

    public void LockIt()
    {
        locked.Show();
        lockedText.Text = GetLockTextInfo();
        icon.Tint = LockedTint;
    }

    public void UnlockIt()
    {
        icon.Tint = Colour.White;
        locked.Hide();
    }

    public void EnableNotificationBadge() => notificationImage.Show();

    public void DisableNotificationBadge() => notificationImage.Hide();

    public void SelectIt()
    {
        if (selected)
            return;

        // A locked tab never becomes selected here: the tap only brings up the unlock hint.
        if (locked.IsShown)
        {
            // Hidden first, so that a repeated tap shows the hint afresh while it is still up.
            unlockInfoParent.Hide();
            unlockInfoParent.Show();
            return;
        }

        menuButton.ActivateAction();
        DisableNotificationBadge();
        selected = true;
        Raise();
    }

    public void UnSelectIt()
    {
        if (!selected)
            return;

        if (locked.IsShown)
        {
            unlockInfoParent.Hide();
            return;
        }

        menuButton.DeactivateAction();
        selected = false;
        Lower();
    }

    /// <summary>For the tab that a level opens on: no sound, no motion.</summary>
    internal void StartSelected()
    {
        // The button's action is not run, only the flag and the end pose of Raise are set: icon 50
        // up at 1.3 times its size. UnSelectIt then treats it like a tapped tab.
        selected = true;
        icon.Shifted(0, -SelectedRise).Scaled(SelectedScale);
        overlay.Faded(1).Show();
        nameText.Show();
    }

    private void Raise()
    {
        // A fade still running from Lower would otherwise end by hiding the overlay that is shown
        // here.
        StopMoving();
        icon.ShiftTo(0, -SelectedRise, SelectSeconds);
        icon.ScaleTo(SelectedScale, SelectSeconds);
        overlay.Show();
        overlay.FadeTo(1, SelectSeconds);
        nameText.Show();
        // The name waits 0.05 seconds and grows for 0.1, so it is full size at 0.15, halfway
        // through the icon's rise.
        nameText.Scaled(0).ScaleTo(1, NameSeconds).Delayed(NameDelay);
    }

    private void Lower()
    {
        StopMoving();
        icon.Shifted(0, 0).Scaled(1);
        // Icon and name snap back at once; only the overlay fades, and it is hidden when the fade
        // is done, since hiding it now would cut the fade off.
        overlay.FadeTo(0, SelectSeconds).OnDone(overlay.Hide);
        nameText.Hide();
    }

    private void StopMoving()
    {
        icon.KillTweens();
        overlay.KillTweens();
        nameText.KillTweens();
    }
}
