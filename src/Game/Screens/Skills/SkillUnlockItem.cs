namespace Teetotum.Game.Screens;

/// <summary>The large card of a skill that was just unlocked. It lands, lights up and then sparkles.</summary>
public sealed class SkillUnlockItem(ScriptableSkillInfo skill) : Component
{
    private const float Beat = 0.3f;

    private readonly Element cardBackgroundLoopVFX = Ui.Rays(1250, skill.Tone.Top).PoppingIn().Hidden();
    private readonly Burst shinnyVFX = Ui.Sparkles(560).Hidden();

    protected override SceneObject Build() =>
        Ui.Stack(cardBackgroundLoopVFX, new SkillFace(skill.skillType, width: 480).PoppingIn().Bobbing(), shinnyVFX);

    protected override void OnEnable() => Run(Reveal());

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(Beat);
        SoundManager.instance.TreviceUnlockSound();
        cardBackgroundLoopVFX.Show();
        yield return Wait.Seconds(Beat);
        shinnyVFX.Show();
    }
}
