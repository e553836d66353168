namespace Teetotum.Game.Foundation;

/// <summary>What a tap on a button can sound like. Of several, the first in this order is heard.</summary>
[Flags]
public enum ClickSounds
{
    None = 0,
    Click = 1,
    CollectSomething = 2,
    Close = 4,
    StartButton = 8,
    UnlockButton = 16,
}

/// <summary>Sounds the taps on the button that it is attached to.</summary>
public sealed class ClickSound : Component
{
    public ClickSounds Sound { get; set; }

    protected override void OnStart() => ((Button)Object).Clicked += Play;

    private void Play()
    {
        // The start scene has buttons before there are any managers.
        if (SoundManager.instanceOrNull is not { } sounds)
            return;

        if (Sound.HasFlag(ClickSounds.Click))
            sounds.PlayBtnSound();
        else if (Sound.HasFlag(ClickSounds.CollectSomething))
            sounds.CollectSound();
        else if (Sound.HasFlag(ClickSounds.Close))
            sounds.CloseBtnSound();
        else if (Sound.HasFlag(ClickSounds.StartButton))
            sounds.StartBtnSound();
        else if (Sound.HasFlag(ClickSounds.UnlockButton))
            sounds.TreviceUnlockSound();
    }
}
