/*
 * Puts the question over a dimmed backdrop and hands the choice to onAnswer. Both buttons go
 * through Close, the only place that answers, and the dialog is given no close handler of its own.
 */
namespace Teetotum.Game.Services;

/// <summary>The consent question, over the loading screen. Yes and no are equally easy.</summary>
public sealed class ConsentDialog(Action<bool> onAnswer) : Component
{
    protected override SceneObject Build() => Ui.Canvas(Layers.Services,
        Ui.Dim().FadingIn(),
        Ui.Dialog("PRIVACY", onClose: null,
            Ui.Icon(Art.Shield, 220).Bobbing(8),
            Ui.Paragraph("May we pick ads to suit you?", 52),
            Ui.Box(Plates.Inset,
                Ui.Paragraph(
                        "The game plays the same either way. Its ads are placeholders, and nothing leaves this computer.", 38)
                    .Coloured(Palette.Caption)).Padded(36, 30).FillingWidth(),
            Ui.Row(30,
                Ui.Button("DECLINE", Palette.Neutral, () => Close(isAllowed: false)).Wide(400),
                Ui.Button("ACCEPT", Palette.Confirm, () => Close(isAllowed: true)).Wide(400)).Padded(0, 12)));

    /// <summary>
    /// Destroys the dialog before answering, since onAnswer leads straight on: LocalConsent saves
    /// the choice there and calls its own onClosed.
    /// </summary>
    private void Close(bool isAllowed)
    {
        Object.Destroy();
        onAnswer(isAllowed);
    }
}
