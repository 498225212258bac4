namespace Gallop.Game.Core;

/// <summary>The kind of value a preference key always holds.</summary>
public enum PrefKind { Int, Float, Text }
