/*
 * Holds an object's component list and its place in the world, and passes each change that matters
 * to behaviours on to the world's Lifecycle. AddComponent registers a behaviour there, and
 * SetActive has it recompute activity for this object and its descendants. Two flags describe
 * activity: activeSelf is this object's own switch, while activeInHierarchy is a stored result
 * that also depends on the parents. The lookups search this object, its descendants or its
 * ancestors and pass over destroyed components still in the list.
 */
namespace Gallop.Engine.Scene;

/// <summary>A named object of a scene with a transform, components, a tag, a layer and an active flag.</summary>
public sealed class GameObject
{
    readonly List<Component> components = new();
    bool activeSelf = true;
    internal bool activeInHierarchy;
    internal bool destroyed;
    internal bool destroyPending;

    public GameObject(World world, string name, Transform? parent = null)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        Scene = parent?.GameObject.Scene ?? world.Scenes.SceneForNewObjects;
        if (parent != null) Transform.SetParentRaw(parent);
        else Scene.AddRoot(this);
        // A new object's own switch is on, so its activity is just its parent's; a root starts
        // active.
        activeInHierarchy = parent == null || parent.GameObject.activeInHierarchy;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    /// <summary>Physics layer, 0 to 31, used by ray cast masks.</summary>
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;
    /// <summary>Active and every parent active.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;
    public bool IsAlive => !destroyed;
    public bool CompareTag(string tag) => Tag == tag;

    public static bool Alive(GameObject? go) => go is { destroyed: false };

    public void SetActive(bool value)
    {
        // Under an inactive parent only activeSelf changes here; ActiveInHierarchy stays false
        // until the parent becomes active.
        if (destroyed || activeSelf == value) return;
        activeSelf = value;
        World.Lifecycle.ActivationChanged(this);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        // The owner must be set before Added, which reads it and, with no batch open, runs
        // OnCreate and OnEnabled before this method returns. Fields those callbacks need must be
        // set beforehand or inside a batch.
        component.GameObject = this;
        components.Add(component);
        if (component is Behaviour b) World.Lifecycle.Added(b);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) return t;
        return null;
    }

    /// <summary>
    /// Appends to the list without clearing it, so a reused list keeps its earlier entries.
    /// </summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) into.Add(t);
    }

    /// <summary>First component of type T on this object or any descendant, inactive ones included.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        // The search goes depth first: a match deep below the first child wins over one on the
        // second child itself.
        var own = GetComponent<T>();
        if (own != null) return own;
        var kids = Transform.Children;
        for (int i = 0; i < kids.Count; i++)
        {
            var found = kids[i].GameObject.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Starts at this object, so its own component wins over an ancestor's.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Child by name, or by a path of names separated by '/'.</summary>
    public GameObject? Find(string path) => Transform.Find(path)?.GameObject;

    internal void RemoveComponent(Component c) => components.Remove(c);

    public override string ToString() => Name;
}
