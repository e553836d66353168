/*
 * Lays out the level-end league screen: the leaderboard, a tag with the change in medals, and the
 * two buttons. ShowChange and SpreadMedals both read _collectedStar, so it has to be set before
 * they are called. After a video it holds the video's medals and no longer the fight's, and the
 * tag changes with it.
 */
namespace Teetotum.Game.Progression;

public sealed partial class LeagueLevelEndPanel
{
    /// <summary>Kept free at the bottom for the banner ad.</summary>
    private const float BannerRoom = 150;

    private const float ButtonRoom = 190;

    private readonly IconFlight trophySpread = Ui.FlyingIcons(Art.Medal);
    private readonly Label _offerText = Ui.Label("", 60);
    private readonly Label _changeText = Ui.Label("", 52);
    private readonly Image _changeTag = new Image().PoppingIn(0.25f);

    public SlabButton continueButton { get; private set; } = null!;

    public SlabButton multiplyButton { get; private set; } = null!;

    /// <summary>
    /// The buttons stand 150 above the bottom edge, clear of the banner, and the list ends at 150 +
    /// 190 = 340, clear of the buttons.
    /// </summary>
    protected override Element Layout() => LeagueScreen(
        listTop: TitleHeight + 12,
        listBottom: BannerRoom + ButtonRoom,
        _changeTag.Holding(Ui.Amount(Art.Medal, _changeText).Shifted(0, -3)).Sized(220, 88).At(Anchors.Top, 240, 80).Tilted(7),
        Ui.Row(Ui.Margin,
            multiplyButton = Ui.Button(
                Palette.Offer, OnMultiplyButtonClick, Ui.Row(24, Ui.Icon(Art.Video, 84), _offerText, Ui.Icon(Art.Medal, 76))),
            continueButton = Ui.Button("CONTINUE", Palette.Confirm, OnContinueButtonClick)).At(Anchors.Bottom, 0, -BannerRoom),
        trophySpread);

    private void ShowChange()
    {
        // The first format section also covers zero: 5 reads +5, -3 reads -3 and 0 reads +0, in
        // the colour of a gain.
        _changeText.Text = $"{_collectedStar:+0;-0}";
        _changeTag.Picture = Plates.Bead(_collectedStar < 0 ? Palette.Danger : Palette.Confirm);
    }

    /// <summary>
    /// Runs once a video has been credited. By then a loss of 3 has become a gain of 6, so six is
    /// the count that flies from the button to the player's row.
    /// </summary>
    private void SpreadMedals()
    {
        trophySpread.Centre = multiplyButton.Centre;
        (trophySpread.Count, trophySpread.Target) = (_collectedStar, scrollController.GetPlayerStarTransform());
        trophySpread.Play();
    }
}
