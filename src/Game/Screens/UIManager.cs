namespace Teetotum.Game.Screens;

/// <summary>Holds the screens that the battle opens around a level, and the pictures and backdrops that they share.</summary>
public sealed class UIManager : CustomSingleton<UIManager>
{
    private readonly HUDManager _hud = new();

    public Canvas mainCanvas { get; } = Ui.Canvas(Layers.Hud);

    public Element duringFightUI => _hud.LevelControls;

    public LevelStartPanel hardLevelAnnouncement { get; } = new HardLevelAnnouncement();

    /// <summary>The picture of each of the player's tiers.</summary>
    public IReadOnlyList<Picture> PlayerBladeSprite { get; } = [.. Enumerable.Range(0, Tops.Count).Select(Tops.Picture)];

    public Image SpawnBladeImg => _hud.actionButtons.SpawnPicture;

    public Image SpawnBladeRewardImg => _hud.actionButtons.RewardedSpawnPicture;

    public void InitializeUI()
    {
        ShowSpawnTier();
        _hud.actionButtons.SetRVButton();
    }

    public void ShowSpawnTier() => SpawnBladeImg.Picture = SpawnBladeRewardImg.Picture = PlayerBladeSprite[Save.Progress.SpawnBlade];

    protected override SceneObject Build() =>
        new SceneObject().Holding(mainCanvas.Holding(_hud), hardLevelAnnouncement);
}
