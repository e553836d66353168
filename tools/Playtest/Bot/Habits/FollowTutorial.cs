namespace Teetotum.Playtesting;

/// <summary>
/// Under a mask, presses only what the hand points at. It hears the trainer out, and gives him a name when asked.
/// </summary>
internal sealed class FollowTutorial(Bot bot) : Habit(bot)
{
    public override bool TryStep()
    {
        if (Game.IsMasked)
        {
            if (Game.Hand is { } hand)
                Game.Imitate(hand);
            return true;
        }

        return Game.IsHeldByTrainer ? TryTap(TrainerOnboardingPanel.instance.skipButton) : TryGiveName();
    }

    private bool TryGiveName()
    {
        var editor = UserCustomizationPanel.instance;
        if (!editor.IsOpen && !CollectionAvatarPanel.instance.IsOpen)
            return false;

        if (!editor.changeYourNameTutorial.IsActive)
            return TryTap(Art.Close.ToString());

        if (!TryTap(editor.nameInputField) || !editor.nameInputField.HasFocus)
            return true;

        while (editor.nameInputField.Text.Length > 0)
            Game.Type(Key.Backspace);
        Game.Type("Bot");
        return true;
    }
}
