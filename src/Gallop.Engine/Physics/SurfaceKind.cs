namespace Gallop.Engine.Physics;

/// <summary>What a collider's surface is made of; footsteps pick their sound and dust from it.</summary>
public enum SurfaceKind { Grass, Dirt, Mud, Water, Stone, Wood, Sand, Snow }
