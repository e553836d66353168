using Teetotum.Game.Look.Sounds;
using static Teetotum.Game.Screens.TrainerOnboardingPanel;

namespace Teetotum.Game.Screens;

/// <summary>
/// Types lines letter by letter, in real time. In a line, "*" is a pause and square brackets enclose what is to stand out.
/// </summary>
/// <param name="setState">Hears how far the line has come.</param>
public sealed class Typewriter(Action<PanelState> setState) : Component
{
    private const float FirstLineDelay = 1, NextLineDelay = 0.3f;
    private const float HurryFactor = 30;
    private const char Stop = '*';
    private const float minPitch = 0.8f, maxPitch = 1.05f, minVolume = 0.95f, maxVolume = 1;

    private static readonly string[] richTextSubStrings = ["<color=#E8590C>", "</color>"];

    private readonly Speaker audioSource = new();
    private IReadOnlyList<string> writer = [];
    private int writerIndex;

    /// <summary>How many characters of the line have been typed.</summary>
    private int charIndex;

    /// <summary>In seconds, as is the next.</summary>
    public float timeBtwChars { get; init; } = 0.1f;

    public float timeAfterAStop { get; init; } = 0.8f;

    /// <summary>A cursor, kept at the end of a line while it is being typed.</summary>
    public string leadingChar { get; init; } = "";

    public bool leadingCharBeforeDelay { get; init; }

    public Label Text { get; } = new Label(Ui.Font, "", 47) { Colour = Palette.Ink }.Aligned(Anchors.TopLeft).Wrapping();

    public bool HasNextLine => writerIndex + 1 < writer.Count;

    private string Line => writer[writerIndex];

    public static string ApplyRichTextPieces(string text) =>
        text.Replace("[", richTextSubStrings[0]).Replace("]", richTextSubStrings[1]);

    /// <summary>Always from the first line, since the last talk may have been cut short.</summary>
    public void SetUpTypeWriter(IReadOnlyList<string> lines)
    {
        (writer, writerIndex) = (lines, 0);
        Restart(TypeLine(FirstLineDelay));
    }

    public void SetTextFaster() => Restart(TypeLineFast());

    /// <returns>Whether there was another line.</returns>
    public bool SkipToNextText()
    {
        if (!HasNextLine)
        {
            setState(PanelState.afterAction);
            return false;
        }

        writerIndex++;
        setState(PanelState.beforeTextAnim);
        Restart(TypeLine(NextLineDelay));
        return true;
    }

    public void PlayKeyPressSound()
    {
        audioSource.Pitch = App.EffectDice.Range(minPitch, maxPitch);
        audioSource.Volume = App.EffectDice.Range(minVolume, maxVolume);
        audioSource.Play(Clips.PvpBattleTick);
    }

    protected override SceneObject Build() => Text.Filling().With(audioSource);

    private void Restart(IEnumerator<Wait> typing)
    {
        StopRoutines();
        Run(typing);
    }

    private IEnumerator<Wait> TypeLine(float delayBeforeStart)
    {
        Text.Text = leadingCharBeforeDelay ? leadingChar : "";
        charIndex = 0;
        yield return Wait.RealSeconds(delayBeforeStart);

        setState(PanelState.textAnim);
        yield return Wait.For(TypeRest(timeBtwChars, timeAfterAStop));
    }

    private IEnumerator<Wait> TypeLineFast()
    {
        setState(PanelState.fasterTextAnim);
        return TypeRest(timeBtwChars / HurryFactor, timeBtwChars / HurryFactor);
    }

    /// <summary>Keeps account of the time, so that several characters can share a tick.</summary>
    private IEnumerator<Wait> TypeRest(float secondsPerChar, float secondsPerStop)
    {
        var owed = 0f;
        while (charIndex < Line.Length)
        {
            owed += Line[charIndex++] == Stop ? secondsPerStop : secondsPerChar;
            ShowTyped(leadingChar);
            for (; owed > Clock.Tolerance; owed -= (float)Clock.TickSeconds)
                yield return Wait.NextTick;
        }

        ShowTyped(cursor: "");
        setState(PanelState.currentTextAnimDone);
    }

    private void ShowTyped(string cursor) => Text.Text = ApplyRichTextPieces(Line[..charIndex].Replace($"{Stop}", "") + cursor);
}
