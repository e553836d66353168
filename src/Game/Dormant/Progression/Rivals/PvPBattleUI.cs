/*
 * Stages the search for an opponent before a level. LoopThroughRandomEnemies drives it all: it
 * opens the screen, ticks through the rolls, loads the battle, hands the last draw to PvPManager,
 * reveals it and closes the panel. It is also the way in, since EnablePanel throws.
 */
namespace Teetotum.Game.Dormant;

/// <summary>Presents a level as a duel: it ticks through opponents, settles on one and sets the fight up.</summary>
public sealed partial class PvPBattleUI : Panel<PvPBattleUI>
{
    private const int Rolls = 8;
    private const float OpeningSeconds = 0.5f, SettledSeconds = 0.4f, ClosingSeconds = 0.5f;
    private const float ShortestRoll = 0.15f, LongestRoll = 0.25f;
    private const int NoRank = -1, TrainerBackground = 2, BossBackground = 4;

    public override void EnablePanel() => throw new NotImplementedException("The duel screen is opened by its roll.");

    /// <summary>
    /// The dimming goes at once, the panel itself half a second later. Announcements are checked
    /// after the root is hidden, so that they do not come up underneath it.
    /// </summary>
    public override void DisablePanel()
    {
        if (IsDimmed)
            DimmedImage.Hide();
        After(ClosingSeconds, () =>
        {
            ParentRoot.Hide();
            UIManager.instance.CheckForAnnouncements();
        });
    }

    public int GetEnemyRank() => Strangers.Rank;

    public PlayerSaveInfo GetTrainerInfo() => Special("Trainer", GetEnemyRank(), "Body_1_Special", TrainerBackground);

    /// <summary>
    /// The stage index is raised by one before it becomes a numeral, so index 0 is named with the
    /// numeral for 1.
    /// </summary>
    public PlayerSaveInfo GetBossInfo() => Special(
        $"Boss {Extension.NumberToRoman(SpinnerManager.instance.GetBossStageIndex() + 1)}",
        NoRank, "Body_2_Special", BossBackground);

    public IEnumerator<Wait> LoopThroughRandomEnemies()
    {
        Open();
        var opponent = new PlayerSaveInfo();
        yield return Wait.Seconds(OpeningSeconds);

        for (var roll = 1; roll <= Rolls; roll++)
        {
            Extension.VibrateIt(HapticPreset.SuperSoftTarvel);
            // Rolls 1 to 7 draw a stranger who is overwritten by the next roll and not shown. Roll
            // 8 asks for a fixed opponent first and draws a stranger only when there is none.
            opponent = (roll == Rolls ? FixedOpponent() : null) ?? Strangers.Draw();
            SoundManager.instance.PvpBattleTickSound();
            yield return Wait.Seconds(App.Dice.Range(ShortestRoll, LongestRoll));
        }

        // Sets the level up only if it is not yet: a second time would find every cell taken, and empty the saved board.
        GameManager.instance.LoadBattle();
        PvPManager.instance.SetCurrentEnemy(opponent);
        Reveal(opponent);
        yield return Wait.Seconds(SettledSeconds);

        DisablePanel();
    }

    private static PlayerSaveInfo Special(string name, int rank, string body, int background) => new()
    {
        avatarName = name,
        avatarRank = rank,
        skinInfo = new()
        {
            specialSkin = true,
            backgroundIndex = background,
            bodyPartId = body,
            facePartId = "",
            hairPartId = "",
            clothPartId = "",
        },
    };

    /// <summary>
    /// The tutorial is asked first, so the trainer wins if the level is a boss level too. Null
    /// means that chance decides.
    /// </summary>
    private PlayerSaveInfo? FixedOpponent() =>
        TutorialManager.instance.CheckIfKaiTutorialShouldTrigger() ? GetTrainerInfo()
        : GameManager.instance.CheckIfBossLevel() ? GetBossInfo()
        : null;
}
