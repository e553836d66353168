namespace Teetotum.Game.Screens;

/// <summary>Offers, over the frozen fight, to bring the whole board back for a video.</summary>
public sealed partial class ReviveSpinnersPanel : Panel<ReviveSpinnersPanel>
{
    private const string Placement = "revive_spinner";
    private const float OfferSeconds = 10;

    /// <summary>The dial empties over the last seconds only.</summary>
    private const float _countdownTimer = 5;

    private const float BreathSeconds = 0.2f, AnnouncementSeconds = 1.2f;

    private float _timer;
    private bool _timerStarted;
    private int _currentTime;

    private static GameManager Battle => GameManager.instance;

    public override void EnablePanel()
    {
        base.EnablePanel();
        SetupPanel();
        SoundManager.instance.TreviceFailSound();
    }

    public void SetupPanel() => _timer = OfferSeconds;

    /// <summary>Makes the offer run out. Without this it waits for the player.</summary>
    public void StartCountdown()
    {
        _timerStarted = true;
        _dial.Show();
    }

    public void ReviveButtonPressed()
    {
        Analytics.Send.RVClick(Placement);
        RVExperiment.instance.TryToShowRewardedVideo(Placement,
            VideoReward.Granting(SecondChance).Then(this, () => Run(Revive())));
    }

    public void NoThanksButtonPressed() => ReviveFailed();

    public void ReviveFailed()
    {
        _timerStarted = false;
        Battle.AllPlayerSpinnersAreDied();
        Battle.UnFreezeTheGame();
        DisablePanel();
    }

    /// <summary>The countdown runs in real time, but not under the video that would answer it.</summary>
    protected override void OnUpdate()
    {
        if (!_timerStarted || AdsHelper.HasOpenRequest)
            return;

        _timer -= Clock.TickSeconds;
        timerFillImage.FillAmount = _timer / _countdownTimer;
        if (_timer < 0)
        {
            ReviveFailed();
        }
        else if ((int)_timer != _currentTime)
        {
            _currentTime = (int)_timer;
            timerText.Text = $"{_currentTime}";
            SoundManager.instance.TreviceTickSound();
        }
    }

    /// <summary>
    /// The fight itself is fought again after a kill, so the chance is all that the video grants. The countdown stops here, so
    /// that it cannot decline between the close and the revive.
    /// </summary>
    private string SecondChance()
    {
        _timerStarted = false;
        return $"a second chance for {Save.Board.Count} tops";
    }

    private IEnumerator<Wait> Revive()
    {
        DisablePanel();
        Battle.UnFreezeTheGame();
        yield return Wait.Seconds(BreathSeconds);

        Battle.SpinnersRevived();
        EnvironmentManager.instance.ClearPlayerBoard();
        yield return Wait.For(SpinnerManager.instance.RevivePlayerSpinners());

        FightTextPanel.instance.EnablePanel();
        yield return Wait.Seconds(AnnouncementSeconds);

        FightTextPanel.instance.DisablePanel();
        Battle.ResumeFight();
    }
}
