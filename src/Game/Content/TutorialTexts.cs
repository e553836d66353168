using static Teetotum.Game.Screens.TrainerOnboardingPanel;

namespace Teetotum.Game.Content;

/// <summary>What the tutorial says.</summary>
public static class TutorialTexts
{
    public const string TrainerName = "Trainer";

    public const string MissionsHint = "You finished a <color=yellow>mission</color>!\nCome and claim your reward.";
    public const string ShopHint = "The <color=yellow>shop</color> is open!\nHave a look at the card packs.";
    public const string SkillsHint = "You have enough cards\nto <color=yellow>upgrade a skill</color>!";
    public const string RankHint = "You have joined a <color=yellow>league</color>!\nSee how you rank.";

    /// <summary>
    /// For the <see cref="Typewriter"/>. Rows are broken by hand, or a word would jump down while it is typed. Where a hand is
    /// pointing there is one line only, since the player will follow the hand and not tap the bubble.
    /// </summary>
    public static IReadOnlyDictionary<PanelType, string[]> TrainerLines { get; } = new Dictionary<PanelType, string[]>
    {
        [PanelType.fightTutorial] = ["Welcome to the arena!*\nYour top is ready to go.*\nTap [FIGHT] and let it spin!"],
        [PanelType.collectScraps] =
        [
            "What a win!* And look,\nbeaten tops drop [scrap].",
            "[Fill this bar] with it, and\nevery top you spawn\nwill be stronger!",
        ],
        [PanelType.initialTalkAndSpawnTutorial] = ["Two against one?*\nThat's hardly fair.*\n[Spawn] another top!"],
        [PanelType.mergeSpinners] = ["A matching pair!*\n[Drag] one onto the other\nto [merge] them."],
        [PanelType.chooseYourName] = ["You're a natural!*\nThe crowd wants to know:\nwhat's [your name]?"],
        [PanelType.endOfFightTutorial] = ["Last top spinning!*\nThat's how it's done.", "Let's see [what you won]."],
        [PanelType.secondFightTutorial] = ["Ready for more?*\nTap [BATTLE] to meet\nyour next rival."],
    };
}
