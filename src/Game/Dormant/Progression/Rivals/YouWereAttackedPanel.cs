/*
 * Plays back the attacks in freshAttackers with coroutines that run side by side: clashing swords,
 * falling tops, the report with its avatars, and the draining mask. They do not signal each other
 * and stay in step only through shared constants, so changing AlarmSeconds or SecondsPerAttacker
 * moves several of them. EnableYouWereAtackedPanel prepares the home screen and starts them;
 * ContinueButtonPressed stops them, clears the report and closes the panel.
 */
using static Teetotum.Game.Progression.AttackerListManager;

namespace Teetotum.Game.Dormant;

/// <summary>
/// Replays this visit's attacks on the home screen's podium: tops rain on it, and the stolen scrap drains away.
/// </summary>
public sealed partial class YouWereAttackedPanel : Panel<YouWereAttackedPanel>
{
    private const float AlarmSeconds = 3, SecondsPerAttacker = 0.8f, ContinueDelay = 1;
    private const float FirstClashDelay = 0.4f, SecondClashDelay = 0.2f;
    private const float AvatarScale = 0.8f, AvatarSeconds = 0.3f;

    /// <summary>The drain for a single attacker.</summary>
    private const float DrainSeconds = 2;

    private const float ThrowDelay = 1, FlightSeconds = 2, ExplosionSeconds = 1;

    /// <summary>In world units from the top on the podium.</summary>
    private const float ThrowSide = 5, ThrowHeight = 10, ThrowScatter = 1, HitDistance = 0.5f;

    /// <summary>The podium is seen from much nearer than the arena.</summary>
    private const float ThrownScale = 0.55f;

    /// <summary>The enemy tiers that are thrown.</summary>
    private static readonly int[] spinnerTemplates = [2, 5, 9, 14];

    private static List<Attacker> Fresh => AttackerList.Current.freshAttackers;

    private static BeforeFightManager Home => BeforeFightManager.instance;

    public bool CheckForYouWereAttackPanel()
    {
        Log.Info($"Attacker Count: {Fresh.Count}");
        return Fresh.Count > 0;
    }

    public void EnableYouWereAtackedPanel()
    {
        Home.DisableBattleSetup();
        Home.EnableBeforeFightSetup();
        BeforeFightUI.instance.DisablePanel();
        // Comes before the routines, since the throws and the drain both read currentMaskSpinner
        // and take it to be there.
        Home.InstantiateAndSetMainSpinner();
        EnablePanel();
        Run(SwordHitSound());
        Run(YouWereAttackedRoutine());
    }

    public void ContinueButtonPressed()
    {
        // Built afresh, so that the level badge shows what is left.
        Home.InstantiateAndSetMainSpinner();
        Home.InitializeBeforeFightScreen();
        // The button comes before the drain is over: with one attacker after about 3 + 0.8 + 1 =
        // 4.8 seconds, against 3 + 2 = 5. Routines are stopped before the report is cleared, so
        // that none goes on working with elements that have been reset.
        StopRoutines();
        ClearReport();
        DisablePanel();
    }

    /// <summary>
    /// Starts a top 5 units to the left or right of the podium and 10 above it, and flies it in a
    /// straight line to a point at most 1 unit beside the podium's position.
    /// </summary>
    public void ThrowSingleSpinner()
    {
        var (podium, dice) = (Home.currentMaskSpinner!.Object.WorldPosition, App.EffectDice);
        var target = podium + dice.Range(-ThrowScatter, ThrowScatter) * Vector3.UnitX;
        var thrown = new SceneObject { Position = podium + new Vector3(dice.Pick([-ThrowSide, ThrowSide]), ThrowHeight, 0) };
        // The tilt sits on the model inside the holder, so that Face can turn the holder without
        // undoing it.
        var pointFirst = new Model(Tops.Enemy(dice.Pick(spinnerTemplates))).Turned(-90, 0, 0);
        App.Scenes.Current.Add(thrown.Holding(pointFirst).Scaled(ThrownScale));
        thrown.Animate(() => thrown.Position, target, FlightSeconds, position =>
        {
            thrown.Position = position;
            // The top bursts just short of its target. Without scatter it flies about 11.2 units
            // in 2 seconds, so the last half unit is reached some 0.09 seconds before the end.
            if (Vector3.Distance(position, target) > HitDistance)
                thrown.Face(target);
            else
                Explode(thrown);
        }).Eased(Ease.Linear);
    }

    private IEnumerator<Wait> SwordHitSound()
    {
        yield return Wait.Seconds(FirstClashDelay);

        SoundManager.instance.SwordHitSound();
        yield return Wait.Seconds(SecondClashDelay);

        SoundManager.instance.SwordHitSound();
    }

    private IEnumerator<Wait> YouWereAttackedRoutine()
    {
        Run(MaskSpinnerDrainProgression());
        Run(ThrowSpinnersRoutine());
        baseAttackedAnimation.Show();
        yield return Wait.Seconds(AlarmSeconds);

        baseAttackedAnimation.Hide();
        _title.Show();
        // There are five seats, so a sixth attacker gets no avatar, though a top is still thrown
        // for it and it still lengthens the drain.
        for (var i = 0; i < Math.Min(Fresh.Count, attackerAvatars.Length); i++)
        {
            var avatar = attackerAvatars[i];
            avatar.Object.Show();
            avatar.Object.Scaled(0).ScaleTo(AvatarScale, AvatarSeconds).Eased(Ease.OutBack);
            avatar.SetUpAvatar(Fresh[i].attackerInfo);
            AttackerAvatarAnimations(Fresh[i], avatar, scrapFlowParticals[i]);
            yield return Wait.Seconds(SecondsPerAttacker);
        }

        yield return Wait.Seconds(ContinueDelay);

        continueButton.Show();
    }

    /// <summary>
    /// A failed attacker only speaks; a successful one also draws scrap to its own avatar, which is
    /// why the target is set before the flight plays. Any other condition leaves the avatar silent.
    /// </summary>
    private static void AttackerAvatarAnimations(Attacker attacker, DuelAvatar avatar, IconFlight scrapFlow)
    {
        if (attacker.condition == ConditionEnum.Failed)
        {
            avatar.SetAvatarSpeechBubble("Failed");
        }
        else if (attacker.condition == ConditionEnum.Successful)
        {
            scrapFlow.Target = avatar.skinBackground;
            scrapFlow.Play();
            avatar.SetAvatarSpeechBubble($"Looted {attacker.scrapCount}<sprite index=0>");
        }
    }

    private IEnumerator<Wait> MaskSpinnerDrainProgression()
    {
        // The same wait as the alarm's, so the drain begins as the first avatar appears.
        yield return Wait.Seconds(AlarmSeconds);

        var (start, target) = (Save.Progress.ScrapUpgradePercentage, AttackerList.Current.GetCurrentScrapUpgradePercentage());
        Log.Info($"CurrentPercentage: {start}");
        Log.Info($"TargetPercentage: {target}");
        // Saved before the animation, which runs on the two local values. Cutting the drain short
        // therefore still leaves the final percentage in the save.
        Save.Progress.ScrapUpgradePercentage = target;
        // Each attacker after the first adds its share of the report: three give 2 * 0.8 + 2 = 3.6
        // seconds.
        var seconds = (Fresh.Count - 1) * SecondsPerAttacker + DrainSeconds;
        // The clamp lets the last step land exactly on the target, which ends the loop. If the
        // target is not below the start, the body does not run and the mask stays as it is.
        for (var (shown, elapsed) = (start, 0f); shown > target; elapsed += Clock.Delta)
        {
            shown = float.Lerp(start, target, Math.Clamp(elapsed / seconds, 0, 1));
            Log.Info($"{shown}");
            // The mask takes the share still unpaid, so 0.3 shown gives MaskRadius(0.7).
            Home.Mask.Radius = Home.currentMaskSpinner!.MaskRadius(1 - shown);
            yield return Wait.NextTick;
        }
    }

    private IEnumerator<Wait> ThrowSpinnersRoutine()
    {
        // One second of waiting and two of flight bring the first top down at about 3 seconds,
        // just as the alarm gives way to the drain.
        yield return Wait.Seconds(ThrowDelay);

        for (var i = 0; i < Fresh.Count; i++)
        {
            ThrowSingleSpinner();
            yield return Wait.Seconds(SecondsPerAttacker);
        }
    }

    /// <summary>
    /// The explosion copies the top's position before the top is destroyed, and its removal is
    /// timed on the explosion itself, which outlives the top.
    /// </summary>
    private void Explode(SceneObject thrown)
    {
        var explosion = FightEffects.Knockout().Scaled(ThrownScale);
        explosion.Position = thrown.Position;
        App.Scenes.Current.Add(explosion);
        explosion.After(ExplosionSeconds, explosion.Destroy);
        SoundManager.instance.HitSound();
        thrown.Destroy();
    }
}
