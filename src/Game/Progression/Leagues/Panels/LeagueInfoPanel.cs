/*
 * Shows the rules of the league it was last given. UpdatePanel has to run before each showing,
 * because the rank labels start empty and then keep the numbers of the previous call. It also
 * writes to an element that is null until Build has run.
 */
namespace Teetotum.Game.Progression;

/// <summary>The rules of promotion and demotion.</summary>
public sealed class LeagueInfoPanel(Action onExit) : Component
{
    private readonly Label promoteRankText = Rule();
    private readonly Label demoteRankText = Rule();
    private Element demoteRankTextGo = null!;

    public bool IsOpen => Object.IsShown;

    public void UpdatePanel(LeagueData active)
    {
        promoteRankText.Text = $"Stay in the <color=#FFE153>Top {active.promoteRank}</color> when the League ends to "
            + "<color=#5BE35B>get promoted</color> to the next League!";
        demoteRankText.Text = $"Finishing below the  <color=#FFE153>{active.demotionRank}</color> will result in "
            + "<color=#FF7878>demotion<color=white> to the previous league.";
        // Bronze shows no demotion rule. The whole line is hidden, not just its text, so that the
        // arrow does not stand there alone.
        demoteRankTextGo.IsShown = active.leagueName != LeagueData.LeagueName.Bronze;
    }

    /// <summary>
    /// The dialog and the button both get onExit. The panel starts hidden and does not hide itself:
    /// its owner does that in the callback, along with whatever else closing involves.
    /// </summary>
    protected override Element Build() => Ui.Canvas(Layers.Panels,
        Ui.Dim().FadingIn(),
        Ui.Dialog("LEAGUES", onExit,
            Line(Art.Medal, Rule("Win fights to earn <color=#FFE153>medals</color> and climb the ranks. A defeat costs a few.")),
            Line(Art.ArrowUp, promoteRankText),
            demoteRankTextGo = Line(Art.ArrowDown, demoteRankText),
            Ui.Button("GOT IT", Palette.Confirm, onExit))).Hidden();

    private static Label Rule(string text = "") => Ui.Paragraph(text, 40).Aligned(Anchors.Left).Wide(650);

    private static Image Line(Picture icon, Label rule) => Ui.Inset(Ui.Icon(icon, 120), rule);
}
