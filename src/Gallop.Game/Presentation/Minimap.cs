using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Menu;

namespace Gallop.Game.Presentation;

/// <summary>
/// The round map in the corner: a marker placed toward the level's destination, as far from the centre as the
/// destination is from the player (<see cref="maxDisplayDistance"/> world units reach the rim), pinned to the rim
/// beyond that. North is up; the map does not turn with the player. Updated twice a second.
/// </summary>
public sealed class Minimap : Behaviour
{
    public const float UpdateInterval = 0.5f;

    public Transform? player;
    public Transform? destination;
    /// <summary>The marker, placed in the map display's local space (centre (0, 0), y up).</summary>
    public UiElement? destinationIcon;
    public float minimapRadius = 100f;
    public List<Transform> LevelDestination = new();
    public List<Transform> LevelHurdleDestination = new();
    public List<Transform> LevelDestination2 = new();
    public List<Transform> LevelDestination3 = new();
    public static Minimap? instance { get => Live.Value; set => Live.Value = value; }
    static readonly PerWorld<Minimap?> Live = new();
    public float maxDisplayDistance = 100f;
    public Vector3 direction, projectedDirection, destinationPosition, clampedPosition;
    public float proportion, distance;

    /// <summary>The marker's position on the display with y pointing north (the UI's y points down).</summary>
    public Vector2 MarkerPosition { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        destination = ChooseDestination();
        UpdateMinimap();
        InvokeRepeating(nameof(UpdateMinimap), UpdateInterval, UpdateInterval);
    }

    protected override void OnDisabled() => CancelInvoke(nameof(UpdateMinimap));

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    Transform? ChooseDestination()
    {
        if (SharedLevelState.playHurdleLevel) return At(LevelHurdleDestination, SharedLevelState.currentLevelMode1HudleLevels);
        var prefs = PreferenceStore.Current;
        return MenuScript.selectedMode switch
        {
            0 => At(LevelDestination, prefs.GetInt(PrefKeys.SelectedLevel)),
            1 => At(LevelDestination2, prefs.GetInt(PrefKeys.SelectedLevel2)),
            2 => At(LevelDestination3, prefs.GetInt(PrefKeys.SelectedLevel3)),
            _ => null,
        };
    }

    // A level without an entry in the scene's list has no destination; the map then shows no marker change.
    static Transform? At(List<Transform> list, int index) => index >= 0 && index < list.Count ? list[index] : null;

    public void UpdateMinimap()
    {
        if (destination == null || player == null) return;
        direction = destination.Position - player.Position;
        var flat = new Vector3(direction.X, 0, direction.Z);
        float flatLength = flat.Length();
        projectedDirection = flatLength > 0.00001f ? flat / flatLength : Vector3.Zero;
        distance = direction.Length();
        if (distance > maxDisplayDistance) destinationPosition = projectedDirection * minimapRadius;
        else
        {
            proportion = distance / maxDisplayDistance;
            destinationPosition = projectedDirection * (proportion * minimapRadius);
        }
        var local = new Vector3(destinationPosition.X, destinationPosition.Z, 0);
        clampedPosition = new Vector3(Math.Clamp(local.X, -minimapRadius, minimapRadius),
            Math.Clamp(local.Y, -minimapRadius, minimapRadius), 0);
        MarkerPosition = new Vector2(clampedPosition.X, clampedPosition.Y);
        if (destinationIcon != null) destinationIcon.Position = new Vector2(clampedPosition.X, -clampedPosition.Y);
    }
}
