/*
 * Tells shape code which fields of a WorldShape to read.
 */
namespace Gallop.Engine.Physics;

internal enum ShapeKind { Sphere, Capsule, Box, HeightField }
