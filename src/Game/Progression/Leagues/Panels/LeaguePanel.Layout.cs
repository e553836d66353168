/*
 * Builds the frame that both league screens share, with the title and leaderboard kept inside the
 * safe area while the backdrop fills the canvas. The trophy and labels start empty, and
 * InitLeagueTitle fills them for the current league. The list is inset by the mean of its two
 * distances and moved by half their difference: 600 and 300 give 450 on each side and a shift of
 * 150 down, hence 600 above and 300 below.
 */
namespace Teetotum.Game.Progression;

public abstract partial class LeaguePanel<T>
{
    /// <summary>From the top of the canvas to the foot of the title.</summary>
    protected const float TitleHeight = 400;

    private readonly Image leagueBg = Ui.Backdrop(Gradient.White);
    private readonly Image trophyImage = Ui.Icon(null, 210);
    private readonly Label leagueNameText = Ui.Label("", 62);
    private readonly Label leagueTimeText = Ui.Label("", 38);

    /// <summary>Backdrop, title, the leaderboard at these distances from the edges, and whatever lies over it.</summary>
    protected Element LeagueScreen(float listTop, float listBottom, params ReadOnlySpan<SceneObject> extras) => Ui.Screen(
        leagueBg,
        new Wallpaper(Art.Trophy),
        Ui.Screen([
            Title().At(Anchors.Top),
            Ui.Stack(scrollController).FillingWidth(Ui.Margin).FillingHeight((listTop + listBottom) / 2)
                .At(Anchors.Centre, 0, (listTop - listBottom) / 2),
            .. extras]).With(new SafeArea()));

    /// <summary>
    /// The info button calls the virtual OnInfoButtonClick, so a screen can add to it, as the rank
    /// tab does to hide the navigator.
    /// </summary>
    private Element Title() => Ui.Stack(
        Ui.Stack(Ui.Rays(900, Colour.White.Faded(0.5f)), trophyImage.Bobbing(6)).At(Anchors.Top, 0, 26),
        Ui.Ribbon(leagueNameText).Sized(620, 124).At(Anchors.Bottom, 0, -44).PoppingIn(),
        Ui.Counter(Ui.Icon(Art.Clock, 84), leagueTimeText).At(Anchors.TopLeft, Ui.Margin, 34),
        Ui.IconButton(Art.Info, Palette.Neutral, OnInfoButtonClick).Named("League rules").At(Anchors.TopRight, -24, 150))
        .FillingWidth().Tall(TitleHeight);
}
