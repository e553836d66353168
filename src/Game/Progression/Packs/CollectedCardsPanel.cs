namespace Teetotum.Game.Progression;

/// <summary>The screen on which card packs are cut open, one after another until the queue is empty.</summary>
public sealed partial class CollectedCardsPanel : Panel<CollectedCardsPanel>
{
    private const string FreePackPlacement = "free_pack";

    // In real seconds: from showing a pack until it answers, then from the tap to the cut and to the way out.
    private const float OpenDelay = 1, CutDelay = 0.1f, CloseDelay = 2;

    private const float ButtonDelay = 1, OfferGrowSeconds = 0.2f, ContinueGrowSeconds = 0.3f;

    /// <summary>The video offer stands alone for a moment.</summary>
    private const float ContinueAfterOfferDelay = 2.5f;

    private bool isRVpack;
    private PackReveal? _reveal;

    public CollectedCardsPanel() => IsDimmed = false;

    public bool canOpen { get; private set; }

    public bool canCloseUI { get; private set; }

    /// <summary>Whether the pack on screen has yet to give anything.</summary>
    public bool HoldsSealedPack => IsOpen && _reveal is null;

    protected override int Layer => Layers.Packs;

    private static PackManager Packs => PackManager.instance;

    public override void EnablePanel()
    {
        base.EnablePanel();
        ResetUI();
        Run(EnablePackOpenButtonWithDelay());
        UpdateContinueButtonText();
    }

    public void StartIdlePackAnim(PackManager.PackType packType)
    {
        _title.Text = $"{packType} pack".ToUpperInvariant();
        cardPack.Present(Packs.GetPackSprite(packType));
    }

    public void UpdateContinueButtonText()
    {
        var waiting = Packs.WaitingCount;
        continueButtonText.Text = waiting == 0 ? "CONTINUE" : $"CONTINUE x{waiting}";
        newPackNext.Text = waiting == 0 ? "" : $"{waiting} more to open";
    }

    public void OpenPackButton()
    {
        if (!canOpen)
            return;

        canOpen = false;
        Run(CutOpen());
    }

    /// <summary>Goes straight to the cards, for a pack that was cut open on another screen.</summary>
    public void SkipTheCut()
    {
        StopRoutines();
        cardPack.Object.Hide();
        Run(ShowCards());
    }

    public void ContinueButtonPressed()
    {
        if (canCloseUI)
            CloudSaveManager.instance.SaveToCloud("OpenPacks");
        DisablePanel();
    }

    /// <summary>Goes on to the next pack, if there is one.</summary>
    public override void DisablePanel()
    {
        if (!canCloseUI)
            return;

        canCloseUI = false;
        SoundManager.instance.PlayBtnSound();
        base.DisablePanel();
        if (Packs.IsAnyPackRemaining())
            Packs.OpenRemainingPacks();
        else
            GameFlowManager.instance.CompleteFlowStep<OpenRemainingPacksStep>();
    }

    public void OpenPackRVButtonClicked()
    {
        Analytics.Send.RVClick(FreePackPlacement, false);
        RVExperiment.instance.TryToShowRewardedVideo(FreePackPlacement, VideoReward.Granting(() =>
        {
            isRVpack = true;
            Packs.QueueGoldPacks(1, CollectedCardsPanelTypes.none);
            return "1 Gold pack";
        }).Then(this, () =>
        {
            openAgainButton.Hide();
            DisablePanel();
        }));
    }

    /// <summary>In real time: a late purchase can open this screen over the revive offer, which freezes the game.</summary>
    private static void Introduce(Element button, float delay, float seconds)
    {
        button.KillTweens();
        button.Scaled(0).Show();
        button.ScaleTo(1, seconds).Eased(Ease.OutBack).Delayed(delay).InRealTime();
    }

    private void ResetUI()
    {
        StopRoutines();
        canOpen = canCloseUI = false;
        _reveal?.Object.Destroy();
        _reveal = null;
        _invitation.Show();
        cardPack.Object.Show();
        continueButton.Hide();
        openAgainButton.Hide();
    }

    private IEnumerator<Wait> EnablePackOpenButtonWithDelay()
    {
        yield return Wait.RealSeconds(OpenDelay);
        canOpen = true;
    }

    private IEnumerator<Wait> CutOpen()
    {
        cardPack.PlaySliceParticles();
        SoundManager.instance.SlashSound();
        yield return Wait.RealSeconds(CutDelay);
        cardPack.FallApart();
        Run(ShowCards());
    }

    private IEnumerator<Wait> ShowCards()
    {
        SetCollectedCards();
        _invitation.Hide();
        yield return Wait.RealSeconds(CloseDelay - CutDelay);
        canCloseUI = true;
    }

    private void SetCollectedCards()
    {
        _reveal = new PackReveal(Packs.UnpackHead(), Packs.skillToUnlock);
        _table.Add(_reveal);
        SetButtons();
    }

    /// <summary>One more pack is offered after the last, but not after an offered one, and not in the shop.</summary>
    private void SetButtons()
    {
        var navigator = HUDManager.instance.hudBottom.navigator;
        var offersVideo = !Packs.IsAnyPackRemaining() && !isRVpack && navigator.selectedTab != navigator.shopTab;
        isRVpack = false;
        if (offersVideo)
            Introduce(openAgainButton, ButtonDelay, OfferGrowSeconds);
        Introduce(continueButton, offersVideo ? ContinueAfterOfferDelay : ButtonDelay, ContinueGrowSeconds);
    }
}
