namespace Teetotum.Game.Dormant;

/// <summary>The forerunner of the skill screen. It has a card for every slot and skill, but never turns them over.</summary>
public sealed class SkillsPanel : Panel<SkillsPanel>
{
    private const float SlotWidth = 250, OwnedWidth = 190, Gap = 24;
    private const int OwnedColumns = 4;

    public IReadOnlyList<SkillPanelCard> equippedCards { get; } =
        Cards(SkillManager.maxSkillSlotCount, SlotWidth, Palette.Neutral);

    public IReadOnlyList<SkillPanelCard> ownedCards { get; } = Cards(SkillCatalogue.All.skills.Count, OwnedWidth, Palette.Offer);

    public static void EquipSkill(int slotIndex, SkillTypes type) =>
        SkillManager.instance.EquipSkill(type, Math.Clamp(slotIndex, 0, SkillManager.maxSkillSlotCount - 1));

    protected override Element Layout() => Ui.Dialog("SKILLS", DisablePanel,
        Ui.Caption("Equipped"),
        Ui.Row(Gap, [.. equippedCards]),
        Ui.Caption("Owned").Padded(0, 8),
        Ui.Grid(OwnedColumns, new Vector2(OwnedWidth, OwnedWidth * SkillFace.HeightPerWidth), Gap, [.. ownedCards]));

    private static SkillPanelCard[] Cards(int count, float width, Tone tone) =>
        [.. Enumerable.Range(0, count).Select(_ => new SkillPanelCard(width, tone))];
}

/// <summary>A skill card that lies face down, showing the printed back that every card shares.</summary>
public sealed class SkillPanelCard(float width, Tone tone) : Component
{
    /// <summary>The printed back leaves a rim of the card's colour showing, like the face of a turned card.</summary>
    private const float BackShare = 0.84f;

    protected override Element Build() => Ui.Box(Plates.Card(tone),
            Ui.Icon(Art.Rays, width).Tinted(Colour.White.Faded(0.3f)),
            new Image(Art.CardBack).Sized(BackShare * width, BackShare * width * SkillFace.HeightPerWidth)
                .Shifted(0, -Plates.LipHeight / 2))
        .Sized(width, width * SkillFace.HeightPerWidth);
}
