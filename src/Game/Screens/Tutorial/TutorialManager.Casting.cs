namespace Teetotum.Game.Screens;

// The first cast: the fight stands still until the card is tapped.
public sealed partial class TutorialManager
{
    public void CheckForCastAbilityTutorial()
    {
        if (Progress.CastAbilityTutorialShowed != 1 && SkillManager.instance.GetOwnedSkillCount() == 1)
            EnableCastAbilityTutorial();
    }

    public void EnableCastAbilityTutorial()
    {
        var card = SkillCaster.instance.skillCards[0];
        if (Battle is not { fightStartedBool: true, fightEndedBool: false } || !SkillCaster.instance.IsOpen
            || card.cardType != SkillCard.CardType.unLocked)
        {
            return;
        }

        Progress.CastAbilityTutorialShowed = 1;
        Battle.FreezeTheGame();
        Overlay.castAbilityParent.IsShown = Overlay.castAbilityTextPopUp.IsShown = true;
        card.Run(card.ChargeFullyRoutine());
    }

    public void DisableCastAbilityTutorial()
    {
        if (!Overlay.castAbilityParent.IsShown)
            return;

        Battle.UnFreezeTheGame();
        Overlay.castAbilityParent.IsShown = Overlay.castAbilityTextPopUp.IsShown = false;
    }

    /// <summary>The hit that began the lesson may also end the fight, and with it the card's use.</summary>
    private void PostponeCastAbilityTutorial()
    {
        if (Overlay.castAbilityParent.IsShown)
            Progress.CastAbilityTutorialShowed = 0;
        DisableCastAbilityTutorial();
    }
}
