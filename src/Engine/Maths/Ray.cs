/*
 * Pairs a start with a heading, which is not normalised here.
 */
namespace Teetotum.Engine.Maths;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
