namespace Teetotum.Game.Dormant;

/// <summary>Those who raided the player, each with an offer of revenge. They last no longer than the scene.</summary>
public sealed partial class AttackerList : AttackerListManager
{
    private const float RevengeCostInWins = 1.5f;

    private readonly List<Attacker> _attackers = [];
    private readonly Image revengeBattlePanelBg = Ui.Dim().FadingIn().Hidden();
    private readonly Element revengeBattlePanel = Ui.Screen().Hidden();
    private readonly Element successfulAttackSection = Ui.Column(14).FillingWidth();
    private readonly Element failedAttackSection = Ui.Column(14).FillingWidth();

    public static AttackerList Current => (AttackerList)instance;

    public override IReadOnlyList<Attacker> spawnedAttackers => _attackers;

    /// <summary>The difficulties that no successful attacker on the list has taken.</summary>
    public List<DifficultyEnum> availableDifficulties { get; } =
    [
        DifficultyEnum.Easy, DifficultyEnum.Easy, DifficultyEnum.Easy, DifficultyEnum.Medium, DifficultyEnum.Medium,
        DifficultyEnum.Medium, DifficultyEnum.Hard, DifficultyEnum.Hard,
    ];

    /// <summary>Carries the attacker's place in the list.</summary>
    public Signal<int> OnAttackerRevenged { get; } = new();

    public void ToggleRevengeBattlePanel()
    {
        revengeBattlePanelBg.IsShown = revengeBattlePanel.IsShown = !revengeBattlePanel.IsShown;
        if (revengeBattlePanel.IsShown)
            Analytics.Send.RevengeScreenOpened();
    }

    public Element GetAttackSection(ConditionEnum condition) =>
        condition == ConditionEnum.Successful ? successfulAttackSection : failedAttackSection;

    public int GetDiamondRequirement(Attacker _) => (int)(UIManager.instance.winPanel.GetGemReward() * RevengeCostInWins);

    /// <summary>Revenge is paid for and struck off the list. No battle follows.</summary>
    public void BattleButtonClicked(int attackerSaveIndex)
    {
        var (attacker, wallet) = (_attackers[attackerSaveIndex], BalanceManager.instance);
        if (!attacker.IsAffordable)
            return;

        wallet.SetGems(wallet.GetGems() - attacker.requiredDiamondCount);
        HUDManager.instance.hudTop.SetGemText();
        Extension.VibrateIt(HapticPreset.RigidImpact);
        DeleteAttackerSave(attackerSaveIndex);
    }

    /// <summary>Makes room for one more.</summary>
    public void SetPanelForNewAttacker(ConditionEnum condition, bool isDifficultyHardSet, DifficultyEnum difficulty)
    {
        if (isDifficultyHardSet)
            DeleteAttackerSaveWithDifficulty(difficulty);
        else if (_attackers.Count(attacker => attacker.condition == condition) >= LimitOf(condition))
            DeleteOldest(attacker => attacker.condition == condition);
        else if (_attackers.Count >= RevengeBattleCalculator.maxAttackerCount)
            DeleteOldestAvailableAttacker();
    }

    public void DeleteAttackerSaveWithDifficulty(DifficultyEnum difficulty) =>
        DeleteOldest(attacker => attacker.difficulty == difficulty);

    public void DeleteOldestAvailableAttacker() => DeleteOldest(attacker => !attacker.isShielded);

    public void DeleteAttackerSave(int attackerSaveIndex)
    {
        var attacker = _attackers[attackerSaveIndex];
        if (attacker.condition == ConditionEnum.Successful)
            availableDifficulties.Add(attacker.difficulty);
        attacker.Object.Destroy();
        _attackers.RemoveAt(attackerSaveIndex);
        foreach (var (place, remaining) in _attackers.Index())
            remaining.attackerSaveIndex = place;
    }

    protected override void OnEnable() => OnAttackerRevenged.Subscribe(this, BattleButtonClicked);

    protected override void OnDisable() => OnAttackerRevenged.Unsubscribe(BattleButtonClicked);

    protected override Element Build() => Ui.Canvas(Layers.Panels, revengeBattlePanelBg, revengeBattlePanel.Holding(
        Ui.Dialog("REVENGE", ToggleRevengeBattlePanel, Ui.Scroll(Ui.Column(
            14,
            Ui.Caption("They got through"),
            successfulAttackSection,
            Ui.Caption("You held them off"),
            failedAttackSection)).FillingWidth().Tall(1160))));

    private static int LimitOf(ConditionEnum condition) => condition switch
    {
        ConditionEnum.Successful => RevengeBattleCalculator.maxSuccessfulAttackCount,
        ConditionEnum.Failed => RevengeBattleCalculator.maxFailedAttackCount,
        _ => RevengeBattleCalculator.maxShieldedAttackCount,
    };

    private Attacker AddRow(PlayerSaveInfo info, ConditionEnum condition, DifficultyEnum difficulty, int stolen, bool isShielded)
    {
        var attacker = new Attacker { attackerSaveIndex = _attackers.Count };
        GetAttackSection(condition).Add(attacker.SetUpAttacker(info, condition, difficulty, stolen, isShielded));
        _attackers.Add(attacker);
        return attacker;
    }

    private void DeleteOldest(Predicate<Attacker> matches)
    {
        if (_attackers.FindIndex(matches) is >= 0 and var index)
            DeleteAttackerSave(index);
    }
}
