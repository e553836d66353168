/*
 * Declares and arranges the widgets of the restore dialog. Those that show the save start out
 * empty and are kept in fields, because InitializeCanvas fills them when the panel is enabled.
 * Layout ties the two buttons to DeleteButtonClicked and RestoreButtonClicked.
 */
namespace Teetotum.Game.Dormant;

public sealed partial class RestoreProgressCanvas
{
    private readonly DuelAvatar duelAvatar = new(220);
    private readonly Image spinnerImage = Ui.Icon(null, 150);
    private readonly Label spinnerLevelText = Ui.Label("", 52);
    private readonly Label lastActivitytext = Ui.Label("", 42);
    private readonly Label coinText = Ui.Label("", 56);
    private readonly Label gemText = Ui.Label("", 56);

    /// <summary>
    /// Kept in a field because RestoreButtonClicked has to show it; until then it stays hidden.
    /// </summary>
    private readonly Element restoreProgressMask = Ui.Screen(
        Ui.Dim(),
        Ui.Panel(Ui.Icon(Art.Refresh, 180).Spinning(1.2f), Ui.Label("Restoring...", 64)).Wide(620)).FadingIn().Hidden();

    /// <summary>
    /// No close handler is passed to the dialog, so the player answers through one of the two
    /// buttons. The avatarName label belongs to duelAvatar but is placed in the column beside it,
    /// above the amounts.
    /// </summary>
    protected override Element Layout() => Ui.Screen(
        Ui.Dialog("SAVE FOUND", onClose: null,
            Ui.Paragraph("Carry on from where you left off?", 44).Wide(820),
            Ui.Inset(
                Ui.Stack(duelAvatar).Sized(280),
                Ui.Spacer(),
                Ui.Column(10, duelAvatar.avatarName.Sized(440, 72), Ui.Amount(Art.Coin, coinText), Ui.Amount(Art.Gem, gemText)),
                Ui.Spacer()),
            Ui.Inset(spinnerImage, Ui.Spacer(), spinnerLevelText),
            Ui.Inset(Ui.Icon(Art.Clock, 64), Ui.Caption("Last played", 38), Ui.Spacer(), lastActivitytext),
            Ui.Row(30,
                Ui.Button("DELETE", Palette.Danger, DeleteButtonClicked).Wide(400),
                Ui.Button("RESTORE", Palette.Confirm, RestoreButtonClicked).Wide(400)).Padded(0, 14)),
        restoreProgressMask);
}
