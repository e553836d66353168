namespace Teetotum.Game.Progression;

public sealed partial class DailyRewardsManager
{
    private const int Columns = 3;
    private const float Gap = 20;

    private static readonly Vector2 Cell = new(273, 310);

    /// <summary>Sets the calendar off from the board, also on the days when it is shown without the dim image.</summary>
    private static readonly Gradient Dusk = new(Palette.Offer.Lip.Faded(0.7f), Palette.Ink.Faded(0.9f));

    private readonly Label rewardText = Ui.Caption("", 46);
    private readonly Label _prizeText = Ui.Label("", 60).Coloured(Palette.Highlight);
    private SlabButton claimButton = null!;
    private SlabButton returnButton = null!;

    /// <summary>Lighter than usual, so that the counters can be seen to catch the reward.</summary>
    public DailyRewardsManager() => DimmedImage.Tint = Palette.Dim with { A = 0.2f };

    public SlabButton closeButton { get; private set; } = null!;

    protected override Element Layout() =>
        Ui.Screen(Ui.Backdrop(Dusk).FadingIn(), Ui.Rays(2300).FadingIn().At(Anchors.Centre, 0, -300), Calendar());

    /// <summary>The last day, which has the grandest reward, gets a row to itself.</summary>
    private Element Calendar() => Ui.Dialog("DAILY REWARDS", onClose: null,
        Ui.Grid(Columns, Cell, Gap, [.. items.SkipLast(1).Select(item => item.Card.Sized(Cell.X, Cell.Y))]),
        items[^1].Card.FillingWidth().Tall(Cell.Y),
        Ui.Column(0, rewardText, _prizeText).Padded(0, 8),
        Ui.Stack(
            claimButton = Ui.Button("CLAIM", Palette.Confirm, ClaimButtonPressed).Pulsing(1.05f),
            closeButton = Ui.Button("CONTINUE", Palette.Neutral, ReturnButtonPressed)
                .Sounding(ClickSounds.Close).PoppingIn(0.3f)))
        .Holding(returnButton = Ui.CloseButton(ReturnButtonPressed).At(Anchors.TopRight, 30, -44));
}
