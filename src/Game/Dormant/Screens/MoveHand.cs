/*
 * Draws a hand and a ring that follow the pointer while the system's cursor is hidden, and gives
 * the cursor back when disabled.
 */
namespace Teetotum.Game.Dormant;

/// <summary>Puts a drawn hand in place of the system's cursor, for filming the game.</summary>
public sealed class MoveHand : Component
{
    private static readonly Vector2 HandOffset = new(100);
    private static readonly Vector2 CursorOffset = new(500);

    public Image Hand { get; } = Ui.Icon(null, 220);

    public Image mouseCursor { get; } = Ui.Icon(Art.Ring, 90);

    public Picture pressImage { get; init; } = Art.HandPressed;

    public Picture unpressImage { get; init; } = Art.Hand;

    /// <summary>Centres both pictures on the pointer.</summary>
    public bool drag { get; set; }

    protected override SceneObject Build() => Ui.Canvas(Layers.Services, mouseCursor, Hand);

    protected override void OnUpdate()
    {
        var input = App.Input;
        // Set on every update, so the cursor is hidden again when the component resumes after
        // OnDisable.
        input.HidesCursor = true;
        Hand.Picture = input.IsHeld ? pressImage : unpressImage;
        // Without drag, a pointer at (300, 200) puts the hand's centre at (400, 300) and the
        // ring's at (800, 700).
        Hand.Centre = drag ? input.Pointer : input.Pointer + HandOffset;
        mouseCursor.Centre = drag ? input.Pointer : input.Pointer + CursorOffset;
    }

    protected override void OnDisable() => App.Input.HidesCursor = false;
}
