namespace Teetotum.Game.Progression;

// The day, from one local midnight to the next. Only the calendar ends it: the countdown is no more than a reminder to look.
public abstract partial class MissionsSet
{
    private Timer Countdown => missionSetsGroup.missionsTimer;

    private bool IsDayOver => GetRemainingTime() <= TimeSpan.Zero;

    public TimeSpan GetRemainingTime() => Clock.Until(missionsSetInfo.dailyMissionsStartTime.AddDays(1));

    public void LoadMissions()
    {
        if (missionsSetInfo.dailyMissionsStartTime == DateTime.MinValue)
            SetMissionsStartTime();
        if (IsDayOver)
        {
            ResetChallangeLevel();
            ResetMissions();
            ResetGiftBoxes();
        }

        StartCountdown();
        if (missionsSetInfo.currentMissionsSave.Count > 0)
        {
            LoadMissionFromTheSave();
            return;
        }

        // A new day's missions are shown at once, so they are kept at once: a kill must not bring the old day's back.
        FetchMissionsForTheFirstTime();
        Save.WriteSoon();
    }

    /// <summary>In the moment between midnight and the countdown's next step, this starts the new day instead.</summary>
    public void StartChallenge()
    {
        if (!IsDayOver)
        {
            SaveRepairs.RaiseCount(ref missionsSetInfo.challangeLevel);
            ResetMissions();
        }

        LoadMissions();
        ResetGiftBoxes();
    }

    protected override SceneObject Build() => base.Build().With(Countdown);

    protected override void OnEnable() => Countdown.OnTimerEnd.Subscribe(this, TimerEnd);

    protected override void OnDisable() => Countdown.OnTimerEnd.Unsubscribe(TimerEnd);

    /// <summary>
    /// The countdown drops fractions of a second, so it can end just short of midnight. The day can end in the middle of a
    /// fight, which is never kept half-way: the new day's missions are kept without it.
    /// </summary>
    private void TimerEnd()
    {
        if (!IsDayOver)
        {
            StartCountdown();
            return;
        }

        Save.GrantOutsideTheFight(LoadMissions);
        MissionPanel.instanceOrNull?.UpdatePanel();
    }

    /// <summary>Never of 0 seconds, which would end it before the missions are there.</summary>
    private void StartCountdown() => Countdown.SetRemaingTime(Math.Max(int.CreateSaturating(GetRemainingTime().TotalSeconds), 1));

    private void SetMissionsStartTime() => missionsSetInfo.dailyMissionsStartTime = Extension.GetLatest24HourPeriod(Clock.Now);

    private void ResetChallangeLevel() => missionsSetInfo.challangeLevel = 0;

    private void ResetMissions()
    {
        SetMissionsStartTime();
        DropMissions();
        missionsSetInfo.currentMissionsSave = [];
    }

    private void ResetGiftBoxes() => missionsSetInfo.currentGiftsSave = MissionsSetSave.UnclaimedGifts();
}
