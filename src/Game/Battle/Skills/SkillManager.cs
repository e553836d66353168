namespace Teetotum.Game.Battle;

/// <summary>The skills that the player owns and has equipped. All of its state is in the save record.</summary>
public sealed partial class SkillManager : LastingSingleton<SkillManager>
{
    public const int maxSkillSlotCount = SkillsSaveInfo.MaxEquipped;
    public const int maxSkillLevel = SkillsSaveInfo.MaxLevel;

    public ScriptableSkill scriptableSkill { get; } = SkillCatalogue.All;

    public ScriptableSkillInfo? GetSkillInfo(SkillTypes type)
    {
        // No closure and no enumerator: every hit of a fight asks.
        for (var i = 0; i < scriptableSkill.skills.Count; i++)
        {
            if (scriptableSkill.skills[i].skillType == type)
                return scriptableSkill.skills[i];
        }

        return null;
    }

    public Picture? GetSkillIcon(SkillTypes type) => GetSkillInfo(type)?.skillIcon;

    public Picture? GetSkillBackground(SkillTypes type) => GetSkillInfo(type)?.skillCardBackgroundImage;

    public SkillHeaders GetSkillUpgradeHeader(SkillTypes type) => GetSkillInfo(type)?.skillHeaderInfo ?? SkillHeaders.Empty;

    public bool CheckIfAlreadyHave(SkillTypes type) => Owned(type) is not null;

    /// <summary>0 for a skill that is not owned.</summary>
    public int GetSkillLevel(SkillTypes type) => Owned(type)?.skillLevel ?? 0;

    /// <summary>1 just after a cast, 0 when ready.</summary>
    public float GetSkillFillAmount(SkillTypes type) => Owned(type)?.skillLockPercentage ?? 0;

    public void SetSkillFillAmount(SkillTypes type, float value) => Owned(type)?.skillLockPercentage = value;

    public int GetOwnedSkillCount() => Save.Skills.ownedSkills.Count;

    public List<SkillTypes> GetEquippedSkills() => Save.Skills.equippedSkills;

    public bool CheckIfSkillIsNew(SkillTypes type) => Save.Skills.freshUnlockedSkills.Contains(type);

    /// <summary>The cards collected toward the next upgrade.</summary>
    public int CardsOf(SkillTypes type) => Save.Skills.cardsAcquired.GetValueOrDefault(type);

    public bool HasCardsToUpgrade(SkillTypes type) =>
        CheckIfAlreadyHave(type) && CardsOf(type) >= GetSkillInfo(type)!.GetCurrentRequiredCardCount();

    public bool IsAnyCardUpgradable() => Save.Skills.ownedSkills.Exists(skill => HasCardsToUpgrade(skill.skillType));

    public bool CheckIfAnySkillsUpgraded() => Save.Skills.ownedSkills.Exists(skill => skill.skillLevel > 1);

    public static Dictionary<SkillTypes, int> GetCardsAcquiredForOwnedSkills() =>
        Save.Skills.ownedSkills.ToDictionary(skill => skill.skillType, _ => 1);

    /// <summary>The first skill that the spawn tier has earned and the player does not own yet, or none.</summary>
    public SkillTypes CheckIfSkillToUnlock() => DueSkills().FirstOrDefault();

    public void ClaimSkillsForAppUpdate()
    {
        foreach (var type in DueSkills())
            ClaimSkill(type);
    }

    /// <summary>Claims it at the first level.</summary>
    public void ClaimSkill(SkillTypes type) => ClaimSkill(new PvpSkillSaveInfo(type, skillLevel: 1, skillLockPercentage: 0));

    public void ClaimSkill(PvpSkillSaveInfo record)
    {
        var (type, skills) = (record.skillType, Save.Skills);
        if (CheckIfAlreadyHave(type))
            return;

        // The first skill starts empty, so that the player sees a card charge before casting one.
        skills.ownedSkills.Add(type == SkillTypes.freeze ? new(type, record.skillLevel, skillLockPercentage: 1) : record);
        if (skills.equippedSkills.Count < maxSkillSlotCount)
            EquipSkill(type, skills.equippedSkills.Count);
        else
            skills.freshEquipableSkills.Add(type);
        skills.freshUnlockedSkills.Add(type);
        skills.cardsAcquired[type] = 0;
        Save.WriteSoon();
        HUDManager.instanceOrNull?.hudBottom.navigator.InitializeNavigator();
    }

    /// <summary>A slot beyond the last one in use is the next free one.</summary>
    public void EquipSkill(SkillTypes type, int slotIndex)
    {
        var equipped = GetEquippedSkills();
        if (slotIndex < equipped.Count)
            equipped[slotIndex] = type;
        else
            equipped.Add(type);
        Save.WriteSoon();
    }

    public bool CanLevelUp(SkillTypes type) => GetSkillLevel(type) is > 0 and < maxSkillLevel;

    /// <summary>The player's record of a skill.</summary>
    public PvpSkillSaveInfo? Owned(SkillTypes type)
    {
        foreach (var skill in Save.Skills.ownedSkills)
        {
            if (skill.skillType == type)
                return skill;
        }

        return null;
    }

    /// <summary>A save may hold a spawn tier whose gifts it never got, as one from an older version does.</summary>
    protected override void OnStart()
    {
        ClaimSkillsForAppUpdate();
        PvPManager.instance.EarnSkinRewards();
    }

    private IEnumerable<SkillTypes> DueSkills() =>
        from skill in scriptableSkill.skills
        where Save.Progress.SpawnBlade + 1 >= skill.unlockLevel && !CheckIfAlreadyHave(skill.skillType)
        select skill.skillType;
}
