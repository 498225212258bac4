namespace Gallop.Engine.Platform;

/// <summary>How far from the camera things are drawn, as a share of the distances the world gives them.</summary>
public enum ViewDistance { Near, Medium, Far }
