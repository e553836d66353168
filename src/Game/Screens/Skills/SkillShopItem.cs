/*
 * Fills a skill card from SkillManager, passes its button presses on to the selection panel and
 * moves the card when asked. SetUpItem is the refresh: it reads the skill's state anew and sets
 * the parts that Build made. Equipping and levelling up only call the panel, so the card shows
 * their result at the next SetUpItem. LiftTo and MoveToOriginalPosition are a pair, and both work
 * on _card.
 */
namespace Teetotum.Game.Screens;

/// <summary>One card of the skill screen's list.</summary>
/// <param name="type">None makes the card that promises more skills.</param>
public sealed partial class SkillShopItem(SkillTypes type) : Component
{
    private const float LiftedScale = 1.5f;
    private const float ScaleSeconds = 0.2f;

    public SkillTypes skillType => type;

    private static SkillSelectionPanel Screen => SkillSelectionPanel.instance;

    public void SetUpItem()
    {
        var skills = SkillManager.instance;
        var isOwned = skills.CheckIfAlreadyHave(type);
        lockedImage.IsShown = !isOwned;
        (_face.Greyness, _face.Opacity) = isOwned ? (0, 1) : (0.8f, 0.6f);
        _ownedMarks.IsShown = _foot.IsShown = isOwned;
        SetInfOButtonInteractable(isOwned);
        unlockLevelText.Text = skills.GetSkillInfo(type) is { } info ? $"Unlock\nLevel {info.unlockLevel}" : "Coming Soon!";
        // What is set from here on lies in the hidden marks and foot or behind the locked face,
        // and Offer.Show can't do without the skill's info.
        if (!isOwned)
            return;

        CheckIfEquipped();
        newImage.IsShown = skills.CheckIfSkillIsNew(type);
        skillLevelText.Text = $"{skills.GetSkillLevel(type)}";
        Offer.Show(type);
        // Must follow Offer.Show, which decides on the upgrade button. With 3 of 5 cards the bar
        // shows; with 5 of 5, if the skill can rise, the button takes its place.
        Offer.Progress.IsShown = !Offer.upgradeButtonObj.IsShown;
    }

    public void EquipSkill() => Screen.EquipSkill(type);

    public void EnableInfoPanel()
    {
        buttonPopUp.Hide();
        Extension.VibrateIt(HapticPreset.RigidImpact);
        Screen.skillInfoPopUp.SetAndEnableInfoPanel(type);
    }

    public void LevelUpSkill() => Screen.LevelUpSkill(type, isFromInfoPanel: false, Offer.upgradeBtn);

    public void LevelUpSkillWithRw() => Screen.LevelUpSkillWithRw(type, isFromInfoPanel: false);

    public void ToggleButtonPopUp()
    {
        // This card is left out, or its own open buttons would be closed here and shown again by
        // the toggle.
        Screen.DisableButtonPopUps(excludeItem: this);
        buttonPopUp.IsShown = !buttonPopUp.IsShown;
    }

    public void SetInfOButtonInteractable(bool flag) => infoButton.IsInteractable = flag;

    /// <summary>Leaves all but its face behind.</summary>
    /// <param name="place">On the canvas.</param>
    public void LiftTo(Vector2 place, float seconds)
    {
        _card.Show();
        buttonPopUp.Hide();
        backGroundImage.IsShown = _foot.IsShown = false;
        SetInfOButtonInteractable(false);
        _card.KillTweens();
        _card.ScaleTo(LiftedScale, ScaleSeconds);
        _card.FlyTo(place, seconds);
    }

    public void MoveToOriginalPosition()
    {
        buttonPopUp.Hide();
        // The foot and the tap, which LiftTo also turned off, depend on ownership and come back
        // with SetUpItem.
        backGroundImage.Show();
        _card.KillTweens();
        _card.Shifted(0, 0).ScaleTo(1, ScaleSeconds);
    }

    public void Bump()
    {
        // Back to rest first, so that a bump during another doesn't start from a scale half way.
        _card.KillTweens();
        _card.Scaled(1).PunchScale(0.1f, 0.4f, rebound: 0.4f);
    }

    private void CheckIfEquipped()
    {
        var isEquipped = SkillManager.instance.GetEquippedSkills().Contains(type);
        equipButton.IsShown = !isEquipped;
        selectedImg.IsShown = equippedButton.IsShown = isEquipped;
    }
}
