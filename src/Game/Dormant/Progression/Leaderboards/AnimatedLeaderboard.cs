/*
 * Plays the rank-up as a chain in which each step starts the next when it ends. EnableCanvas
 * resets the card and the list and waits, StartRankUpProcess lifts the card, StartRolling scrolls
 * the list while the rank counts, and Finish lands the card. The card leaves its row for the
 * window, so it stays put while the rows pass, and EnableCanvas puts it back for the next run.
 * Opening and closing both stop whatever is still moving.
 */
namespace Teetotum.Game.Dormant;

/// <summary>Lifts the player's card out of the column, rolls the column past it, and sets it down in second place.</summary>
public sealed class AnimatedLeaderboard : Leaderboard
{
    private const int EntryCount = 14, RowsInView = 3;
    private const float Gap = 16, Pitch = RankEntry.Height + Gap;
    private const float StartDelay = 0.5f, LiftSeconds = 0.5f, RollSeconds = 1.8f, LandSeconds = 0.3f, CloseSeconds = 0.2f;
    private const float LiftedScale = 1.3f;

    /// <summary>How far the roll goes, from 0 at the foot of the column to 1 at its head.</summary>
    private const float RollEnd = 0.947f;

    /// <summary>The room above the first row that the roll stops short of, which leaves the rows level with the window.</summary>
    private const float Headroom = (EntryCount - RowsInView) * Pitch * (1 - RollEnd) / RollEnd;

    private static readonly Curve animationCurve = new((0, 0), (0.25f, 0.12f), (0.7f, 0.88f), (1, 1));

    private readonly ScrollView scrollRect;
    private readonly Element _window = Ui.Stack();

    public AnimatedLeaderboard() : base(EntryCount)
    {
        // Single throws unless exactly one entry is marked as the player.
        playerRankEntry = enemyRankPlayers.Single(entry => entry.player);
        // The blank is one gap short because the column adds a gap after it, so the first row
        // starts exactly Headroom down. That is about 0.62 of a Pitch, and the full scroll is 11
        // pitches more. At RollEnd the 5.3 percent left to scroll equals Headroom, which puts the
        // first row at the window's top edge.
        scrollRect = Ui.Scroll(Ui.Column(Gap, [new Element().Tall(Headroom - Gap), .. enemyRankPlayers]));
        scrollRect.IgnoresPointer = true;
    }

    public RankEntry playerRankEntry { get; }

    private Image Card => playerRankEntry.entryParent;

    public override void EnableCanvas()
    {
        // Comes before the resets, since a tween still running would overwrite them.
        StopMoving();
        parent.Scaled(1).Hide();
        playerRankEntry.Object.Add(Card.Scaled(1).Shifted(0, 0));
        base.EnableCanvas();
        ScrollTo(0);
        this.Sequence().Pause(StartDelay).OnDone(StartRankUpProcess);
    }

    public override void DisableCanvas()
    {
        base.DisableCanvas();
        StopMoving();
        // Has to start after StopMoving, which would otherwise kill this closing tween as well.
        parent.ScaleTo(0, CloseSeconds).Eased(Ease.OutQuad).OnDone(parent.Hide);
    }

    protected override Element Layout() => Ui.Dialog(
        "RANK UP!",
        onClose: null,
        Ui.Stack(Ui.Rays(560), Ui.Icon(Art.Trophy, 260).Bobbing()).Tall(320),
        _window.Holding(scrollRect.Sized(RankEntry.Width, RowsInView * Pitch - Gap)),
        Ui.Stack(Ui.Button("CONTINUE", Palette.Confirm, DisableCanvas)).Padded(0, 14));

    private void StartRankUpProcess()
    {
        ScrollTo(0);
        Card.MoveUnder(_window);
        Card.ScaleTo(LiftedScale, LiftSeconds).Eased(Ease.OutBounce).OnDone(StartRolling);
    }

    private void StartRolling()
    {
        var newRank = rankOfTheFirstPlayerOnTheLeaderboard + GetRankInterval();
        // Takes as long as the roll, so the number and the rows stop together.
        this.Count(playerRankBeforeRankUp, newRank, RollSeconds, playerRankEntry.ShowRank).WithId("ScrapRewardBonus");
        this.Animate(0, RollEnd, RollSeconds, ScrollTo).Eased(animationCurve).OnDone(Finish);
    }

    private void Finish() => Card.ScaleTo(1, LandSeconds).Eased(Ease.OutBounce);

    /// <summary>
    /// Turns height into distance from the top: 0 is the full scroll at the foot, and 1 is no
    /// scroll at the head.
    /// </summary>
    private void ScrollTo(float height) => scrollRect.JumpTo((1 - height) * scrollRect.MaxScroll);

    /// <summary>
    /// The tweens hang on three owners: the roll on this board, the lift and landing on the card,
    /// and the closing on the parent.
    /// </summary>
    private void StopMoving()
    {
        this.KillTweens();
        Card.KillTweens();
        parent.KillTweens();
    }
}
