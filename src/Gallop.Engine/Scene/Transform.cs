using System.Numerics;

namespace Gallop.Engine.Scene;

/// <summary>Position, rotation and scale relative to the parent, with world-space views.</summary>
public sealed class Transform
{
    readonly List<Transform> children = new();
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world = Matrix4x4.Identity;
    bool dirty = true;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; MarkDirty(); } }
    public Quaternion LocalRotation { get => localRotation; set { localRotation = Quaternion.Normalize(value); MarkDirty(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; MarkDirty(); } }

    /// <summary>Local rotation as Euler angles in degrees (pitch X, yaw Y, roll Z; applied Z, X, then Y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => MathUtil.ToEuler(localRotation);
        set => LocalRotation = MathUtil.FromEuler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (dirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) *
                            Matrix4x4.CreateTranslation(localPosition);
                world = Parent == null ? local : local * Parent.LocalToWorld;
                dirty = false;
            }
            return world;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Parent == null) LocalPosition = value;
            else
            {
                Matrix4x4.Invert(Parent.LocalToWorld, out var inv);
                LocalPosition = Vector3.Transform(value, inv);
            }
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Quaternion.Normalize(Quaternion.Concatenate(localRotation, Parent.Rotation));
        set => LocalRotation = Parent == null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    public Vector3 EulerAngles { get => MathUtil.ToEuler(Rotation); set => Rotation = MathUtil.FromEuler(value); }

    /// <summary>The object's +Z axis in world space.</summary>
    public Vector3 Forward => Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, Rotation));
    public Vector3 Right => Vector3.Normalize(Vector3.Transform(Vector3.UnitX, Rotation));
    public Vector3 Up => Vector3.Normalize(Vector3.Transform(Vector3.UnitY, Rotation));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        Matrix4x4.Invert(LocalToWorld, out var inv);
        return Vector3.Transform(worldPoint, inv);
    }

    /// <summary>Turns the object so that +Z points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target) => Rotation = MathUtil.LookRotation(target - Position, Vector3.UnitY);

    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * MathUtil.FromEuler(eulerDegrees);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) { Position = position; Rotation = rotation; }

    /// <summary>Moves under a new parent, keeping the world pose when <paramref name="keepWorld"/> is true.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("a transform cannot be its own ancestor");
        var pos = Position; var rot = Rotation;
        var scene = GameObject.Scene;
        if (Parent != null) Parent.children.Remove(this); else scene.RemoveRoot(GameObject);
        SetParentRaw(parent);
        if (parent == null) scene.AddRoot(GameObject);
        else if (parent.GameObject.Scene != scene) Rehome(parent.GameObject.Scene);
        if (keepWorld) { Position = pos; Rotation = rot; }
        MarkDirty();
        GameObject.World.Lifecycle.ActivationChanged(GameObject);
    }

    internal void SetParentRaw(Transform? parent)
    {
        Parent = parent;
        parent?.children.Add(this);
        MarkDirty();
    }

    internal void Detach()
    {
        if (Parent != null) { Parent.children.Remove(this); Parent = null; }
    }

    internal void Rehome(Scene scene)
    {
        GameObject.Scene = scene;
        foreach (var c in children) c.Rehome(scene);
    }

    /// <summary>Child by name, or a path of child names separated by '/'. Each part is matched exactly, an empty one
    /// included; the first child of a name counts. Null when some part has no such child.</summary>
    public Transform? Find(string path)
    {
        // Walked a part at a time over the string itself: it is called in frame code.
        var t = this;
        var rest = path.AsSpan();
        while (true)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            foreach (var c in t.children)
                if (part.Equals(c.GameObject.Name, StringComparison.Ordinal)) { next = c; break; }
            if (next == null) return null;
            if (slash < 0) return next;
            t = next;
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>The names from the scene root down to this object, joined by '/'.</summary>
    public string Path => Parent == null ? GameObject.Name : Parent.Path + "/" + GameObject.Name;

    /// <summary>Changes each time the world pose may have changed (physics re-reads moved shapes by it).</summary>
    internal int Version { get; private set; }

    void MarkDirty()
    {
        // A dirty transform's descendants are dirty already: computing a child cleans its parents first.
        if (dirty) return;
        dirty = true;
        Version++;
        GameObject.World.Physics.PoseChanged();
        for (int i = 0; i < children.Count; i++) children[i].MarkDirty();
    }

}
