namespace Teetotum.Game.Dormant;

/// <summary>A bar that fills as the enemies' health drains.</summary>
public sealed class LevelProgressionFiller : CustomSingleton<LevelProgressionFiller>
{
    private float targetHealth;

    public required Image fillImage { get; init; }

    /// <summary>The health of all enemies when the bar is empty.</summary>
    public required float baseTotalHealth { get; init; }

    public void UpdateProgressionFiller()
    {
        var remaining = GameManager.instance.enemies.Where(enemy => enemy is Boss or SpinnerBase).Sum(enemy => enemy.health);
        targetHealth = Math.Clamp(1 - remaining / baseTotalHealth, 0, 1);
    }

    protected override void OnLateUpdate()
    {
        var fill = fillImage.FillAmount;
        if (fillImage.IsActive)
            fillImage.FillAmount = Math.Clamp(targetHealth, fill - Clock.Delta, fill + Clock.Delta);
    }
}
