namespace Teetotum.Game.Monetization;

/// <summary>For a few seconds, a video buys a top from above the spawn tier, in place of the plain video button.</summary>
public sealed class SpawnRVSpecialOffer : Component
{
    private const int TiersAboveSpawnTier = 3;
    private const float buttonDuration = 10;

    private readonly Image spinnerImage = Ui.Icon(null, 150);
    private float _timer;
    private int _currentSpinnerLevel;

    public Image timerInner { get; } = new Image(Plates.Round) { FillKind = FillKind.Clockwise }.Tinted(Palette.Highlight);

    public bool offerIsOver { get; private set; }

    /// <summary>Counted from 0, and never above the best top on the board, if there is one.</summary>
    public int GetRewardSpinnerLevel()
    {
        var (spawnTier, best) = (Save.Progress.SpawnBlade, SpinnerManager.instance.GetHighestSpinnerOnBoard());
        return _currentSpinnerLevel = best < 0 ? spawnTier : Math.Min(spawnTier + TiersAboveSpawnTier, best);
    }

    public void EnableButton()
    {
        Object.Show();
        _timer = 0;
        spinnerImage.Picture = UIManager.instance.PlayerBladeSprite[GetRewardSpinnerLevel()];
    }

    public void DisableButton()
    {
        Object.Hide();
        offerIsOver = true;
        HUDManager.instance.actionButtons.SetRVButton();
    }

    public void ButtonClicked() => GameManager.instance.SpawnCharRVSpecial(_currentSpinnerLevel);

    protected override Element Build() =>
        Ui.Button(Palette.Danger, ButtonClicked, ActionButtons.Offer("SPECIAL", spinnerImage, ActionButtons.VideoPrice()))
            .Filling()
            .Holding(Ui.Box(Plates.Track, timerInner.Filling(10)).Sized(76).At(Anchors.TopRight, 14, -24))
            .PoppingIn().Hidden();

    protected override void OnLateUpdate()
    {
        _timer += Clock.Delta;
        timerInner.FillAmount = 1 - _timer / buttonDuration;
        if (_timer > buttonDuration)
            DisableButton();
    }
}
