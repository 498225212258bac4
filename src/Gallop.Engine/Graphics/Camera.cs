using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Graphics;

/// <summary>A view of the scene from its object's transform, looking along +Z.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 800f;
    public bool Orthographic { get; set; }
    /// <summary>Half the view's height in world units when orthographic.</summary>
    public float OrthographicSize { get; set; } = 50f;
    /// <summary>Of the cameras up, the one with the highest priority draws the scene (<see cref="CameraSelection"/>).</summary>
    public int Priority { get; set; }
    /// <summary>Draws into this target instead of the window (a minimap, for example).</summary>
    public RenderTarget? Target { get; set; }
    /// <summary>Draws the scene's sky behind everything; otherwise clears to <see cref="ClearColor"/>.</summary>
    public bool DrawSky { get; set; } = true;
    public Color ClearColor { get; set; } = new(120, 170, 220);
    /// <summary>Objects whose layer bit is set here are drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    public Vector3 Position => Transform.Position;
    public Vector3 Forward => Transform.Forward;

    protected internal override void OnEnabled() => CameraSelection.Up(this);
    protected internal override void OnDisabled() => CameraSelection.Down(this);
}
