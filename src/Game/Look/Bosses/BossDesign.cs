namespace Teetotum.Game.Look;

/// <param name="SwingSeconds">One round of its attack, with every blow and pause.</param>
/// <param name="Figure">The limb that stands on the floor.</param>
internal sealed record BossDesign(string Name, float SwingSeconds, Limb Figure);
