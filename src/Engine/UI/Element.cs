namespace Teetotum.Engine.UI;

/// <summary>
/// A rectangle of the interface, and by itself a group whose children lie over one another at their anchors. Layout gives it
/// its <see cref="Frame"/>; its pose then shifts (in canvas units), turns and scales it about its <see cref="Pivot"/>, so
/// that animation and layout never fight.
/// </summary>
public partial class Element(string name = "") : SceneObject(name)
{
    /// <summary>The point that stays put when the element is turned or scaled, as shares of its size.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>Multiplies into everything under it, as do the two below.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>From 0 to 1: how far it is lit up toward white.</summary>
    public float Brightness { get; set; }

    /// <summary>From 0 to 1: how far its colours are drained.</summary>
    public float Greyness { get; set; }

    /// <summary>Cuts off its children, for the eye and for the pointer, at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps the pointer from whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through it and through everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>How far it is moved from where layout put it.</summary>
    public Vector2 Shift
    {
        get => new(Position.X, Position.Y);
        set => Position = new Vector3(value, 0);
    }

    /// <summary>Degrees clockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(Rotation.Z, Rotation.W));
        set => Rotation = Geometry.Turn(0, 0, value);
    }

    /// <summary>The upright rectangle that it covers on the canvas.</summary>
    public Rect Bounds
    {
        get
        {
            var toCanvas = ToCanvas;
            return Area.Transform(toCanvas);
        }
    }

    /// <summary>Its middle on the canvas. Setting it changes <see cref="Shift"/>.</summary>
    public Vector2 Centre
    {
        get => Bounds.Centre;
        set
        {
            if (Matrix3x2.Invert(ParentToCanvas, out var toParent))
                Shift += Vector2.TransformNormal(value - Centre, toParent);
        }
    }

    /// <summary>From its own space, whose origin is its top left corner, to the canvas.</summary>
    public Matrix3x2 ToCanvas
    {
        get
        {
            EnsureLaidOut();
            return ToParent * ParentToCanvas;
        }
    }

    /// <summary>Its rectangle in its own space.</summary>
    protected Rect Area => new(Vector2.Zero, Frame.Size);

    private protected virtual Matrix3x2 ToParent => PoseAt(Frame.TopLeft + Shift);

    private Matrix3x2 ParentToCanvas => Parent is Element parent ? parent.ToCanvas : Matrix3x2.Identity;

    public override void MoveUnder(SceneObject parent)
    {
        var centre = Centre;
        parent.Add(this);
        Centre = centre;
    }

    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var toLocal) ? Vector2.Transform(canvasPoint, toLocal) : InputState.Nowhere;

    /// <summary>Draws the element itself, before its children.</summary>
    protected virtual void Paint(IPainter painter, in Brush brush) { }

    /// <summary>Whether a point of its own space is on it. A mask with a hole answers no there.</summary>
    protected virtual bool Covers(Vector2 point) => Area.Contains(point);

    internal void PaintTree(IPainter painter, in Brush outer)
    {
        if (!IsActive || Opacity <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;

        var brush = outer.Within(this, ToParent);
        if (Clips)
            brush = brush with { Clip = brush.Clip.Intersect(Area.Transform(brush.ToCanvas)) };
        Paint(painter, brush);
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Element)?.PaintTree(painter, brush);
    }

    /// <summary>The topmost element here that blocks the pointer, for a point in the parent's space.</summary>
    internal Element? Hit(Vector2 parentPoint)
    {
        var letsPointerThrough = !IsActive || IgnoresPointer || (!BlocksPointer && Children.Count == 0);
        if (letsPointerThrough || !Matrix3x2.Invert(ToParent, out var toLocal))
            return null;

        var point = Vector2.Transform(parentPoint, toLocal);
        if (Clips && !Area.Contains(point))
            return null;

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Element)?.Hit(point) is { } hit)
                return hit;
        }

        return BlocksPointer && Covers(point) ? this : null;
    }

    private protected Matrix3x2 PoseAt(Vector2 topLeft)
    {
        var pivot = Pivot * Frame.Size;
        var pose = Matrix3x2.CreateScale(Scale.X, Scale.Y, pivot);
        if (!Rotation.IsIdentity)
            pose *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), pivot);
        pose.Translation += topLeft;
        return pose;
    }
}
