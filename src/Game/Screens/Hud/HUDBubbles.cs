namespace Teetotum.Game.Screens;

/// <summary>The video offers that float beside the board, and the badges of the passive abilities.</summary>
public sealed class HUDBubbles : Component
{
    private const int FirstLevelWithOffers = 6;

    /// <summary>From the middle of the canvas to the arena's halfway line, where a bubble covers no cell.</summary>
    private const float HalfwayY = -112;

    private const float EdgeGap = 28;

    public TwoXDamageRV twoXDamagePassive { get; } = new();

    public BonusSpinnerRV bonusSpinnerRV { get; } = new();

    public IReadOnlyList<PassiveAbilityBadge> badges { get; } = [new(Art.DoubleDamage)];

    private static bool HasOffers => Save.Progress.LevelNoInfinity >= FirstLevelWithOffers;

    /// <summary>The home screen has this checked again, by when the offer may have been taken.</summary>
    public void CheckAndShowDamageMultiplierButton()
    {
        if (HasOffers && !TwoXDamagePassive.IsInForce)
            ShowDamageMultiplierRVButton();
    }

    public void ShowDamageMultiplierRVButton() => twoXDamagePassive.Object.Show();

    public void HideDamageMultiplierRVButton() => twoXDamagePassive.Object.Hide();

    public void CheckAndShowBonusSpinnerButton()
    {
        if (HasOffers && !SpinnerManager.instance.CheckIfBonusSpinnerSaved())
            ShowBonusSpinnerRVButton();
    }

    public void ShowBonusSpinnerRVButton() => bonusSpinnerRV.Object.Show();

    public void HideBonusSpinnerRVButton() => bonusSpinnerRV.Object.Hide();

    public void EnableBadge(int badgeIndex) => badges[badgeIndex].Object.Show();

    public void DisableBadge(int badgeIndex) => badges[badgeIndex].Object.Hide();

    protected override Element Build() => Ui.Screen(
        Ui.Stack(bonusSpinnerRV).At(Anchors.Left, EdgeGap, HalfwayY),
        Ui.Stack(twoXDamagePassive).At(Anchors.Right, -EdgeGap, HalfwayY),
        Ui.Column(16, [.. badges]).At(Anchors.TopRight, -20, 350));
}
