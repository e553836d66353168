namespace Teetotum.Game.Look;

/// <summary>
/// Every effect of the fight. Each call makes a fresh object, centred on a fighter's feet, that plays from its start whenever
/// it is shown, so it can be pooled. Unless it says otherwise, an effect is over within a second of game time.
/// </summary>
public static partial class FightEffects
{
    private static SceneObject Emitting(string name, ParticleStyle[] styles) => new SceneObject(name).With(new Emitter(styles));

    private static Model Light(Lazy<Mesh> mesh, Blending blending = Blending.Translucent) =>
        new(mesh.Value) { Material = new() { IsUnlit = true, Blending = blending } };

    private static Model Inked(Lazy<Mesh> mesh) => new(mesh.Value) { Material = new() { Outline = Palette.Ink } };

    /// <summary>Poses a model by the share of its time that has gone, from 0 again whenever it is shown.</summary>
    private static Model Playing(this Model model, float seconds, Action<Model, float> pose, int rounds = 1) =>
        model.WhenShown(self =>
    {
        pose(self, 0);
        return self.Animate(seconds, share => pose(self, share)).Eased(Ease.Linear).Looped(rounds);
    });
}
