/*
 * Asks the player to confirm or cancel a purchase, and passes either button's answer through
 * Close, which removes the dialog before the matching callback runs.
 */
namespace Teetotum.Game.Services;

/// <summary>The question before a sale.</summary>
public sealed class PurchaseDialog(IAPProductData product, Action onConfirm, Action onCancel) : Component
{
    protected override SceneObject Build() => Ui.Canvas(Layers.Services,
        Ui.Dim().FadingIn(),
        Ui.Dialog("PURCHASE", onClose: null,
            Ui.Stack(Ui.Rays(520), Ui.Icon(product.picture, 300).Bobbing(8)).Tall(340),
            Ui.Inset(Ui.Label(product.name, 52), Ui.Spacer(), Ui.Label(product.defaultPrice, 56).Coloured(Palette.Highlight)),
            Ui.Paragraph("This is a pretend purchase.\nNo money is charged.", 40).Coloured(Palette.Caption).Padded(0, 14),
            Ui.Row(30,
                Ui.Button("CANCEL", Palette.Neutral, () => Close(onCancel)).Wide(400).Sounding(ClickSounds.Close),
                Ui.Button("CONFIRM", Palette.Confirm, () => Close(onConfirm)).Wide(400)).Padded(0, 12)));

    private void Close(Action answer)
    {
        // Goes first, so that an answer that throws, say from the listener during delivery, cannot
        // leave the question standing.
        Object.Destroy();
        answer();
    }
}
