namespace Teetotum.Game.Services;

/// <summary>
/// A full-screen house ad, on real time. A rewarded one can be closed at once, but pays only when it has run its length; any
/// other must run its length before it can be closed.
/// </summary>
public sealed partial class HouseAdScreen(Promo promo, bool isRewarded) : Component
{
    private const int RewardedSeconds = 3;
    private const int UnrewardedSeconds = 1;

    public required Action OnRewarded { get; init; }

    public required Action OnClosed { get; init; }

    public bool HasRunItsLength { get; private set; }

    public SlabButton CloseButton { get; private set; } = null!;

    private int Seconds => isRewarded ? RewardedSeconds : UnrewardedSeconds;

    protected override void OnEnable()
    {
        App.UI.Focus = null;
        _progress.SlideTo(1, Seconds).Eased(Ease.Linear).InRealTime();
        Run(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        CloseButton.IsInteractable = isRewarded;
        for (var left = Seconds; left > 0; left--)
        {
            _status.Text = isRewarded ? $"Reward in {left}" : $"Close in {left}";
            yield return Wait.RealSeconds(1);
        }

        HasRunItsLength = CloseButton.IsInteractable = true;
        _waiting.Hide();
        _finished.Show();
        if (isRewarded)
            OnRewarded();
    }

    private void Close()
    {
        Object.Destroy();
        OnClosed();
    }
}
