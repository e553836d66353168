/*
 * Plays the game's sound effects through one speaker, which becomes part of this manager's scene
 * object when that is built. A public sound method only chooses a clip and hands it to Play, which
 * checks the player's setting before the speaker gets it. Mute and UnMute work apart from that
 * setting, through the speaker's volume, so a sound is heard only when the setting is on and the
 * volume is up. To add a sound, give it a method that goes through Play, or it will ignore the
 * setting.
 */
using Teetotum.Game.Look.Sounds;

namespace Teetotum.Game.Foundation;

/// <summary>One method for each sound of the game. All are silent while the player has the sound switched off.</summary>
public sealed class SoundManager : LastingSingleton<SoundManager>
{
    /// <summary>
    /// Shared by every sound here, so a change of its volume reaches them all.
    /// </summary>
    private readonly Speaker AS = new();

    /// <summary>
    /// Read from the save at each sound, so a changed setting counts from the next one. Only the
    /// exact text "True" is on: a missing value means silence.
    /// </summary>
    public bool ShouldPlaySound() => Extension.StringToBool(Save.Progress.Sound);

    /// <summary>Silences the game, as under an ad, and leaves the player's setting alone.</summary>
    public void Mute() => AS.Volume = 0;

    /// <summary>
    /// Goes to full volume, not to an earlier one. Calls are not counted: one UnMute ends any
    /// number of Mutes.
    /// </summary>
    public void UnMute() => AS.Volume = 1;

    public void PlayBtnSound() => Play(Clips.ButtonClick);

    public void CollectSound() => Play(Clips.CollectClick);

    public void CloseBtnSound() => Play(Clips.CloseButton);

    public void StartBtnSound() => Play(Clips.StartButton);

    public void TreviceUnlockSound() => Play(Clips.TreviceUnlockEffect);

    public void MergeSound() => Play(Clips.Merge);

    public void LevelUpSound() => Play(Clips.LevelUp);

    public void FailedMergeSound() => Play(Clips.FailedMerge);

    public void TreviceSpinnerPlacedSound() => Play(Clips.TreviceSpinnerPlacedEffect);

    public void SpinnerSpawnedSound() => Play(Clips.SpinnerSpawned);

    public void TreviceSurvivorSound() => Play(Clips.TreviceSurvivorEffect);

    public void TreviceDodgeSound() => Play(Clips.TreviceDodgeEffect);

    /// <summary>
    /// Draws one of several clips, from EffectDice and not from the Dice that ShuffleList uses. The
    /// draw is made before Play checks the setting, so it happens with the sound off too.
    /// </summary>
    public void HitSound() => Play(App.EffectDice.Pick(Clips.TreviceHitSounds));

    public void PvpBombSound() => Play(Clips.BombSound);

    public void TreviceXpCollectSound() => Play(Clips.TreviceXPCollect);

    public void TreviceFreezeEffectSound() => Play(Clips.TreviceFreezeEffect);

    public void TreviceFrenzyEffectSound() => Play(Clips.TreviceFrenzyEffect);

    public void TreviceHealEffectSound() => Play(Clips.TreviceHealEffect);

    public void PvpFireballShootSound() => Play(Clips.PvpFireballShoot);

    public void PvpFireballExplosionSound() => Play(Clips.PvpFireballExplosion);

    public void TreviceSmallWinSound() => Play(Clips.TreviceSmallWinEffect);

    public void LevelFailSound() => Play(Clips.LevelLose);

    public void AnnouncementSound() => Play(Clips.Announcement);

    public void TreviceFailSound() => Play(Clips.TreviceFail);

    public void TreviceTickSound() => Play(Clips.TreviceTickEffect);

    public void CashMultiplierSound() => Play(Clips.CashMultiplier);

    public void SlashSound() => Play(Clips.SlashSound);

    public void TreviceMergeMasterSound() => Play(Clips.TreviceMergeMasterEffect);

    public void CardCollectSound() => Play(Clips.CardCollectSound);

    public void SkillUnlockedSound() => Play(Clips.SkillUnlockedSound);

    public void SpinnerUpgradeSound() => Play(Clips.SpinnerUpgrade);

    public void TreviceLevelUpSound() => Play(Clips.TreviceLevelUp);

    public void TrevicePurchaseSound() => Play(Clips.TrevicePurchaseEffect);

    public void ChestUnlockSound() => Play(Clips.ChestUnlockEffect);

    public void CoinCollectSound() => Play(Clips.CoinCollect);

    public void LeaderboardMoveStepSound() => Play(Clips.LeaderboardMoveStep);

    public void LeaderboardMoveEndSound() => Play(Clips.LeaderboardMoveEnd);

    public void SwordHitSound() => Play(Clips.SwordHit);

    public void PvpBattleTickSound() => Play(Clips.PvpBattleTick);

    public void TreviceRunSuccessSound() => Play(Clips.TreviceRunSuccess);

    public void TreviceSlotMachineSound() => Play(Clips.TreviceSlotMachine);

    public void NewSpinnerUnlockedSound() => Play(Clips.NewSpinnerUnlocked);

    public void TrevicePopSound() => Play(Clips.TrevicePop);

    public void TreviceZapSound() => Play(Clips.TreviceZapEffect);

    public void TreviceBloodThirstSound() => Play(Clips.TreviceBloodThirstEffect);

    protected override SceneObject Build() => base.Build().With(AS);

    /// <summary>
    /// The setting is checked only as a sound starts. While muted, clips still go to the speaker,
    /// at volume 0.
    /// </summary>
    private void Play(Clip clip)
    {
        if (ShouldPlaySound())
            AS.Play(clip);
    }
}
