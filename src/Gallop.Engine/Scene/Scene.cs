namespace Gallop.Engine.Scene;

/// <summary>A loaded scene: its root objects and its look (sky, fog, light).</summary>
public sealed class Scene
{
    readonly List<GameObject> roots = new();

    public Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<GameObject> Roots => roots;
    public bool IsLoaded { get; internal set; } = true;
    /// <summary>Sky, fog and ambient light of this scene, read by the renderer.</summary>
    public Graphics.Environment Environment { get; } = new();

    internal void AddRoot(GameObject go) { if (!roots.Contains(go)) roots.Add(go); go.Scene = this; }
    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    /// <summary>Depth-first search of the scene for an object named <paramref name="name"/>, inactive ones included.</summary>
    public GameObject? FindByName(string name)
    {
        foreach (var r in roots)
        {
            var f = FindIn(r.Transform, name);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>An object by its path from a root, such as "Canvas/Menu/PlayBtn".</summary>
    public GameObject? FindByPath(string path)
    {
        int slash = path.IndexOf('/');
        string first = slash < 0 ? path : path[..slash];
        foreach (var r in roots)
        {
            if (r.Name != first) continue;
            if (slash < 0) return r;
            var t = r.Transform.Find(path[(slash + 1)..]);
            if (t != null) return t.GameObject;
        }
        return null;
    }

    static GameObject? FindIn(Transform t, string name)
    {
        if (t.GameObject.Name == name && !t.GameObject.destroyed) return t.GameObject;
        for (int i = 0; i < t.Children.Count; i++)
        {
            var f = FindIn(t.Children[i], name);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>Visits every object of the scene, parents before children.</summary>
    public void Visit(Action<GameObject> visitor)
    {
        foreach (var r in roots.ToArray()) VisitIn(r.Transform, visitor);
    }

    static void VisitIn(Transform t, Action<GameObject> visitor)
    {
        visitor(t.GameObject);
        for (int i = 0; i < t.Children.Count; i++) VisitIn(t.Children[i], visitor);
    }
}
