namespace Teetotum.Game.Screens;

/// <summary>The skills tab: the three equipped skills over a list of them all.</summary>
public sealed partial class SkillSelectionPanel : TabPanel<SkillSelectionPanel>
{
    /// <summary>The skill that the pop-up is about.</summary>
    public SkillTypes skillOnInfoPanel { get; set; }

    private static SkillManager Skills => SkillManager.instance;

    public override void EnablePanel()
    {
        BuildOnce();
        base.EnablePanel();
        var hud = HUDManager.instance;
        hud.hudTop.HideScrapItem();
        hud.hudTop.HideCoinItem();
        Analytics.Send.SkillPanelEnabled();
        SetUpPanel();
        hud.HideThePlayerAvatar();
        if (hud.hudBottom.navigator.skillsTab.pointer.IsShown)
            TutorialManager.instance.AbilityMenuTutorialCompleted();
    }

    /// <summary>The player has now seen whatever was new.</summary>
    public override void DisablePanel()
    {
        base.DisablePanel();
        HUDManager.instance.hudTop.DisplayAllBalanceItems();
        ResetUIInstant();
        Save.Skills.freshEquipableSkills.Clear();
        Save.Skills.freshUnlockedSkills.Clear();
        Save.Skills.freshUpgradableSkills.Clear();
        GameFlowManager.instance.CompleteFlowStep<AbilityMenuTutorialStep>();
    }

    public void SetUpPanel()
    {
        items.ForEach(item => item.SetUpItem());
        EquippedItemSlot.SetUpAll(equippedItemSlots, lockedString: "Unlock Level ");
        collectionText.Text = $"Collection \n{Skills.GetOwnedSkillCount()}/{items.Count - 1}";
    }

    public int CheckReadyToUpgradeSkillsCount() =>
        Skills.scriptableSkill.skills.Count(skill => Skills.HasCardsToUpgrade(skill.skillType));

    public void DisableButtonPopUps(SkillShopItem? excludeItem)
    {
        foreach (var item in items.Where(item => item != excludeItem))
            item.buttonPopUp.Hide();
    }

    public void DisableInfoPanel() => skillInfoPopUp.DisablePanel();

    public void EquipFromInfoPanel()
    {
        StartSwappingSkills(skillOnInfoPanel);
        DisableInfoPanel();
    }

    public SkillShopItem ItemOf(SkillTypes type) => items.First(item => item.skillType == type);

    protected override void OnEnable() => BalanceManager.instance.GemValueChanged.Subscribe(this, ShowNewMeans);

    /// <summary>A late purchase can bring gems, or a pack with gems and cards, while the screen is open.</summary>
    private void ShowNewMeans()
    {
        if (IsOpen && !isSwappingSkills)
            SetUpPanel();
    }
}
