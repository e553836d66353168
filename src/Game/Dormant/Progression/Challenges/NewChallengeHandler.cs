/*
 * Chooses which stored challenges fill the rows and adds progress to them as the game reports it.
 * LoadChallenges sorts them by their Lock and Played flags, copies the chosen ones into the rows
 * and sets TimeMission. CheckLevelProgression changes the stored challenges, not the rows, so the
 * rows catch up at the next Refresh. OnUpdate feeds it one second at a time while TimeMission is
 * set.
 */
namespace Teetotum.Game.Dormant;

/// <summary>
/// The forerunner of the missions: a few rows through which ten challenges cycle, each harder every time round.
/// </summary>
public sealed partial class NewChallengeHandler : Panel<NewChallengeHandler>
{
    private const int RowCount = 4;

    private readonly DataAsset<Challenge> SO_Challenge;

    /// <summary>Seconds played since the last whole one was counted.</summary>
    private float time;

    public NewChallengeHandler(DataAsset<Challenge> challenges) =>
        (SO_Challenge, Items) = (challenges, [.. Enumerable.Range(0, RowCount).Select(_ => new ChallengeItem(this))]);

    public IReadOnlyList<ChallengeItem> Items { get; }

    public Image NotificationImg { get; } = Ui.Badge().Hidden();

    /// <summary>An unfinished play-time challenge is on a row.</summary>
    public bool TimeMission { get; private set; }

    private List<ChallengeInfo> Challenges => SO_Challenge.Value.Challenges;

    public override void EnablePanel()
    {
        base.EnablePanel();
        Refresh();
    }

    public void LoadChallenges()
    {
        // These lists are taken before any flag changes: challenges on a row, those still waiting
        // in this cycle, and those already retired.
        var isPlaying = Challenges.FindAll(challenge => challenge is { Lock: false, Played: false });
        var CanPlay = Challenges.FindAll(challenge => challenge is { Lock: true, Played: false });
        var Played_CanPlay = Challenges.FindAll(challenge => challenge is { Lock: true, Played: true });
        // With none left waiting, the retired ones lose their mark and a new cycle begins.
        if (CanPlay.Count == 0)
            Played_CanPlay.ForEach(challenge => challenge.Played = false);

        // Challenges already on rows come first, so they survive a reload. After one claim, the
        // three still playing move up and the first waiting one takes the last row. Zip stops at
        // the shorter side, so the rest stay locked.
        foreach (var (row, challenge) in Items.Zip([.. isPlaying, .. CanPlay, .. Played_CanPlay]))
        {
            (challenge.Lock, challenge.Played) = (false, false);
            row.Take(challenge, PrizeOf(challenge));
        }

        TimeMission = Items.Any(row => row is { Type: ChallengeType.PlayTime, CanClaim: false });
        // Drops the started second, so that a later play-time challenge begins from zero.
        if (!TimeMission)
            time = 0;
    }

    /// <summary>Only a challenge that is on a row advances. No progress at all breaks a streak.</summary>
    public void CheckLevelProgression(ChallengeType type, int progress)
    {
        var isBroken = type == ChallengeType.Streak && progress <= 0;
        // The rows only decide whether the type counts. The progress goes to the stored challenge.
        foreach (var _ in Items.Where(row => row.PrizeTxt.Text.Length > 0 && row.Type == type))
        {
            foreach (var challenge in Challenges.Where(challenge => challenge.Type == type))
                challenge.ProgressQuantity = isBroken ? 0 : challenge.ProgressQuantity + progress;
        }

        PersistableSO.instance?.SaveData();
        NotificationImageCheck();
    }

    /// <summary>
    /// One unit is one second, and each goes through the same path as other progress, including the
    /// save.
    /// </summary>
    public void TimerPlayed() => CheckLevelProgression(ChallengeType.PlayTime, 1);

    /// <summary>
    /// Looks at the stored challenges, so the badge can light up before a row offers CLAIM. Retired
    /// ones stand at zero and do not light it.
    /// </summary>
    public void NotificationImageCheck() =>
        NotificationImg.IsShown = Challenges.Exists(challenge => challenge.ProgressQuantity >= challenge.Quantity);

    /// <summary>
    /// Fills the rows before the panel is first opened, since progress counts only for types on a
    /// filled row.
    /// </summary>
    protected override void OnStart() => Refresh();

    protected override void OnUpdate()
    {
        // The flag changes only in LoadChallenges, so seconds still count after the target is
        // reached until the rows are loaded again.
        if (!TimeMission)
            return;

        time += Clock.Delta;
        // Added-up deltas can land just under 1 through rounding, and the tolerance still counts
        // that as a full second.
        if (time < 1 - Clock.Tolerance)
            return;

        time = 0;
        TimerPlayed();
    }

    protected override Element Layout() => Ui.Dialog("CHALLENGES", DisablePanel, [.. Items])
        .Holding(NotificationImg.At(Anchors.Top, 276, -96));

    private void Refresh()
    {
        LoadChallenges();
        NotificationImageCheck();
    }
}
