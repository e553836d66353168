namespace Teetotum.Game.Progression;

/// <summary>The keys that the player holds. It comes out to catch a dropped key, and leaves again by itself.</summary>
public sealed partial class KeyBar : Panel<KeyBar>
{
    private const float OpenSeconds = 2;
    private const float ClosingSeconds = 1.5f;

    /// <summary>From a key's arrival until the flow goes on.</summary>
    private const float AdmireSeconds = 1.5f;

    private bool isAnimationPlaying;
    private Tween? delayedCallTween;

    public KeyBar() => IsDimmed = false;

    protected override int Layer => Layers.Hud;

    private static ChestSystemController Chests => ChestSystemController.instance;

    public override void EnablePanel()
    {
        base.EnablePanel();
        InitKeyBar();
        SlideIn();
        CallLater(OpenSeconds, DisablePanelSlowly);
    }

    public void InitKeyBar() => Key.ShowHeld(allKeys);

    public void DisablePanelSlowly()
    {
        SlideOut();
        CallLater(ClosingSeconds, DisablePanel);
    }

    /// <summary>To be called before the key is counted.</summary>
    public void CollectKey(Vector3 worldPos)
    {
        EnablePanel();
        var target = GetTargetKey();
        isAnimationPlaying = true;
        FlyKey(App.View.ToCanvas(worldPos), target).Finished += () => OnKeyAnimCompleted(target);
    }

    public Key GetTargetKey() => allKeys[Chests.GetCurrentKeyCount()];

    public bool GetIsAnimationPlaying() => isAnimationPlaying;

    public void CompleteFlowStep() => GameFlowManager.instance.CompleteFlowStep<CollectKeyStep>();

    private void OnKeyAnimCompleted(Key key)
    {
        isAnimationPlaying = false;
        InitKeyBar();
        key.OnAnimComplete();
        if (Chests.CheckIfAllSpawnedKeysCollected() || GameManager.instance is { fightEndedBool: true, levelWin: false })
            AfterRealSeconds(AdmireSeconds, CompleteFlowStep);
    }

    /// <summary>Takes the place of the call that was waiting.</summary>
    private void CallLater(float seconds, Action call)
    {
        delayedCallTween?.Kill();
        delayedCallTween = AfterRealSeconds(seconds, call);
    }

    private Tween AfterRealSeconds(float seconds, Action call) => this.Sequence().Pause(seconds).OnDone(call).InRealTime();
}
