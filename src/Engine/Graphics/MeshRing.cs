namespace Teetotum.Engine.Graphics;

/// <summary>One cross-section of a loft. Its points run anticlockwise when seen from the rings that follow it.</summary>
/// <param name="Paints">
/// Hold from this ring until another ring names its own. Several paints make stripes, repeating from side to side.
/// </param>
public sealed record MeshRing(Vector3[] Points, params Paint[] Paints);

/// <summary>One circle of a turned shape. Its paints work as those of a <see cref="MeshRing"/>.</summary>
public sealed record LatheRing(float Radius, float Height, params Paint[] Paints);
