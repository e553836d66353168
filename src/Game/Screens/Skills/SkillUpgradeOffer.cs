namespace Teetotum.Game.Screens;

/// <summary>How near a skill is to its next level, and the buttons that take it there. Its owner places the two pieces.</summary>
public sealed class SkillUpgradeOffer
{
    private const float ButtonHeight = 104;

    private static readonly Colour upgradeTextRedColor = Palette.Danger.Top;

    private readonly Slider cardFillSlider = Ui.ProgressBar(Palette.Neutral);
    private readonly Label diamondReqText = Ui.Label("", 42);
    private readonly Image upgradeAnimArrow = Ui.Icon(Art.ArrowUp, 52).Bobbing(8, 0.4f);
    private readonly Label maxLevelText = Ui.Label("MAX LEVEL", 42).Coloured(Palette.Highlight);

    public SkillUpgradeOffer(Action upgrade, Action upgradeByVideo)
    {
        // The price lies over its button, not in it, or it would lose its red when the button greys.
        upgradeBtn = new SlabButton(Palette.Gold, upgrade, new Element());
        upgradeBtn.Add(Ui.Row(8, upgradeAnimArrow, diamondReqText).Padded(12, 0).Shifted(0, -Plates.LipHeight / 2));
        rwButton = Ui.IconButton(Art.Video, Palette.Offer, upgradeByVideo).Sized(ButtonHeight);
        upgradeButtonObj = Ui.Row(8, upgradeBtn.Growing().FillingHeight(), rwButton.FillingHeight()).Tall(ButtonHeight);
        Progress = Ui.Stack(cardFillSlider.Filling(), cardCountText, maxLevelText).Tall(60);
    }

    public Element Progress { get; }

    public Label cardCountText { get; } = Ui.Label("", 36);

    /// <summary>Shown when the cards suffice, with the video beside the price when the gems do not.</summary>
    public Element upgradeButtonObj { get; }

    public SlabButton upgradeBtn { get; }

    public SlabButton rwButton { get; }

    public void Show(SkillTypes type)
    {
        var skills = SkillManager.instance;
        var info = skills.GetSkillInfo(type)!;
        var (cards, required) = (skills.CardsOf(type), info.GetCurrentRequiredCardCount());
        var gems = info.GetCurrentRequiredDiamonds();
        var (canRise, isAffordable) = (skills.CanLevelUp(type), BalanceManager.instance.GetGems() >= gems);

        cardFillSlider.Value = (float)cards / required;
        cardCountText.Text = $"{cards}/{required}";
        cardFillSlider.IsShown = cardCountText.IsShown = canRise;
        maxLevelText.IsShown = !canRise;

        upgradeButtonObj.IsShown = canRise && cards >= required;
        upgradeBtn.IsInteractable = upgradeAnimArrow.IsShown = isAffordable;
        rwButton.IsShown = !isAffordable;
        diamondReqText.Text = $"{Extension.FormatFloatWithPrefix(gems, shouldUseTheSecondPrecision: true)} <sprite index=1>";
        diamondReqText.Colour = isAffordable ? Colour.White : upgradeTextRedColor;
    }
}
