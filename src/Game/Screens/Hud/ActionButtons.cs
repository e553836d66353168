namespace Teetotum.Game.Screens;

/// <summary>The buttons below the board. Buying with coins and spawning for a video take turns in one place.</summary>
public sealed partial class ActionButtons : Component
{
    private const float OffScreenDrop = 540;
    private const float RiseSeconds = 0.3f;

    private Button[] Buttons => [spawnWithCoinsButton, spawnWithRVButton, fightButton];

    public void InitializeUI() => InitializeSpawnButton();

    public void InitializeSpawnButton() =>
        spawnCoinCost.Text = Extension.FormatFloatWithPrefix(Save.Progress.SpawnCost, true, true);

    /// <summary>Offers the video when the coins run out, except on the very first level.</summary>
    public void SetRVButton()
    {
        var canAfford = GameManager.instance.coinCount >= Save.Progress.SpawnCost;
        spawnWithCoinsButton.IsShown = canAfford;
        if (canAfford || Save.Progress.LevelNoInfinity == 0)
            DisableRVButtons();
        else
            EnableRVButtons();
    }

    public void EnableRVButtons()
    {
        if (!spawnRVSpecialOffer.Object.IsShown)
            spawnWithRVButton.Show();
    }

    public void DisableRVButtons()
    {
        spawnWithRVButton.Hide();
        spawnRVSpecialOffer.Object.Hide();
    }

    public void SetFightButton() => fightButton.IsInteractable = true;

    public void EnableFloatingText(string input)
    {
        floatingText.ResetAndEnableFloatingText();
        floatingText.text.Text = input;
    }

    public void DuringFightScreenAnimationSetup()
    {
        foreach (var button in Buttons)
        {
            button.KillTweens();
            button.Scaled(1).Shifted(0, OffScreenDrop);
        }
    }

    public void DuringFightScreenAnimationPlay()
    {
        foreach (var button in Buttons)
            button.ShiftTo(0, button.Shift.Y - OffScreenDrop, RiseSeconds);
    }

    /// <summary>Coins also arrive from rewards and the store, and must be spendable at once.</summary>
    protected override void OnCreate() => BalanceManager.instance.CoinValueChanged.Subscribe(this, SetRVButton);
}
