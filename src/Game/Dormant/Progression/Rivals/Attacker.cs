using static Teetotum.Game.Progression.AttackerListManager;

namespace Teetotum.Game.Dormant;

/// <summary>One attack on the player, and its row in the list.</summary>
public sealed class Attacker : Component
{
    private readonly DuelAvatar duelAvatar = new(140);
    private readonly Label scrapCountText = Ui.Label("", 36), diamondCountText = Ui.Label("", 38);
    private readonly Element shieldedInfo = Ui.Amount(Art.Shield, Ui.Label("Shielded", 36).Coloured(Palette.Neutral.Top));

    public Attacker() => revengeButton = Ui.Button(
        Palette.Danger, OnRevengeButtonClicked, Ui.Column(-6, Ui.Label("REVENGE", 36), Ui.Amount(Art.Gem, diamondCountText)));

    public Button revengeButton { get; }

    public PlayerSaveInfo attackerInfo { get; private set; } = new();

    public ConditionEnum condition { get; private set; }

    public DifficultyEnum difficulty { get; private set; }

    public int scrapCount { get; private set; }

    public bool isShielded { get; private set; }

    public int requiredDiamondCount { get; private set; }

    /// <summary>Its place in the list.</summary>
    public int attackerSaveIndex { get; set; }

    public bool IsAffordable => BalanceManager.instance.GetGems() >= requiredDiamondCount;

    public Attacker SetUpAttacker(PlayerSaveInfo info, ConditionEnum outcome, DifficultyEnum level, int stolen, bool shielded)
    {
        (attackerInfo, condition, difficulty, scrapCount, isShielded) = (info, outcome, level, stolen, shielded);
        duelAvatar.SetUpAvatar(info);
        SetRequiredDiamondCount(0);
        (scrapCountText.IsShown, shieldedInfo.IsShown) = (!shielded, shielded);
        return this;
    }

    public void SetTexts()
    {
        diamondCountText.Text = $"{requiredDiamondCount}";
        (scrapCountText.Text, scrapCountText.Colour) = condition == ConditionEnum.Failed
            ? ("Attack Failed", Palette.Gain)
            : ($"Stole {scrapCount} <sprite index=0>", Palette.Danger.Top);
    }

    public void SetRequiredDiamondCount(int gems)
    {
        requiredDiamondCount = gems;
        SetTexts();
    }

    public void SetButtonAvailability() => revengeButton.IsInteractable = IsAffordable;

    public void OnRevengeButtonClicked() => AttackerList.Current.OnAttackerRevenged.Raise(attackerSaveIndex);

    protected override Element Build() => Ui.Inset(
        duelAvatar,
        Ui.Stack(
            duelAvatar.avatarName.Sized(330, 62).Aligned(Anchors.Left).At(Anchors.TopLeft, 12),
            scrapCountText.At(Anchors.BottomLeft, 12),
            shieldedInfo.At(Anchors.BottomLeft, 12)).Tall(116).Growing(),
        revengeButton.Sized(236, 136)).Tall(190);
}
