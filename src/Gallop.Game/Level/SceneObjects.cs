using Gallop.Engine.Scene;

namespace Gallop.Game.Level;

/// <summary>Showing and hiding the level's scene objects; an object the scene does not have is passed over.</summary>
internal static class SceneObjects
{
    public static void Show(GameObject? go) => Set(go, true);
    public static void Hide(GameObject? go) => Set(go, false);

    public static void Set(GameObject? go, bool shown)
    {
        if (GameObject.Alive(go)) go!.SetActive(shown);
    }

    public static void ShowAll(IReadOnlyList<GameObject?> list) => SetAll(list, true);
    public static void HideAll(IReadOnlyList<GameObject?> list) => SetAll(list, false);

    public static void SetAll(IReadOnlyList<GameObject?> list, bool shown)
    {
        for (int i = 0; i < list.Count; i++) Set(list[i], shown);
    }

    /// <summary>The entry at <paramref name="index"/>, or null when the list has none there.</summary>
    public static T? At<T>(IReadOnlyList<T?> list, int index) where T : class =>
        index >= 0 && index < list.Count ? list[index] : null;

    /// <summary>Makes <paramref name="go"/> a top-level object of its scene, keeping where it stands.</summary>
    public static void Detach(GameObject? go)
    {
        if (GameObject.Alive(go)) go!.Transform.SetParent(null, keepWorld: true);
    }
}
