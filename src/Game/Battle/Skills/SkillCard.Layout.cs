/*
 * Builds the skill card's elements and animates its changes of state. The locked and unlocked
 * views share one parent, which takes the scaling and the lift, while the button around it keeps
 * its size and place. ShowReadiness is called on each late update and reacts only to a change;
 * ShowCast plays once for each cast.
 */
namespace Teetotum.Game.Battle;

public sealed partial class SkillCard
{
    private const float Width = 204, Height = Width * SkillFace.HeightPerWidth;
    private const float ChargingScale = 0.9f;
    private const float ChargingGreyness = 0.35f;
    private const float CastSeconds = 0.45f;

    private readonly SkillFace _face = new(width: Width);
    /// <summary>
    /// The negative x scale mirrors the clockwise fill, so the veil runs the other way round.
    /// </summary>
    private readonly Image fillImage = new(Plates.CardVeil) { FillKind = FillKind.Clockwise, Scale = new(-1, 1, 1) };
    private readonly Label lockedText = Ui.Caption("", 34);
    private readonly Image selectedHighlight = Ui.Box(Plates.CardRim).Filling(-16).Hidden();
    private readonly Element highlight =
        Ui.Screen(Ui.Rays(440), Ui.Box(Plates.CardRim).Filling(-11).Pulsing(1.035f, 0.35f)).Hidden();
    private readonly Image _readyTag = Ui.Tag("TAP!", Palette.Gold).At(Anchors.Top, 0, -34).Bobbing(10, 0.35f).Hidden();
    private readonly Element particalParent = Ui.Stack(Ui.Sparkles(300)).Hidden();

    /// <summary>Leaps from the card when it is cast, and is gone before it could hide any of the fight.</summary>
    private readonly Image _spirit = Ui.Icon(null, Width).Faded(0);

    /// <summary>
    /// Assigned in Build, as are the two views and the button below; nothing may use them before it
    /// has run.
    /// </summary>
    private Element parent = null!;
    private Element unlockedParent = null!;
    private Element lockedParent = null!;

    public Button skillCardButon { get; private set; } = null!;

    protected override SceneObject Build()
    {
        // The card starts in the charging look, scale included, because ShowReadiness returns
        // early while the highlight is hidden and would not set it.
        _face.Greyness = ChargingGreyness;
        unlockedParent = Ui.Screen(highlight, selectedHighlight, _face, fillImage.Filling(), _readyTag).Hidden();
        lockedParent = Ui.Box(Plates.Panel, Ui.Column(6, Ui.Icon(Art.Lock, 72), lockedText).Shifted(0, -8)).Filling().Faded(0.8f);
        parent = Ui.Screen(lockedParent, unlockedParent).Scaled(ChargingScale);
        return skillCardButon = new Button(ClickOnItem).Sized(Width, Height).Holding(parent, particalParent, _spirit);
    }

    private void ShowReadiness(bool isReady)
    {
        // The highlight's own visibility serves as the memory of the last state. Without this
        // check the scale tween would restart on every update, and a ready card would repeat its
        // sound.
        if (highlight.IsShown == isReady)
            return;

        highlight.IsShown = _readyTag.IsShown = isReady;
        _face.Greyness = isReady ? 0 : ChargingGreyness;
        parent.ScaleTo(isReady ? 1 : ChargingScale, 0.25f).Eased(Ease.OutBack).InRealTime();
        if (isReady)
            SoundManager.instance.TrevicePopSound();
    }

    private void ShowCast()
    {
        // Still shown from the previous cast, so it is hidden first to make showing it a change
        // again.
        particalParent.Hide();
        particalParent.Show();
        unlockedParent.Animate(0.9f, 0, CastSeconds, brightness => unlockedParent.Brightness = brightness);
        unlockedParent.PunchScale(-0.18f, CastSeconds, swings: 3);

        _spirit.Picture = SkillManager.instance.GetSkillIcon(skillType);
        // Undoes the end of the previous leap, which left the icon 130 up, enlarged and
        // transparent.
        _spirit.Shifted(0, 0).Scaled(0.8f).Faded(1).ShiftTo(0, -130, CastSeconds);
        _spirit.ScaleTo(1.15f, CastSeconds);
        _spirit.FadeTo(0, CastSeconds).Eased(Ease.InCubic);
    }
}
