namespace Teetotum.Game.Battle;

// The second chance that a bonus spinner buys, once a level.
public sealed partial class GameManager
{
    private const float ReviveOfferDelaySeconds = 1;

    private bool _revived;

    public bool CheckIfRevived() => _revived;

    public void SpinnersRevived() => _revived = true;

    /// <summary>Lets the revived tops loose.</summary>
    public void ResumeFight()
    {
        players.ForEach(spinner => spinner.MakeItReachable());
        (fightStartedBool, fightEndedBool) = (true, false);
        UnFreezeTheGame();
    }

    private void LastPlayerSpinnerFell()
    {
        if (_revived || !Board.CheckIfBonusSpinnerSaved())
        {
            AllPlayerSpinnersAreDied();
            return;
        }

        (fightStartedBool, fightEndedBool) = (false, true);
        Run(EnableRevivePanel(ReviveOfferDelaySeconds));
    }

    private IEnumerator<Wait> EnableRevivePanel(float delay)
    {
        yield return Wait.RealSeconds(delay);
        FreezeTheGame();
        ReviveSpinnersPanel.instance.EnablePanel();
    }
}
