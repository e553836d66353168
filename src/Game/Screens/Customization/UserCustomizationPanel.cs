/*
 * Ties the tabs, the part lists, the name field and the preview to Save.Player. SetupAvatar and
 * SetupScrollRects fill the panel from the saved data, and the slots and the name field write back
 * into it while it is open. EnablePanel notes how the player looked, and DisablePanel compares
 * with that and redraws the avatars on the HUD and in the profile.
 */
namespace Teetotum.Game.Screens;

/// <summary>The avatar editor. Every choice goes into the player's record at once.</summary>
public sealed partial class UserCustomizationPanel : Panel<UserCustomizationPanel>
{
    private const int LongestName = 12;
    private const float SlideSeconds = 0.3f;

    private Identity PvpPlayerInfoAtStart = Identity.Of(new PlayerSaveInfo());

    public override void EnablePanel()
    {
        base.EnablePanel();
        Analytics.Send.AvatarScreenOpened();
        // Save.Player is changed in place, so keeping a reference to it would show no difference
        // on closing. The copy compares by value, and a part that is changed and then changed back
        // counts as no change.
        PvpPlayerInfoAtStart = Identity.Of(Save.Player);
    }

    public override void DisablePanel()
    {
        base.DisablePanel();
        Analytics.Send.AvatarScreenClosed(changesMade: Identity.Of(Save.Player) != PvpPlayerInfoAtStart);
        HUDManager.instance.hudTop.playerAvatar.SetUpAvatar(Save.Player);
        CollectionAvatarPanel.instance.duelAvatar.SetUpAvatar(Save.Player);
    }

    public void CloseButtonPressed() => DisablePanel();

    public void SetupPanel()
    {
        SetupAvatar();
        SetupScrollRects();
    }

    public void SetupAvatar()
    {
        duelAvatar.SetUpAvatar(Save.Player);
        nameInputField.Text = Save.Player.avatarName;
    }

    public void SetupScrollRects()
    {
        foreach (var list in scrollRects)
            list.SetUpScrollRect(PvPManager.instance.items.GetList(list.skinItemType));
        // Must follow the loop, since a badge can only go on a slot that has been made.
        EnableNotificationIndicatorsForItems();
    }

    public void EnableNotificationIndicatorsForItems()
    {
        foreach (var id in Save.Inventory.freshUnlockedSkins)
        {
            foreach (var list in scrollRects)
                list.EnableNotificationIndicators(id);
        }

        UpdateNotificationIndicatorsTapMenu();
    }

    /// <summary>
    /// Clears the tabs and rebuilds them from the fresh ids, so a tab with two fresh parts stays
    /// marked after one has been seen. The type serves as an index, so tapMenuButtons must stand in
    /// the order of SkinItemType. An unknown id marks the Body tab.
    /// </summary>
    public void UpdateNotificationIndicatorsTapMenu()
    {
        foreach (var tab in tapMenuButtons)
            tab.DisableNotificationIndicator();
        foreach (var id in Save.Inventory.freshUnlockedSkins)
            tapMenuButtons[(int)(Skins.Find(id)?.type ?? SkinItemType.Body)].EnableNotificationIndicator();
    }

    public void TapMenuButtonPressed(TapMenuButton tab)
    {
        tapMenuFocus.MoveUnder(tab.Seat);
        Slide(tapMenuFocus, 0);
        // Moves the strip left by one list's width per tab: buttonIndex 2 gives -1700, which
        // brings the third list into the window.
        Slide(scrollRectsParent, -tab.buttonIndex * CustomizationPanelScrollRect.Width);
    }

    public void TextFieldSelected() => TutorialManager.instance.FinishCustomizationTutorial();

    public void SaveUserName()
    {
        Save.Player.avatarName = nameInputField.Text;
        Analytics.Send.PlayerNameSet(nameInputField.Text);
    }

    private static void Slide(Element element, float x)
    {
        // Ends a slide still under way, so that two quick taps do not pull the element toward
        // different places.
        element.KillTweens();
        element.ShiftTo(x, 0, SlideSeconds).Eased(Ease.OutQuad).InRealTime();
    }

    /// <summary>All that a record shows of its owner, copied so that it can be compared later.</summary>
    private sealed record Identity(
        string Name, int Rank, string Flag, bool IsSpecial, string Body, string Face, string Hair, string Cloth, int Background)
    {
        public static Identity Of(PlayerSaveInfo player)
        {
            var skin = player.skinInfo;
            return new(player.avatarName, player.avatarRank, player.flagId, skin.specialSkin,
                skin.bodyPartId, skin.facePartId, skin.hairPartId, skin.clothPartId, skin.backgroundIndex);
        }
    }
}
