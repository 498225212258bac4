using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// The switchable parts of the level scene's world, by the names the level set-up uses, and the operations on
/// its look: snow or normal textures on <see cref="envMaterials"/>, the scene fog, the sky, the sun's intensity,
/// and the weather effects. Sits on the "World" root object.
/// </summary>
public sealed class WorldPieces : Behaviour
{
    public GameObject[] Terrains = new GameObject[8];
    public GameObject[] Tracks = new GameObject[6];
    public GameObject T6Child = null!, roundtrack = null!, M3insidetrack = null!;
    public GameObject modelBeforeMission = null!, modelAfterMission = null!, beforeMission0 = null!;
    public List<Material> envMaterials = new();
    public List<Texture> snowTextures = new();
    public List<Texture> normalTextures = new();
    public GameObject snowPart = null!, dust = null!;
    public List<GameObject> rain = new();
    public Light dirLight = null!;
    public SkyLook eveningskybox = SkyLook.Evening;
    /// <summary>The named places of the world ("StableYard", "LakeShore"…), children of "Destinations".</summary>
    public Dictionary<string, Transform> Places = new();
    /// <summary>Where the first run's tutorial starts, in the home yard facing the first level's marker.</summary>
    public Transform TutorialStart = null!;
    /// <summary>Every level's own objects, by the level's root name.</summary>
    public Dictionary<string, LevelPlaces> Levels = new();
    /// <summary>The materials the world was built with.</summary>
    public WorldMaterials Materials = null!;

    SkyLook sky = SkyLook.Day;
    bool fog;

    public SkyLook Sky { get => sky; set { sky = value ?? SkyLook.Day; ApplyLook(); } }
    public bool SceneFog { get => fog; set { fog = value; ApplyLook(); } }

    public GameObject Terrain(int number) => Terrains[number - 1];
    public GameObject T(int number) => Tracks[number - 1];
    public LevelPlaces Level(Level.LevelDefinition level) => Levels[level.Root];

    /// <summary>Every named piece by its name.</summary>
    public IEnumerable<GameObject> Named()
    {
        foreach (var t in Terrains) yield return t;
        foreach (var t in Tracks) yield return t;
        yield return T6Child; yield return roundtrack; yield return M3insidetrack;
        yield return modelBeforeMission; yield return modelAfterMission; yield return beforeMission0;
    }

    /// <summary>Snow on every surface of <see cref="envMaterials"/>, falling snow and the fog.</summary>
    public void SnowTextures()
    {
        for (int i = 0; i < envMaterials.Count && i < snowTextures.Count; i++) envMaterials[i].MainTexture = snowTextures[i];
        snowPart.SetActive(true);
        SceneFog = true;
    }

    public void NormalTextures()
    {
        for (int i = 0; i < envMaterials.Count && i < normalTextures.Count; i++) envMaterials[i].MainTexture = normalTextures[i];
    }

    /// <summary>Shows every object of <see cref="rain"/> (the rain, the thunder) and dims the sky.</summary>
    public void RainOn()
    {
        foreach (var r in rain) r.SetActive(true);
        Sky = SkyLook.Overcast;
    }

    /// <summary>The sky sets the colours; the scene fog closes the view in, otherwise a light haze hides the far edge.</summary>
    void ApplyLook()
    {
        var env = GameObject.Scene.Environment;
        sky.ApplyTo(env);
        env.FogEnabled = true;
        if (fog)
        {
            env.FogColor = Color.Lerp(sky.Haze, new Color(214, 220, 228), 0.6f);
            env.FogStart = 6f; env.FogEnd = 95f;
        }
        else { env.FogStart = 80f; env.FogEnd = 400f; }   // the haze hides where the props stop being drawn
        if (dirLight != null)
        {
            dirLight.Color = sky.SunColor;
            dirLight.Transform.LocalEulerAngles = new System.Numerics.Vector3(sky.SunElevation, 35f, 0f);
        }
    }

    protected override void OnCreate() => ApplyLook();
}
