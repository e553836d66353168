/*
 * Lays out the announcement and its way out, leaving colour, words and subject to the subclasses.
 * Showing the stage schedules Exit by itself, while a tap reaches the same Exit early through
 * SkipPanelButtonPressed.
 */
namespace Teetotum.Game.Screens;

public abstract partial class LevelStartPanel
{
    private const float SubjectY = -250;
    private const float BannerY = 230;

    private readonly Element _stage = Ui.Screen();

    public Button skipButton { get; } = Ui.TapAnywhere(null);

    protected abstract Tone Tone { get; }

    protected abstract string Headline { get; }

    protected abstract string Advice { get; }

    /// <summary>What looms over the headline.</summary>
    protected abstract Element Subject();

    protected sealed override Element Layout()
    {
        // Starts out deaf to taps; EnablePanel switches it on once the skip guard has passed, as
        // the caption fades in.
        skipButton.IsInteractable = false;
        skipButton.Clicked += SkipPanelButtonPressed;
        // Starts the exit at 4 - 0.3 = 3.7 seconds, so that it ends just as the timer from
        // EnablePanel closes the panel. Changing either constant moves both together.
        return _stage.WhenShown(_ => Exit().Delayed(OpenSeconds - ExitSeconds)).Holding(
            Alarm(),
            Ui.Stack(Ui.Rays(1500, Tone.Top), Subject()).At(Anchors.Centre, 0, SubjectY),
            Ui.Banner(Headline, Tone).At(Anchors.Centre, 0, BannerY),
            Ui.Label(Advice, 54).At(Anchors.Centre, 0, BannerY + 290).PoppingIn(delay: 0.6f),
            skipButton.Holding(
                Ui.Caption("Tap to skip").At(Anchors.Bottom, 0, -Ui.TabBarHeight - Ui.Margin).FadingIn(SkipGuardSeconds)));
    }

    /// <summary>A warning light that throbs over the whole window.</summary>
    private Image Alarm() =>
        new Image(Gradient.White).Tinted(Tone.Lip).Filling().Bleeding()
            .WhenShown(light => light.Faded(0.08f).FadeTo(0.36f, 0.5f).Eased(Ease.InOutSine).Yoyo());

    /// <summary>
    /// Zooms and fades the stage and fades the dimming behind it, all at once.
    /// </summary>
    private Sequence Exit() => _stage.Sequence()
        .Then(_stage.ScaleTo(1.25f, ExitSeconds).Eased(Ease.InQuad))
        .And(_stage.FadeTo(0, ExitSeconds))
        .And(DimmedImage.FadeTo(0, ExitSeconds));
}
