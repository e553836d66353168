namespace Teetotum.Game.Progression;

// The player's move. A row of its own lifts off the list, the list runs by beneath it, and the rows that it passed make room.
public sealed partial class InfiniteScroll
{
    private const float moveItemScale = 1.09f;
    private const float LandingDelay = 0.2f, LandingSeconds = 0.25f;
    private const float CountSeconds = 1;

    // The bounds of the time between ticks, in seconds: of the first gap, and of those after it.
    private const float ShortestFirstTick = 0.05f, LongestFirstTick = 0.4f, ShortestTick = 0.1f;

    /// <summary>How much of the sound curve a move covers.</summary>
    private const float SoundCurveShare = 0.1f;

    private const float EndSoundDelay = 0.5f;

    private readonly List<Tween> activeTweens = [];

    /// <summary>Where the moving row took off. It stays empty until the row has landed.</summary>
    private int? _vacatedIndex;

    /// <summary>With the rank that the row landed on.</summary>
    public event Action<int>? ScrollMoveFinished;

    public LeaderBoardListItem moveItem { get; } = new(LeaderBoardListItem.ItemType.RegularPlayer);

    public bool isMovingToTarget { get; private set; }

    public Element GetPlayerStarTransform() => moveItem.GetStarTransform;

    /// <summary>Lays the moving row over the player's.</summary>
    public void InitMoveItem(int startRank)
    {
        var row = _views[startRank - 1];
        moveItem.SetName(row.Name);
        moveItem.SetRank(startRank);
        moveItem.SetStarCount(row.GetStar);
        moveItem.GetRect.Scaled(1).Shifted(0, TopOf(startRank - 1) - _view.Scroll).Show();
    }

    public void DisableMoveItem() => moveItem.GetRect.Hide();

    public void UpdatePlayerItemStarCount(int playerRank, int targetStar, float delay, bool useAnim)
    {
        if (useAnim)
            _views[playerRank - 1].SetStarWithAnim(targetStar, CountSeconds, delay);
        else
            _views[playerRank - 1].SetStarCount(targetStar);
    }

    /// <summary>Dropped while another move is under way.</summary>
    public void MoveTargetIndex(int startRank, int targetRank, int targetStar, ScrollMoveData timing)
    {
        if (isMovingToTarget)
            return;

        StopScroll();
        (isMovingToTarget, _view.IsInteractable, _vacatedIndex) = (true, false, startRank - 1);
        ReleaseAll();
        Recycle();

        var (delay, duration) = (timing.contentMoveDelay, timing.DurationOf(targetRank - startRank));
        activeTweens.AddRange(
            moveItem.GetRect.ScaleTo(moveItemScale, delay / 2).Eased(Ease.InBack),
            moveItem.SetRankWithAnim(targetRank, duration, delay).Eased(timing.contentMoveCurve),
            moveItem.SetStarWithAnim(targetStar, duration, delay),
            Travel(startRank, targetRank, duration).Eased(timing.contentMoveCurve).Delayed(delay).InRealTime()
                .OnDone(() => MovePassedItems(startRank, targetRank)));
        Run(SoundLoop(delay, duration, timing.soundCurve, playerHasMoved: true));
    }

    public void StopScroll()
    {
        activeTweens.ForEach(tween => tween.Kill());
        activeTweens.Clear();
        isMovingToTarget = false;
        StopRoutines();
    }

    public IEnumerator<Wait> SoundLoop(float delay, float duration, Curve curve, bool playerHasMoved)
    {
        yield return Wait.Seconds(delay);
        var interval = Math.Clamp(curve.Evaluate(0), ShortestFirstTick, LongestFirstTick);
        var lastTick = double.NegativeInfinity;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            if (Clock.Time - lastTick > interval)
            {
                SoundManager.instance.LeaderboardMoveStepSound();
                lastTick = Clock.Time;
                interval = MathF.Max(curve.Evaluate(SoundCurveShare * elapsed / duration), ShortestTick);
            }

            yield return Wait.NextTick;
        }

        yield return Wait.Seconds(EndSoundDelay);
        if (playerHasMoved)
            SoundManager.instance.LeaderboardMoveEndSound();
        Extension.VibrateIt(HapticPreset.SuperSoftTarvel);
    }

    /// <summary>Near the list's ends the content has nowhere to go, and the row covers the rest of the way itself.</summary>
    private Tween Travel(int startRank, int targetRank, float seconds)
    {
        var (from, to) = (_view.Scroll, ScrollFor(targetRank));
        return this.Animate(seconds, share =>
        {
            ScrollTo(float.Lerp(from, to, share));
            moveItem.GetRect.Shifted(0, float.Lerp(TopOf(startRank - 1), TopOf(targetRank - 1), share) - _view.Scroll);
        });
    }

    private void MovePassedItems(int startRank, int targetRank)
    {
        var step = Math.Sign(startRank - targetRank);
        var landing = this.Sequence().Pause(LandingDelay).Then(moveItem.GetRect.ScaleTo(1, LandingSeconds));
        for (var rank = targetRank; rank != startRank; rank += step)
        {
            if (!_views.TryGetValue(rank - 1, out var row))
                continue;

            landing.And(row.GetRect.ShiftTo(0, TopOf(rank - 1 + step), LandingSeconds));
            if (step > 0)
                row.InsreaseRank();
            else
                row.DecreaseRank();
        }

        activeTweens.Add(landing.OnDone(() => Land(targetRank)));
    }

    private void Land(int rank)
    {
        DisableMoveItem();
        isMovingToTarget = false;
        InitData(_count);
        ScrollMoveFinished?.Invoke(rank);
        MoveItemsToLimitedLayout(rank);
    }
}
