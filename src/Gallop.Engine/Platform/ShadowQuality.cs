namespace Gallop.Engine.Platform;

/// <summary>The sun's shadows: none, a coarser map with softer edges, or the full map.</summary>
public enum ShadowQuality { Off, Low, High }
