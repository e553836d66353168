namespace Teetotum.Game.Progression;

/// <summary>The recipe for one tier's <see cref="MaskSpinner"/>.</summary>
/// <param name="Tier">Counted from 0.</param>
/// <param name="scrapCostSlowProgress">The scrap that it takes to reach this tier from the one below.</param>
public sealed record MaskSpinnerTemplate(int Tier, int scrapCostSlowProgress)
{
    /// <param name="maskMaterial">Its reveal decides how much of the model shows its colours.</param>
    public MaskSpinner Create(SceneObject parent, Material maskMaterial)
    {
        var spinner = new MaskSpinner(this, maskMaterial);
        parent.Add(spinner);
        return spinner;
    }
}

/// <summary>A tier's top on display. A mask that grows from its point can show how much of it is paid for.</summary>
public sealed class MaskSpinner(MaskSpinnerTemplate template, Material maskMaterial) : Component
{
    /// <summary>The mask's radius when the whole top is a silhouette.</summary>
    public const float fillStart = 0;

    /// <summary>Degrees a tick.</summary>
    private const float rotationSpeed = 24;

    private const float SlowShare = 1 / 20f;
    private const float StopSeconds = 0.8f;
    private const float LeanDegrees = 6;

    /// <summary>Takes the mask's bright seam clear of the model.</summary>
    private const float SeamRoom = 0.1f;

    private readonly Model modelParent = new(Tops.Showcase(template.Tier)) { Material = maskMaterial };
    private Tween? rotationSpeedTween;
    private float currentRotationSpeed;

    /// <summary>The mask's radius when the whole top shows its colours.</summary>
    public float fillEnd => Reach(modelParent.Mesh) * Object.Scale.X + SeamRoom;

    /// <summary>The place in the world from which the mask grows.</summary>
    public Vector3 fillStartPoint => Object.WorldPosition;

    public int GetScrapCost() => template.scrapCostSlowProgress;

    /// <param name="hiddenShare">How much of the model is to be a silhouette, from 0 to 1.</param>
    public float MaskRadius(float hiddenShare) => Extension.ReMap(Math.Clamp(hiddenShare, 0, 1), 0, 1, fillEnd, fillStart);

    public void RemoveMask() => modelParent.Material = new Material();

    public void StartRotating() => currentRotationSpeed = rotationSpeed;

    public void StartRotatingSlowly()
    {
        rotationSpeedTween?.Kill();
        currentRotationSpeed = rotationSpeed * SlowShare;
    }

    public void StopRotating()
    {
        rotationSpeedTween?.Kill();
        rotationSpeedTween = this.Animate(currentRotationSpeed, 0, StopSeconds, speed => currentRotationSpeed = speed)
            .WithId("StopRotating");
    }

    public void UnlockAnimation() => modelParent.PunchScale(0.6f, 0.5f, swings: 1);

    protected override SceneObject Build() => base.Build().Holding(modelParent).Turned(0, 0, LeanDegrees);

    protected override void OnUpdate() => modelParent.Turn(0, currentRotationSpeed * Clock.Delta * Clock.TicksPerSecond, 0);

    private static float Reach(Mesh mesh)
    {
        var reach = 0f;
        foreach (var vertex in mesh.Vertices)
            reach = MathF.Max(reach, vertex.Position.Length());
        return reach;
    }
}
