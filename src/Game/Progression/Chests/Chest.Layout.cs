/*
 * Builds the picture of one chest and its two animations. The body wobbles until OpenChest
 * triggers ChestOpened, which runs BurstOpen, and Reveal then swaps the picture and shows the
 * gift. UpdateGift has to fill the gift before that moment.
 */
namespace Teetotum.Game.Progression;

public sealed partial class Chest
{
    public static readonly Vector2 Size = new(296, 272);

    private const string ChestOpened = nameof(ChestOpened);
    private const float WobbleSeconds = 0.6f;
    private const float RestSeconds = 1.7f;
    private const float StrainSeconds = 0.22f;

    /// <summary>An open chest steps back, or golden rewards would be lost against it.</summary>
    private const float EmptyOpacity = 0.3f;

    /// <summary>
    /// The pivot lies away from the centre, so the wobble and the squash both work about a point
    /// near one edge.
    /// </summary>
    private readonly Image _body = Ui.Icon(Art.ChestClosed, 250).Pivoted(new Vector2(0.5f, 0.9f));
    private readonly Image _rewardIcon = Ui.Icon(null, 190);
    private readonly Label _rewardText = Ui.Label("", 54).Coloured(Palette.Highlight);
    private readonly Element _gift = Ui.Stack().Filling().Hidden();
    /// <summary>
    /// Set by Build, so a chest has to be built before OpenChest can trigger it.
    /// </summary>
    private Animations anim = null!;

    public Button chestButton { get; private set; } = null!;

    protected override Element Build()
    {
        _body.With(anim = new Animations(Wobble) { [ChestOpened] = BurstOpen });
        _gift.Holding(
            Ui.Rays(330).Shifted(0, -30).PoppingIn(),
            Ui.Stack(_rewardIcon.Bobbing(8)).At(Anchors.Centre, 0, -36).PoppingIn().SlidingIn(0, 70),
            Ui.Box(Plates.Pill, _rewardText.Sized(236, 62)).Padded(16, 2).At(Anchors.Bottom, 0, -8).PoppingIn(0.1f),
            Ui.Sparkles(260));
        return chestButton = Ui.Tappable(OnChestClick, Ui.Box(Plates.Inset, _body, _gift).Sized(Size.X, Size.Y));
    }

    private void UpdateGift()
    {
        _rewardIcon.Picture = chestReward.GetRewardIcon();
        // Gold packs give a bare number as their text, so 3 becomes x3 here.
        _rewardText.Text = chestReward is GoldPackReward ? $"x{chestReward.GetRewardText()}" : chestReward.GetRewardText();
    }

    /// <summary>Each chest starts at a moment of its own, so that they are out of step.</summary>
    private Tween Wobble()
    {
        // The wait is split around the swing. A draw of 0.5 gives 0.85 s before and 0.85 s after,
        // and each loop lasts 2.3 s whatever the draw, so the chests keep their offsets.
        var startTime = App.EffectDice.Range(0f, 1f) * RestSeconds;
        return _body.Sequence()
            .Pause(startTime)
            .Then(_body.PunchRotation(new Vector3(0, 0, 9), WobbleSeconds, swings: 5))
            .Pause(RestSeconds - startTime)
            .Looped().InRealTime();
    }

    /// <summary>
    /// The tilt is reset first, as the wobble may be caught in mid-swing. Squash and shake share
    /// StrainSeconds and end together, so Reveal comes after 0.22 s.
    /// </summary>
    private Tween BurstOpen() => _body.Tilted(0).Sequence()
        .Then(_body.ScaleTo(new Vector3(1.16f, 0.78f, 1), StrainSeconds))
        .And(_body.PunchRotation(new Vector3(0, 0, 12), StrainSeconds, swings: 6))
        .Then(Reveal)
        .Then(_body.ScaleTo(1, 0.6f).Eased(Ease.OutElastic))
        .Then(_body.FadeTo(EmptyOpacity, 0.4f))
        .InRealTime();

    private void Reveal()
    {
        _body.Picture = Art.ChestOpen;
        _gift.Show();
        ChestPanel.instance.ParentRoot.Shower(_body.Centre, CounterOf(chestReward));
    }

    /// <summary>
    /// Null for a bonus spinner or gold packs, which have no counter among these three.
    /// </summary>
    private static Image? CounterOf(ChestRewardBase reward) => reward switch
    {
        CoinReward => HUDManager.instance.hudTop.coinImage,
        GemReward => HUDManager.instance.hudTop.gemImage,
        ScrapReward => HUDManager.instance.hudTop.scrapImage,
        _ => null,
    };
}
