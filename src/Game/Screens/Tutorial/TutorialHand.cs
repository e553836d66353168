namespace Teetotum.Game.Screens;

/// <summary>A glove that shows a tap or a drag over and over, in real time. Its fingertip is the element's middle.</summary>
public sealed class TutorialHand : Element
{
    /// <summary>Tilts for where there is no room below: the glove then points straight down, or to the left.</summary>
    public const float FromAbove = 204, FromRight = -66;

    private const float GloveSize = 200, RingSize = 190;
    private const float TapSeconds = 1, DragSeconds = 1.9f;

    // Shares of one round
    private const float TapDown = 0.35f, TapUp = 0.6f;
    private const float DragDown = 0.18f, DragOff = 0.28f, DragThere = 0.68f, DragUp = 0.78f;
    private const float Approach = 0.18f, Ripple = 0.4f;

    private static readonly Vector2 Fingertip = new(0.22f, 0.08f);

    /// <summary>Where the glove hovers between two presses.</summary>
    private static readonly Vector2 Hover = new(18, 42);

    private static readonly Plate Ring =
        new(Colour.White.Faded(0.25f), Plate.Round) { Outline = Colour.White, OutlineWidth = 10 };

    private readonly Image _glove = Ui.Icon(Art.Hand, GloveSize);
    private readonly Image _ring = Ui.Box(Ring).Sized(RingSize).Faded(0);
    private readonly Func<Vector2> _from;
    private readonly Func<Vector2>? _to;

    /// <param name="from">Where to press, on the canvas.</param>
    /// <param name="to">Where to let go, for a drag.</param>
    public TutorialHand(string name, Func<Vector2> from, Func<Vector2>? to = null) : base(name)
    {
        (_from, _to) = (from, to);
        var reach = (Anchors.Centre - Fingertip) * GloveSize;
        this.Sized(1).Hidden().Holding(_ring, _glove.At(Anchors.Centre, reach.X, reach.Y)).FadingIn(0.15f)
            .WhenShown(self => self.Animate(IsDrag ? DragSeconds : TapSeconds, Pose).Eased(Ease.Linear).Looped().InRealTime());
    }

    public bool IsDrag => _to is not null;

    public Vector2 From => _from();

    public Vector2 To => (_to ?? _from)();

    /// <summary>Eases from 0 to 1 between two shares of the round.</summary>
    private static float Phase(float share, float start, float end)
    {
        var progress = Math.Clamp((share - start) / (end - start), 0, 1);
        return progress * progress * (3 - 2 * progress);
    }

    private void Pose(float share)
    {
        var (down, up) = IsDrag ? (DragDown, DragUp) : (TapDown, TapUp);
        Centre = Vector2.Lerp(From, To, Phase(share, DragOff, DragThere));
        _glove.Picture = share >= down && share < up ? Art.HandPressed : Art.Hand;
        _glove.Shift = Hover * (1 - Phase(share, down - Approach, down) + Phase(share, up, up + Approach));

        // A drag ends away from its start, so the glove goes back unseen.
        _glove.Opacity = IsDrag ? Phase(share, 0, Approach / 2) - Phase(share, 1 - Approach / 2, 1) : 1;
        var spread = Phase(share, down, down + Ripple);
        _ring.Scaled(spread).Faded(1 - spread);
    }
}
