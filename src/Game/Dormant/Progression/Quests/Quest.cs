namespace Teetotum.Game.Dormant;

/// <summary>A named set of goals, complete once they all are.</summary>
public sealed class Quest
{
    public event Action<Quest>? QuestCompleted;

    public required (string Name, string Description, Picture Icon) Information { get; init; }

    public required (int Coins, int Experience) Reward { get; init; }

    public required IReadOnlyList<QuestGoal> Goals { get; init; }

    public bool Completed { get; private set; }

    public static Quest Sample() => new()
    {
        Information = ("Open for Business", "Every champion needs somewhere to tune a top, and somewhere to spin it.", Art.House),
        Reward = (Coins: 500, Experience: 120),
        Goals = [new BuildingGoal("Workshop") { RequiredAmount = 1 }, new BuildingGoal("Stadium") { RequiredAmount = 2 }],
    };

    public void Initialize(GameEventQueue events)
    {
        (Completed, QuestCompleted) = (false, null);
        foreach (var goal in Goals)
        {
            goal.Initialize(events);
            goal.GoalCompleted += CheckGoals;
        }
    }

    public void CheckGoals()
    {
        Completed = Goals.All(goal => goal.Completed);
        if (!Completed)
            return;

        QuestCompleted?.Invoke(this);
        QuestCompleted = null;
    }

    public class QuestGoal
    {
        public event Action? GoalCompleted;

        public string Description { get; init; } = "";

        public required int RequiredAmount { get; init; }

        public int CurrentAmount { get; set; }

        public bool Completed { get; private set; }

        public virtual string GetDescription() => Description;

        public virtual void Initialize(GameEventQueue events) => (Completed, GoalCompleted) = (false, null);

        public void Evaluate()
        {
            if (CurrentAmount >= RequiredAmount)
                Complete();
        }

        public void Skip() => Complete();

        private void Complete()
        {
            Completed = true;
            GoalCompleted?.Invoke();
            GoalCompleted = null;
        }
    }
}

public sealed class BuildingGoal(string Building) : Quest.QuestGoal
{
    public override string GetDescription() => $"Build a {Building}";

    public override void Initialize(GameEventQueue events)
    {
        base.Initialize(events);
        events.Listen<BuildingGameEvent>(OnBuilding);
    }

    private void OnBuilding(BuildingGameEvent built)
    {
        if (built.BuildingName != Building)
            return;

        CurrentAmount++;
        Evaluate();
    }
}
