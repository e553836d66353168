namespace Teetotum.Game.Progression;

/// <summary>How far the next spawn tier is paid for.</summary>
/// <param name="Cost">In scrap. It is 0 at the last tier, where nothing is left to pay.</param>
/// <param name="Share">From 0 to 1.</param>
public readonly record struct UpgradeProgress(int Cost, float Share)
{
    /// <summary>A share is saved as a float, so a whole amount comes back from it a hair too large or too small.</summary>
    private const double RoundingSlack = 0.001;

    public int Invested => (int)((double)Share * Cost + RoundingSlack);

    public int Remaining => Cost - Invested;

    /// <summary>The share that spending this much scrap would reach.</summary>
    public float ShareWith(int scrap) => Cost == 0 ? 1 : Math.Clamp((Invested + (float)scrap) / Cost, 0, 1);

    public int CostOf(float targetShare) => (int)Math.Ceiling(((double)targetShare - Share) * Cost - RoundingSlack);
}
