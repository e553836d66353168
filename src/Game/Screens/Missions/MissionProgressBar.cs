namespace Teetotum.Game.Screens;

/// <summary>Fills with the claimed missions, past the three gift boxes that stand on it.</summary>
public sealed class MissionProgressBar : Component
{
    private const float BarLength = 860, Height = 290;

    /// <summary>Leaves room on the right for the last box, which stands on the bar's end.</summary>
    private const float BarLeft = 30;

    private Tween? _filling;
    private float _fillingTo;

    public Slider fillParent { get; } = Ui.ProgressBar(Palette.Gold);

    public IReadOnlyList<MissionGiftBox> missionGiftBoxes { get; } =
        [.. Enumerable.Range(0, MissionsSetSave.GiftCount).Select(index => new MissionGiftBox(index))];

    public static float CalculateFillValue(int claimedMissionsCount) =>
        Math.Clamp((float)claimedMissionsCount / MissionsManager.missionSlotCount, 0, 1);

    public void UpdateGifts(MissionsSet missionsSet)
    {
        foreach (var box in missionGiftBoxes)
            box.UpdateGiftBox(missionsSet);
    }

    /// <summary>A bar that is already on its way there is left to arrive.</summary>
    public void SetFillParentDirectly(int claimedMissionsCount)
    {
        var fill = CalculateFillValue(claimedMissionsCount);
        if (_filling is { IsRunning: true } && _fillingTo == fill)
            return;

        _filling?.Kill();
        fillParent.Value = fill;
    }

    public void SetFillParentWithTween(int claimedMissionsCount, float duration)
    {
        _filling?.Kill();
        _fillingTo = CalculateFillValue(claimedMissionsCount);
        _filling = fillParent.SlideTo(_fillingTo, duration);
    }

    protected override Element Build() =>
        Ui.Stack([fillParent.Wide(BarLength).At(Anchors.Left, BarLeft, 10), .. missionGiftBoxes.Select(OnTheBar)])
            .FillingWidth().Tall(Height);

    private static Element OnTheBar(MissionGiftBox box) =>
        Ui.Stack(box).Sized(0).At(Anchors.Left, BarLeft + BarLength * CalculateFillValue(box.Milestone));
}
