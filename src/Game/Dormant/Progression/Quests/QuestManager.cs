namespace Teetotum.Game.Dormant;

/// <summary>Lists quests, ticks off those that are complete, and opens the one that is tapped.</summary>
public sealed class QuestManager(params Quest[] CurrentQuests) : Component
{
    private readonly GameEventQueue _events = new();
    private const float RowHeight = 160, IconSide = 104, BeadSide = 128, MarkSide = 84;

    private readonly Dictionary<Quest, Image> _checkmarks = [], _arrows = [];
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

    private void OnQuestCompleted(Quest quest) => (_checkmarks[quest].IsShown, _arrows[quest].IsShown) = (true, false);

    /// <summary>The icon sits on a bead like the other lists' pictures, and an arrow says that the row opens.</summary>
    private SoftButton Row(Quest quest) => Ui.Tappable(() => questHolder.Initialize(quest), Ui.Inset(
        Ui.Box(Plates.Bead(Palette.Neutral), Ui.Icon(quest.Information.Icon, IconSide).Named("Icon")).Sized(BeadSide),
        Ui.Label(quest.Information.Name).Aligned(Anchors.Left).Growing(),
        Ui.Stack(
            _arrows[quest] = Ui.Icon(Art.Arrow, MarkSide),
            _checkmarks[quest] = Ui.Icon(Art.Check, MarkSide).Named("Checkmark").PoppingIn().Hidden())).Tall(RowHeight))
        .FillingWidth();
}
