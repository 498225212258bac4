using System.Numerics;
using Gallop.Engine.Physics;

namespace Gallop.Engine.Locomotion;

/// <summary>One hoof (or a pair of hooves) meeting the ground: where, on what, and how hard (0..1).</summary>
public readonly record struct HoofBeat(int Hoof, Vector3 Point, SurfaceKind Surface, float Strength, Gait Gait);
