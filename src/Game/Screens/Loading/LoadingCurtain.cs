namespace Teetotum.Game.Screens;

/// <summary>
/// The loading screen's sky, left over the first frames of the level to fade away. A start is over too soon for the level
/// to cut in from the loading screen, and meanwhile the level's pictures are painted behind it. Every tap goes through.
/// </summary>
public sealed class LoadingCurtain(Gradient sky) : Component
{
    private const float FadeSeconds = 0.35f;

    private readonly Image _veil = new Image(sky).Filling().Bleeding();

    protected override SceneObject Build() => Ui.Canvas(Layers.Loading, _veil);

    /// <summary>
    /// After the level's own first hooks, which take a while, and slowly at first: the frames that follow a long one catch up
    /// on several ticks at once.
    /// </summary>
    protected override void OnStart() =>
        _veil.FadeTo(0, FadeSeconds).Eased(Ease.InSine).InRealTime().OnDone(Object.Destroy);
}
