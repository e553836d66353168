namespace Teetotum.Game.Progression;

/// <summary>
/// The queue of card packs, which lives in the save record. The pack on screen stays at the head of the saved list until it is
/// cut open, so that closing the app loses nothing; it just no longer counts as waiting.
/// </summary>
public sealed partial class PackManager : LastingSingleton<PackManager>
{
    /// <summary>Has the home screen open the skills, the next time that it is entered.</summary>
    public bool shouldOpenAbilityPanel;

    /// <summary>The skill that came with the pack on screen, if any did.</summary>
    public SkillTypes skillToUnlock { get; private set; }

    public int WaitingCount => Save.Packs.Count - (Screen is { HoldsSealedPack: true } ? 1 : 0);

    private static CollectedCardsPanel? Screen => CollectedCardsPanel.instanceOrNull;

    public void AddCardToOpenToQueue(PackData pack) => AddCardToOpenToQueue([pack]);

    public void AddCardToOpenToQueue(List<PackData> packs)
    {
        Save.Packs.AddRange(packs);
        Save.WriteSoon();
        Screen?.UpdateContinueButtonText();
    }

    /// <summary>What chests, gifts, the calendar and the video give.</summary>
    public void QueueGoldPacks(int count, CollectedCardsPanel.CollectedCardsPanelTypes panelType) =>
        AddCardToOpenToQueue([.. Enumerable.Repeat(new PackData(PackType.Gold, panelType, newSkillUnlockChance: 0), count)]);

    public bool IsAnyPackRemaining() => WaitingCount > 0;

    /// <summary>An open screen works off the queue by itself.</summary>
    public void OpenRemainingPacks()
    {
        if (IsAnyPackRemaining() && Screen is { IsOpen: false } screen)
            ShowHead(screen);
    }

    /// <summary>The pack goes ahead of those that wait, unless another is on screen: then it waits too.</summary>
    public void OpenPack(PackData pack)
    {
        if (Screen is { IsOpen: false } screen)
        {
            Save.Packs.Insert(0, pack);
            Save.WriteSoon();
            ShowHead(screen);
        }
        else
        {
            AddCardToOpenToQueue(pack);
        }
    }

    /// <summary>The first is opened now; the rest wait behind the packs that were already there.</summary>
    public void OpenMultiplePacks(List<PackData> packs) => packs.ForEach(OpenPack);

    public bool IsUnlockNewSkill(float chance) => App.Dice.Range(0f, 1f) < chance;

    public Picture GetPackSprite(PackType packType) => packType switch
    {
        PackType.Bronze => Art.PackBronze,
        PackType.Silver => Art.PackSilver,
        PackType.Gold => Art.PackGold,
        _ => throw new ArgumentOutOfRangeException(nameof(packType)),
    };

    /// <summary>Every drawing of the game has its ink outline, so one picture serves both uses.</summary>
    public Picture GetPackSpriteWithOutline(PackType packType) => GetPackSprite(packType);

    private void ShowHead(CollectedCardsPanel screen)
    {
        var pack = Save.Packs[0];
        screen.EnablePanel();
        screen.StartIdlePackAnim(pack.packType);
        Analytics.Send.PackEarned(pack.packType);

        // The next pack of a sale is shown over the fight that the sale came in, and what it unlocks is the player's.
        Save.GrantOutsideTheFight(() => DecideNewSkill(pack));
    }

    private void DecideNewSkill(PackData pack)
    {
        var skills = SkillManager.instance;
        skillToUnlock = IsUnlockNewSkill(pack.newSkillUnlockChance) ? skills.CheckIfSkillToUnlock() : SkillTypes.none;
        if (skillToUnlock != SkillTypes.none)
            skills.ClaimSkill(skillToUnlock);

        // The chance is spent, also if this pack is shown again after a restart.
        Save.Packs[0] = pack with { newSkillUnlockChance = 0 };
        Save.WriteSoon();
    }
}
