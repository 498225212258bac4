namespace Gallop.Engine.Scene;

/// <summary>
/// Scenes by name. A scene is made by its registered builder; <see cref="LoadScene"/> switches at the end of
/// the current frame, destroying every object except those kept across loads.
/// </summary>
public sealed class SceneManager
{
    readonly World world;
    readonly Dictionary<string, Action<Scene>> builders = new();
    string? pending;

    internal SceneManager(World world)
    {
        this.world = world;
        Persistent = new Scene("KeptAcrossLoads");
        Active = new Scene("Empty");
        SceneForNewObjects = Active;
    }

    /// <summary>The scene shown now.</summary>
    public Scene Active { get; private set; }
    /// <summary>Objects kept across scene loads live here.</summary>
    public Scene Persistent { get; }
    internal Scene SceneForNewObjects { get; private set; }

    /// <summary>Raised after a scene was built and its objects created.</summary>
    public event Action<Scene>? SceneLoaded;

    public IEnumerable<string> Names => builders.Keys;
    public bool Has(string name) => builders.ContainsKey(name);

    public void Register(string name, Action<Scene> builder) => builders[name] = builder;

    /// <summary>Replaces the active scene with <paramref name="name"/> at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"no scene named '{name}'");
        pending = name;
    }

    /// <summary>Keeps a root object (and its children) alive when scenes change.</summary>
    public void KeepAcrossLoads(GameObject go)
    {
        var root = go.Transform;
        while (root.Parent != null) root = root.Parent;
        var obj = root.GameObject;
        if (obj.Scene == Persistent) return;
        obj.Scene.RemoveRoot(obj);
        root.Rehome(Persistent);
        Persistent.AddRoot(obj);
    }

    internal bool ApplyPending()
    {
        if (pending == null) return false;
        var name = pending;
        pending = null;
        LoadNow(name);
        return true;
    }

    /// <summary>Builds <paramref name="name"/> now; used by hosts for the first scene and by the end of frame.</summary>
    public void LoadNow(string name)
    {
        var old = Active;
        old.IsLoaded = false;
        foreach (var root in old.Roots.ToArray()) world.DestroyImmediate(root);
        var scene = new Scene(name);
        Active = scene;
        SceneForNewObjects = scene;
        world.Lifecycle.BeginBatch();
        try { builders[name](scene); }
        finally { world.Lifecycle.EndBatch(); }
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>Destroys every object, the shown scene's first and then the kept ones: the game is ending.</summary>
    internal void UnloadAll()
    {
        pending = null;
        foreach (var scene in new[] { Active, Persistent })
        {
            scene.IsLoaded = false;
            foreach (var root in scene.Roots.ToArray()) world.DestroyImmediate(root);
        }
    }

    /// <summary>Finds an object by path ("A/B/C") or by name in the active and kept scenes.</summary>
    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
            return Active.FindByPath(nameOrPath) ?? Persistent.FindByPath(nameOrPath);
        return Active.FindByName(nameOrPath) ?? Persistent.FindByName(nameOrPath);
    }
}
