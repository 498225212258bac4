namespace Gallop.Engine.Platform;

/// <summary>A set of graphics settings chosen together; custom when the player has changed one of them on its own.</summary>
public enum QualityPreset { Low, Medium, High, Custom }
