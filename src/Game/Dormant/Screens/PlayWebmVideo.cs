namespace Teetotum.Game.Dormant;

/// <summary>A film whose frames are ready to be drawn. The game decodes no video files.</summary>
public interface IVideoFrames
{
    /// <summary>At least 1.</summary>
    int Count { get; }

    float FramesPerSecond { get; }

    Picture this[int index] { get; }
}

/// <summary>A film made of pictures that the game already has.</summary>
public sealed record Flipbook(IReadOnlyList<Picture> Pages, float FramesPerSecond) : IVideoFrames
{
    public int Count => Pages.Count;

    public Picture this[int index] => Pages[index];
}

/// <summary>A screen to put on a canvas. The P key plays its film through once, in real time.</summary>
public sealed class PlayWebmVideo(IVideoFrames video) : Component
{
    private readonly Slider _progress = Ui.ProgressBar(Palette.Gold);
    private double _startTime;

    public Image RawImage { get; } = new(video[0]);

    public bool IsPlaying { get; private set; }

    /// <summary>A film that is already running goes on undisturbed.</summary>
    public void PlayVideo()
    {
        if (!IsPlaying)
            (IsPlaying, _startTime) = (true, Clock.RealTime);
    }

    private const float ScreenHeight = 620;

    /// <summary>A soft light behind the film, so that its frames stand on a stage and not in an empty box.</summary>
    protected override Element Build()
    {
        var light = Ui.Rays(ScreenHeight * 1.4f, Palette.Offer.Top).Faded(0.5f);
        var screen = Ui.Box(Plates.Inset, light, RawImage.Filling(Ui.Margin))
            .FillingWidth().Tall(ScreenHeight);
        screen.Clips = true;
        return Ui.Panel(screen, Ui.Row(20, Ui.Icon(Art.Video), _progress));
    }

    protected override void OnUpdate()
    {
        if (!App.Input.IsTyping && App.Input.WentDown(Key.P))
            PlayVideo();
        if (!IsPlaying)
            return;

        var frame = (float)(Clock.RealTime - _startTime) * video.FramesPerSecond;
        RawImage.Picture = video[Math.Min((int)frame, video.Count - 1)];
        _progress.Value = frame / video.Count;
        IsPlaying = frame < video.Count;
    }
}
