/*
 * Switches the view by showing one camera and hiding its rivals, with the blend time set
 * beforehand. The fight view depends on whether the player owns a skill at the moment of the
 * switch.
 */
namespace Teetotum.Game.Battle;

/// <summary>Blends between the views of a level.</summary>
public sealed class CameraManager : CustomSingleton<CameraManager>
{
    /// <summary>Above the fight cameras, one of which is never switched off again.</summary>
    private const int OverFight = 1;

    public Camera mergeCam { get; } = Framings.Merge();

    public Camera gamePlayWithSkilssCam { get; } = Framings.FightWithSkills().Hidden();

    public Camera gamePlayWithoutSkilssCam { get; } = Framings.Fight().Hidden();

    public Camera spinnerUpgradeCamera { get; } = ShowcaseStage.Camera().Hidden();

    /// <param name="delay">The length of the blend, in seconds.</param>
    public void EnableGamePlayCamera(float delay) =>
        SwitchTo(SkillManager.instance.GetOwnedSkillCount() > 0 ? gamePlayWithSkilssCam : gamePlayWithoutSkilssCam, delay);

    public void EnableMergeCamera(float delay) => SwitchTo(mergeCam, delay);

    public void EnableSpinnerUpgradeCamera(float delay) => SwitchTo(spinnerUpgradeCamera, delay);

    protected override SceneObject Build()
    {
        mergeCam.Priority = spinnerUpgradeCamera.Priority = OverFight;
        return new SceneObject().Holding(mergeCam, gamePlayWithSkilssCam, gamePlayWithoutSkilssCam, spinnerUpgradeCamera);
    }

    private void SwitchTo(Camera camera, float seconds)
    {
        App.View.BlendSeconds = seconds;
        // Shown before the others are hidden, so a camera is on throughout the switch.
        camera.Show();
        // gamePlayWithoutSkilssCam is not in this list, so once shown it stays on. The merge and
        // upgrade cameras cover it by their higher priority, and hiding them uncovers it.
        foreach (var other in (ReadOnlySpan<Camera>)[mergeCam, gamePlayWithSkilssCam, spinnerUpgradeCamera])
            other.IsShown = other == camera;
    }
}
