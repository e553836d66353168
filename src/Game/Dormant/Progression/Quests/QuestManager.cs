namespace Teetotum.Game.Dormant;

/// <summary>Lists quests, ticks off those that are complete, and opens the one that is tapped.</summary>
public sealed class QuestManager(params Quest[] CurrentQuests) : Component
{
    private readonly GameEventQueue _events = new();
    private readonly Dictionary<Quest, Image> _checkmarks = [];
    private readonly Element questsContent = Ui.Column(16).FillingWidth();
    private readonly QuestWindow questHolder = new();

    public void Build(string buildingName) => _events.Post(new BuildingGameEvent(buildingName));

    protected override Element Build() =>
        Ui.Canvas(Layers.Panels, Ui.Dim(), Ui.Dialog("QUESTS", onClose: null, questsContent), questHolder);

    protected override void OnCreate()
    {
        foreach (var quest in CurrentQuests)
        {
            quest.Initialize(_events);
            quest.QuestCompleted += OnQuestCompleted;
            questsContent.Add(Row(quest));
        }
    }

    protected override void OnUpdate() => _events.Deliver();

    private void OnQuestCompleted(Quest quest) => _checkmarks[quest].Show();

    private SoftButton Row(Quest quest) => Ui.Tappable(() => questHolder.Initialize(quest), Ui.Inset(
        Ui.Icon(quest.Information.Icon, 120).Named("Icon"),
        Ui.Label(quest.Information.Name).Aligned(Anchors.Left).Growing(),
        _checkmarks[quest] = Ui.Icon(Art.Check, 90).Named("Checkmark").PoppingIn().Hidden())).FillingWidth();
}
