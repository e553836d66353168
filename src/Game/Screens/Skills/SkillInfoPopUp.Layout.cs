/*
 * Builds the pop-up's dialog: face, level and description on top, stat rows below them, and the
 * buttons at the bottom. The texts start empty, and Write fills them for the skill at hand. The
 * button actions all go to SkillSelectionPanel, which knows the skill in question.
 */
namespace Teetotum.Game.Screens;

public sealed partial class SkillInfoPopUp
{
    private const float ButtonHeight = 136;
    private const float TextWidth = 540;

    private readonly SkillFace skillInfoIcon = new(width: 270);
    private readonly Label skillInfoName = Ui.Title();
    private readonly Label skillInfoDescription = Ui.Paragraph("", 38);
    private readonly Label skillLevelText = Ui.Label("", 60).Coloured(Palette.Highlight);
    private readonly Element upgradedStats = Ui.Column(12);
    private SlabButton infoEquipButton = null!;
    private SlabButton infoEquippedButton = null!;

    /// <summary>
    /// Binding these methods reads SkillSelectionPanel.instance at once, so that panel must exist
    /// before the pop-up is constructed.
    /// </summary>
    public SkillUpgradeOffer Offer { get; } = new(Screen.LevelUpSkillFromInfoPanel, Screen.LevelUpSkillWithRwFromInfoPanel);

    protected override Element Layout()
    {
        // This button and the next share one place in the row: Write shows exactly one of them.
        infoEquipButton = Ui.Button("EQUIP", Palette.Neutral, Screen.EquipFromInfoPanel).Sized(400, ButtonHeight);
        infoEquippedButton = Ui.Button("EQUIPPED", Palette.Quiet, null).Sized(400, ButtonHeight);
        infoEquippedButton.IsInteractable = false;
        Offer.rwButton.Wide(ButtonHeight);
        return Ui.Dialog(
            skillInfoName,
            Screen.DisableInfoPanel,
            Ui.Row(
                30,
                skillInfoIcon,
                Ui.Column(10, skillLevelText, skillInfoDescription.Sized(TextWidth, 160), Offer.Progress.Wide(440))),
            upgradedStats.FillingWidth(),
            Ui.Row(24, infoEquipButton, infoEquippedButton, Offer.upgradeButtonObj.Sized(400, ButtonHeight)).Padded(0, 8));
    }

    /// <summary>
    /// The caller passes the present value and the next one together in currentStats, already
    /// joined and coloured as one text.
    /// </summary>
    private static Image UpgradeStatBlock(Picture statIcon, string statName, string currentStats) =>
        Ui.Inset(Ui.Icon(statIcon, 68), Ui.Caption(statName, 36), Ui.Spacer(), Ui.Label(currentStats, 40));
}
