namespace Teetotum.Game.Screens;

/// <summary>How the level strip draws a kind of level.</summary>
/// <param name="UnPlayed">The colour that it has until the player gets there.</param>
internal sealed record LevelNodeKind(Vector2 Size, float GlowScale, Tone UnPlayed, Tone Current, Picture? Emblem = null)
{
    /// <summary>The emblem's side as a share of the node's width.</summary>
    private const float EmblemShare = 0.64f;

    public static LevelNodeKind Default { get; } = new(new(45, 50.4f), 1.2f, Palette.Quiet, Palette.Gold);

    public static LevelNodeKind Hard { get; } = new(new(66, 66), 1.6f, Palette.Offer, Palette.Gold, Art.Flame);

    public static LevelNodeKind Boss { get; } =
        new(new(86.4f, 99.9f), 1.8f, Palette.Danger, Palette.Danger, Art.Skull) { GlowColour = new Colour(1, 0, 0) };

    public Colour? GlowColour { get; private init; }

    public void Dress(Image node, bool isCompleted, bool isCurrent)
    {
        node.Sized(Size.X, Size.Y).Picture = Plates.Bead(isCompleted ? Palette.Confirm : isCurrent ? Current : UnPlayed);
        if ((isCompleted && Emblem is not null ? Art.Check : Emblem) is { } emblem)
            node.Add(Ui.Icon(emblem, Size.X * EmblemShare).At(Anchors.Centre, 0, -Plates.PressedLipHeight / 2));
        if (isCurrent)
            node.Pulsing(1.12f);
    }
}
