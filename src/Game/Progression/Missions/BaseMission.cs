namespace Teetotum.Game.Progression;

/// <summary>
/// One task of the day: it counts a gameplay event up to a goal, and pays when it is claimed. The catalogue holds one of each
/// kind as a template, and a set plays with copies.
/// </summary>
public abstract class BaseMission
{
    private const string GoalPlaceholder = "<X>";

    private MissionsSet missionsSet = null!;
    private Action<int>? onClaim;

    /// <summary>The template's place in the catalogue, by which the save knows it.</summary>
    public int missionIndex { get; internal set; }

    public string descriptionString { get; internal set; } = "";

    /// <summary>By difficulty.</summary>
    public IReadOnlyList<float> goals { get; internal set; } = [];

    public Picture? Icon { get; internal set; }

    public int slotIndex { get; private set; }

    public int difficultyIndex { get; private set; }

    public float goal { get; protected set; }

    /// <summary>May pass the goal, or fall below zero.</summary>
    public float quantity { get; private set; }

    public bool isClaimed { get; private set; }

    public BaseMissionReward reward { get; private set; } = null!;

    public bool HasReachedGoal => quantity >= goal;

    protected static GameEventsManager Events => GameEventsManager.instance;

    protected abstract Signal<float> CountedEvent { get; }

    public BaseMission Copy() => (BaseMission)MemberwiseClone();

    /// <summary>A count or a goal, as the player reads it.</summary>
    public virtual string Format(float amount) => Extension.FormatFloatWithPrefix(amount, false, true);

    public void InitialSetup(int slotIndex, int difficultyIndex, MissionsSet missionsSet)
    {
        (this.slotIndex, this.difficultyIndex, this.missionsSet, quantity) = (slotIndex, difficultyIndex, missionsSet, 0);
        SetGoal();
        Begin();
    }

    /// <summary>The goal stays as it was drawn, while the reward keeps up with the player's level.</summary>
    public void LoadMission(int slotIndex, int difficultyIndex, bool isClaimed, MissionsSet missionsSet)
    {
        (this.slotIndex, this.difficultyIndex, this.missionsSet) = (slotIndex, difficultyIndex, missionsSet);
        (quantity, goal, this.isClaimed) = (Record.quantitity, Record.goal, isClaimed);
        Begin();
    }

    public void ChangeMission()
    {
        UnsubscribeFromActions();
        missionsSet.SwapMissionWithANewOne(slotIndex);
    }

    /// <param name="rewardParent">Where the reward's icons set off from.</param>
    public void ClaimMission(Element rewardParent)
    {
        reward.ClaimReward();
        Ledger.Granted(Ledger.Of([reward]), $"the mission \"{descriptionString}\"");
        SoundManager.instance.CollectSound();
        reward.Announce(descriptionString, rewardParent);
        isClaimed = true;
        onClaim?.Invoke(slotIndex);
        UnsubscribeFromActions();
    }

    public void UnsubscribeFromActions()
    {
        onClaim -= missionsSet.MissionClaimed;
        CountedEvent.Unsubscribe(ProgressMission);
    }

    internal void SetCount(float count) => Record.quantitity = quantity = count;

    protected virtual void SetGoal() => goal = goals[difficultyIndex];

    protected virtual void ProgressMission(float progress)
    {
        if (Save.Progress.LevelNoInfinity >= MenuLevels.Missions && !HasReachedGoal)
            SetCount(quantity + progress);
    }

    private MissionSave Record => missionsSet.missionsSetInfo.currentMissionsSave[slotIndex];

    private void Begin()
    {
        SetReward();
        UpdateDescription();
        SubscribeToActions();
    }

    private void SetReward()
    {
        reward = missionsSet.baseRewards[0].Copy();
        reward.SetReward(difficultyIndex);
    }

    private void UpdateDescription() => descriptionString = descriptionString.Replace(GoalPlaceholder, Format(goal));

    private void SubscribeToActions()
    {
        onClaim += missionsSet.MissionClaimed;
        CountedEvent.Subscribe(missionsSet, ProgressMission);
    }
}
