namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    /// <summary>The tutorial's hand, while one is pointing.</summary>
    public TutorialHand? Hand => App.UI.Canvases.Select(HandUnder).LastOrDefault(hand => hand is not null);

    /// <summary>What the trainer is talking about, while he is there.</summary>
    public TrainerOnboardingPanel.PanelType? TrainerMoment =>
        App.Scenes.FindActive<TrainerOnboardingPanel>() is { IsOpen: true } trainer ? trainer.currentPanelType : null;

    /// <summary>Whether a mask of the tutorial is up, with nothing lying over it.</summary>
    public bool IsMasked => App.UI.HitTest(Vector2.One) is TutorialMask;

    /// <summary>Whether the trainer takes every tap until he has had his say.</summary>
    public bool IsHeldByTrainer => TrainerMoment is not null && App.UI.HitTest(Vector2.One) is Button;

    public TutorialHand WaitForHand(string name)
    {
        WaitUntil(() => Hand?.Name == name, $"the {name} hand");
        return Hand!;
    }

    /// <summary>Does what the hand shows, for as long as it shows it.</summary>
    public void FollowHand(string name)
    {
        var hand = WaitForHand(name);
        WaitUntil(() => !hand.IsActive || !Imitate(hand).IsActive, $"the {name} hand to be satisfied");
    }

    /// <summary>Presses where the hand presses, and lets go where it lets go.</summary>
    public TutorialHand Imitate(TutorialHand hand)
    {
        if (hand.IsDrag)
            Drag(hand.From, hand.To);
        else
            Tap(hand.From);
        return hand;
    }

    /// <summary>
    /// Takes down the lesson that one of the first two levels opens with, for a test of what lies under its mask.
    /// </summary>
    public Playtest WithoutLesson()
    {
        TutorialManager.instance.DisableFightTutorial();
        TutorialManager.instance.DisableTutorialPanel();
        HUDManager.instance.actionButtons.SetRVButton();
        HUDManager.instance.actionButtons.SetFightButton();
        return this;
    }

    public void HearTrainerOut()
    {
        while (IsHeldByTrainer)
            Tap(TrainerOnboardingPanel.instance.skipButton);
    }

    private static TutorialHand? HandUnder(SceneObject parent) =>
        parent.IsActive
            ? parent as TutorialHand ?? parent.Children.Select(HandUnder).FirstOrDefault(hand => hand is not null)
            : null;
}
