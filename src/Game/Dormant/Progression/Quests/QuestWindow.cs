namespace Teetotum.Game.Dormant;

/// <summary>One quest's goals and reward.</summary>
public sealed class QuestWindow : Component
{
    private readonly Label titleText = Ui.Title(), descriptionText = Ui.Paragraph();
    private readonly Label xpText = Ui.Label("", 60), coinsText = Ui.Label("", 60).Coloured(Palette.Highlight);
    private readonly Element goalsContent = Ui.Column(16).FillingWidth();

    public void Initialize(Quest quest)
    {
        (titleText.Text, descriptionText.Text) = (quest.Information.Name, quest.Information.Description);
        (xpText.Text, coinsText.Text) = ($"{quest.Reward.Experience}", $"{quest.Reward.Coins}");
        goalsContent.Add([.. quest.Goals.Select(Row)]);
        Object.Show();
    }

    public void CloseWindow()
    {
        Object.Hide();
        goalsContent.DestroyChildren();
    }

    protected override Element Build() => Ui.Screen(Ui.Dim(), Ui.Dialog(
        titleText,
        CloseWindow,
        descriptionText.Padded(0, 16),
        goalsContent,
        Ui.Caption("Reward"),
        Ui.Row(70, Ui.Amount(Art.Star, xpText), Ui.Amount(Art.Coin, coinsText)))).Hidden();

    private static Image Row(Quest.QuestGoal goal)
    {
        var done = Ui.Label("Done").Coloured(Palette.Gain);
        var underWay = Ui.Row(22, Ui.Label($"{goal.CurrentAmount}/{goal.RequiredAmount}").Coloured(Palette.Highlight));
        underWay.Add(Ui.Button(Palette.Neutral, Skip, Ui.Label("Skip", 42)).Sized(180, 104));
        ShowState();
        return Ui.Inset(Ui.Label(goal.GetDescription(), 44).Aligned(Anchors.Left).Growing(), underWay, done).Tall(140);

        void ShowState() => (done.IsShown, underWay.IsShown) = (goal.Completed, !goal.Completed);

        void Skip()
        {
            goal.Skip();
            ShowState();
        }
    }
}
