/*
 * Replaces two matching tops with one of their upper form on the occupant's cell.
 * TryToMergeSpinners stops unless CanMerge accepts the pair; otherwise it frees the held top's
 * cell, and MergeIt takes both tops out of players, destroys them and hands the new one to the
 * board. Only then is the choice made between a tier unlock and the plain merge sound.
 */
namespace Teetotum.Game.Battle;

public sealed partial class GameManager
{
    public static bool CanMerge(PlayerSpinner one, PlayerSpinner other) =>
        one.spawnChar == other.spawnChar && !one.spawnChar.maxForm && one is not BonusSpinner && other is not BonusSpinner;

    private void TryToMergeSpinners(PlayerSpinner held, SpawnPoint from, PlayerSpinner occupant, SpawnPoint to)
    {
        if (!CanMerge(held, occupant))
            return;

        Events.RaiseSpinnersMerged(1);
        // Rests on CanMerge having ruled out maxForm.
        var merged = held.spawnChar.upperForm!;
        from.ResetSpawnPoint();
        MergeIt(held, occupant, merged, to);
        // With Progress.Spinner at 2, the first top of tier 3 unlocks that tier; the next one only
        // plays the sound.
        if (merged.Tier > Progress.Spinner)
            UnlockTier(merged.Tier);
        else
            SoundManager.instance.MergeSound();
    }

    private void MergeIt(PlayerSpinner held, PlayerSpinner occupant, SpinnerTemplate merged, SpawnPoint cell)
    {
        Extension.VibrateIt(HapticPreset.SuperSoftTarvel);
        Analytics.Send.SpinnersMerged($"{merged.level}");
        foreach (var spent in (ReadOnlySpan<PlayerSpinner>)[held, occupant])
        {
            players.Remove(spent);
            spent.Object.Destroy();
        }

        Board.Arrive(new PlayerSpinner(merged), cell);
    }

    private static void UnlockTier(int tier)
    {
        // Must be read before the assignment below overwrites it, as 0 marks the first unlock.
        if (Progress.Spinner == 0)
            Progress.CollectionNewSpinner = 1;
        Progress.Spinner = tier;
        UnlockBladeScript.instance.EnablePanel();
        SoundManager.instance.LevelUpSound();
        if (Progress.MissionFirstTime == 0)
        {
            Analytics.Send.FTUE_FirstMerge();
            Analytics.Send.FTUE_SpinnerUnlock();
            Progress.MissionFirstTime = 1;
        }

        Analytics.Send.SpinnerUnlocked();
    }
}
