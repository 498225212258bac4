namespace Gallop.Engine.Locomotion;

/// <summary>The horse's paces, slowest first.</summary>
public enum Gait { Stand, Walk, Trot, Canter, Gallop }
