namespace Gallop.Engine.Physics;

/// <summary>
/// The physics layers of the game, by number (a <see cref="Scene.GameObject.Layer"/> value) and as masks for
/// ray casts and queries. A mask has bit <c>1 &lt;&lt; layer</c> set for every layer it sees.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    /// <summary>Objects that ray casts with the default mask do not see.</summary>
    public const int IgnoreRaycast = 2;
    public const int Ui = 5;
    /// <summary>Terrain, tracks, bridges: what feet stand on.</summary>
    public const int Ground = 8;
    /// <summary>Fences, trees, buildings, rocks, hurdles: what blocks a rider.</summary>
    public const int Obstacle = 9;
    public const int Water = 10;
    public const int Player = 11;
    /// <summary>Zones that only report overlaps.</summary>
    public const int Trigger = 12;
    /// <summary>Companion horses, wolves and other moving actors.</summary>
    public const int Actor = 13;
    /// <summary>Tree crowns and the like: they block the camera's view and nothing else (bodies and riders pass through).</summary>
    public const int Foliage = 14;

    public const int AllMask = ~0;
    /// <summary>Everything except <see cref="IgnoreRaycast"/>.</summary>
    public const int DefaultMask = ~(1 << IgnoreRaycast);
    /// <summary>What a rider can stand on: ground, obstacles' tops and untagged default geometry.</summary>
    public const int WalkableMask = (1 << Default) | (1 << Ground) | (1 << Obstacle);
    /// <summary>What blocks a rider sideways.</summary>
    public const int BlockingMask = (1 << Default) | (1 << Obstacle) | (1 << Actor);

    static readonly string[] Names = BuildNames();

    public static int Mask(int layer) => layer is >= 0 and < 32 ? 1 << layer : 0;

    public static int Mask(params int[] layers)
    {
        int m = 0;
        foreach (var l in layers) m |= Mask(l);
        return m;
    }

    /// <summary>A mask from layer names; unknown names are ignored.</summary>
    public static int Mask(params string[] layerNames)
    {
        int m = 0;
        foreach (var n in layerNames) m |= Mask(NameToLayer(n));
        return m;
    }

    public static bool Contains(int mask, int layer) => (mask & Mask(layer)) != 0;

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : "";

    /// <summary>The layer with this name, or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    static string[] BuildNames()
    {
        var n = new string[32];
        for (int i = 0; i < 32; i++) n[i] = "";
        n[Default] = "Default"; n[IgnoreRaycast] = "Ignore Raycast"; n[Ui] = "UI";
        n[Ground] = "Ground"; n[Obstacle] = "Obstacle"; n[Water] = "Water";
        n[Player] = "Player"; n[Trigger] = "Trigger"; n[Actor] = "Actor"; n[Foliage] = "Foliage";
        return n;
    }
}
