namespace Teetotum.Game.Screens;

public sealed partial class DiskWarning
{
    private const float Height = 92;
    private const float IconSize = 68;

    /// <summary>The longest sentence shrinks a little to stay within the canvas's margins.</summary>
    private const float TextWidth = 1080 - 2 * Ui.Margin - IconSize - 3 * Gap;

    private const float Gap = 18;

    /// <summary>In a level, from the top of the canvas to the middle of the line: under the level strip.</summary>
    private const float LevelY = 372;

    /// <summary>While loading, from the bottom of the canvas: above the bar, clear of the logo and the top.</summary>
    private const float LoadingY = -330;

    private bool? _isPlacedForLoading;

    /// <summary>Every tap goes through, to whatever lies beneath.</summary>
    public DiskWarning()
    {
        Line = Ui.Box(Plates.Card(Palette.Danger),
                Ui.Row(Gap, Ui.Icon(Art.Warning, IconSize), Text).At(Anchors.Centre, 0, -Plates.LipHeight / 2))
            .Padded(Gap, 0).Tall(Height).Hidden();
        Line.IgnoresPointer = true;
    }

    private Label Text { get; } = Ui.Label("", 36).Wide(TextWidth);

    private Image Line { get; }

    protected override SceneObject Build() => Ui.Canvas(Layers.Notices, Line);

    /// <summary>Each screen has a strip where the line hides nothing that the player needs.</summary>
    private void Place()
    {
        var isLoading = App.Scenes.Current.BuildIndex != GameScenes.Level;
        if (_isPlacedForLoading == isLoading)
            return;

        _isPlacedForLoading = isLoading;
        Line.At(isLoading ? Anchors.Bottom : Anchors.Top, 0, isLoading ? LoadingY : LevelY - Height / 2);
    }
}
