namespace Teetotum.Game.Battle;

// The player's tops while a fight runs. The timed sequences are run on this manager, since they outlast the top they begin with.
public sealed partial class SpinnerManager
{
    private const float DropSeconds = 1;
    private const float ReviveGapSeconds = 0.3f;
    private const float CloneDelaySeconds = 0.1f;
    private const float CloneHealthShare = 0.01f;

    public void FreezePlayerSpinners() => Battle.players.ForEach(spinner => spinner.rb.IsKinematic = true);

    public void UnFreezePlayerSpinners()
    {
        if (Battle is { fightStartedBool: true, fightEndedBool: false })
            Battle.players.ForEach(spinner => spinner.rb.IsKinematic = false);
    }

    /// <summary>Brings the saved board back onto the free cells. The caller makes the tops reachable when it is ready.</summary>
    public IEnumerator<Wait> RevivePlayerSpinners()
    {
        foreach (var piece in Enumerable.Reverse(Save.Board).ToList())
        {
            Run(SpawnPlayerSpinnerDuringFight(piece));
            yield return Wait.Seconds(ReviveGapSeconds);
        }

        yield return Wait.Seconds(DropSeconds);
    }

    /// <summary>Brings a fallen top back where it fell.</summary>
    public IEnumerator<Wait> SpawnPlayerSpinnerDuringFight(SpinnerBase spinnerBase, float healthMultiplier)
    {
        var spinner = Twin(spinnerBase);
        Enlist(spinner, ArenaBounds.Inside(spinnerBase.Position));
        yield return Wait.For(DropIn(spinner, healthMultiplier));
        spinner.MakeItReachable();
    }

    /// <summary>Brings a saved piece back on the first free cell, and leaves it unreachable.</summary>
    public IEnumerator<Wait> SpawnPlayerSpinnerDuringFight(SpinnerBoardPositionInfo info)
    {
        if (GetAvaliableSpawnPoint() is not { } cell)
            yield break;

        var spinner = Make(info.spinnerLevel, info.bonusSpinner);
        Enlist(spinner, cell);
        yield return Wait.For(DropIn(spinner, healthMultiplier: 1));
    }

    /// <summary>A ghost that falls at the first hit, on the side of the top that faces away from the middle.</summary>
    public IEnumerator<Wait> SpawnPlayerClone(PlayerSpinner playerSpinner, float cloneDamageMultiplier)
    {
        var side = playerSpinner.Position.X > Arena.arenaCenter.WorldPosition.X ? Vector3.UnitX : -Vector3.UnitX;
        var ghost = Twin(playerSpinner);
        ghost.Object.Hide();
        Enlist(ghost, ArenaBounds.Inside(playerSpinner.Position + side * 2 * SpinnerBase.Radius));
        SoundManager.instance.TreviceDodgeSound();
        ParticalManager.instance.Poof(ghost.Position);
        yield return Wait.Seconds(CloneDelaySeconds);

        ghost.SetHealth(CloneHealthShare * ghost.maxHealth);
        ghost.damage = (playerSpinner is BonusSpinner ? playerSpinner : ghost).damage * cloneDamageMultiplier;
        ghost.Wear(ParticalManager.instance.cloneMaterial);
        (ghost.clone, ghost.rb.IsKinematic) = (true, false);
        ghost.Object.Show();
        ghost.Spin.Pop();
    }

    private static PlayerSpinner Twin(SpinnerBase spinner) => Make(spinner.level - 1, spinner is BonusSpinner);

    private static IEnumerator<Wait> DropIn(PlayerSpinner spinner, float healthMultiplier)
    {
        spinner.MakeItUnreachable();
        spinner.SetHealth(spinner.maxHealth * healthMultiplier);
        spinner.DropIn(DropSeconds);
        yield return Wait.Seconds(DropSeconds / 2);

        SoundManager.instance.TreviceSurvivorSound();
        ParticalManager.instance.Resurrect(spinner.Position);
        yield return Wait.Seconds(DropSeconds / 2);
    }
}
