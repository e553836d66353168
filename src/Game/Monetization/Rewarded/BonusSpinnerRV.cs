/*
 * Offers a bonus top for a rewarded video and animates its caption. A tap asks the game manager
 * for the reward and hands it to the rewarded-video gateway, and the bubble's hiding goes along as
 * the reward's closing step.
 */
namespace Teetotum.Game.Monetization;

/// <summary>The bubble that puts the bonus spinner on the board for a video.</summary>
public sealed class BonusSpinnerRV : Component
{
    private const string Placement = "bonus_spinner";
    private const float HighlightSeconds = 0.1f, EmptyTextSeconds = 0.25f;

    public Label bonusSpinnerText { get; } = Ui.Label("BONUS", 28);

    private static HUDManager Hud => HUDManager.instance;

    /// <summary>The remainder that is never negative.</summary>
    public static int mod(int x, int m) => (x % m + m) % m;

    public void RVButtonClicked()
    {
        // Checked before the click is reported, so a tap without a free cell neither counts as a
        // click nor spends a video.
        if (GameManager.FreeCellOrComplaint() is null)
            return;

        Analytics.Send.RVClick(Placement);
        var reward = GameManager.instance.VideoTop(0, isBonus: true, onClosed: Hud.hudBubbles.HideBonusSpinnerRVButton);
        RVExperiment.instance.TryToShowRewardedVideo(Placement, reward, GameManager.ComplainOfFailedVideo);
    }

    /// <summary>Runs a green letter through the caption, over and over.</summary>
    public IEnumerator<Wait> CycleHighlight()
    {
        for (var index = 0; ; index++)
        {
            var text = bonusSpinnerText.PlainText;
            if (text.Length > 0)
            {
                // Wrapping on each pass also covers a caption that got shorter: index 5 in "BONUS"
                // becomes 0. An empty caption never gets here, where its length would be a zero
                // divisor.
                index = mod(index, text.Length);
                bonusSpinnerText.Text = $"{text[..index]}<color=#00FF00>{text[index]}</color>{text[(index + 1)..]}";
            }

            yield return Wait.Seconds(text.Length > 0 ? HighlightSeconds : EmptyTextSeconds);
        }
    }

    protected override Element Build() => Ui.Bubble(Tops.BonusPicture, bonusSpinnerText, RVButtonClicked).Hidden();
}
