namespace Teetotum.Game.Screens;

/// <summary>The face of a skill's card, wherever one is shown: its colours, its emblem and its name.</summary>
public sealed class SkillFace : Image
{
    public const float HeightPerWidth = 1.2f;

    private readonly Image _emblem;
    private readonly Label _name;

    /// <param name="type">None shows the back of a card, for a skill that is not known yet.</param>
    public SkillFace(SkillTypes type = SkillTypes.none, float width = 240)
    {
        var emblemRise = -0.11f * width;
        this.Sized(width, width * HeightPerWidth).Add(
            Ui.Icon(Art.Rays, 0.92f * width).Tinted(Colour.White.Faded(0.55f)).At(Anchors.Centre, 0, emblemRise),
            _emblem = Ui.Icon(null, 0.76f * width).At(Anchors.Centre, 0, emblemRise),
            _name = Ui.Label("", MathF.Max(Ui.SmallestText, 0.16f * width))
                .Sized(0.88f * width, 0.24f * width).At(Anchors.Bottom, 0, -Plates.LipHeight - 0.04f * width));
        Skill = type;
    }

    public SkillTypes Skill
    {
        get;
        set
        {
            field = value;
            var info = SkillCatalogue.All.skills.FirstOrDefault(skill => skill.skillType == value);
            Picture = info?.skillCardBackgroundImage ?? Plates.Slab(Palette.Panel);
            _emblem.Picture = info?.skillIcon;
            _name.Text = info is null ? "" : SkillManager.DisplayName(value);
        }
    }
}
