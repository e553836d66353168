namespace Teetotum.Game.Battle;

// The second chance that a bonus spinner buys, once a level.
public sealed partial class GameManager
{
    private const float ReviveOfferDelaySeconds = 1;

    private bool _revived;

    /// <summary>The fight has paused without a verdict: the offer is on its way, open, or being paid out.</summary>
    public bool IsRevivePending { get; private set; }

    public bool CheckIfRevived() => _revived;

    public void SpinnersRevived() => _revived = true;

    /// <summary>Lets the revived tops loose.</summary>
    public void ResumeFight()
    {
        players.ForEach(spinner => spinner.MakeItReachable());
        (fightStartedBool, fightEndedBool, IsRevivePending) = (true, false, false);
        UnFreezeTheGame();
    }

    private void LastPlayerSpinnerFell()
    {
        if (_revived || !Board.CheckIfBonusSpinnerSaved())
        {
            AllPlayerSpinnersAreDied();
            return;
        }

        (fightStartedBool, fightEndedBool, IsRevivePending) = (false, true, true);
        Run(EnableRevivePanel(ReviveOfferDelaySeconds));
    }

    private IEnumerator<Wait> EnableRevivePanel(float delay)
    {
        yield return Wait.RealSeconds(delay);
        FreezeTheGame();
        ReviveSpinnersPanel.instance.EnablePanel();
    }
}
