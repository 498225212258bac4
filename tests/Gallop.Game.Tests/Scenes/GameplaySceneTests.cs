/*
 * Checks the level scene in a headless run: its named objects, the ground and edges of its terrain
 * pieces, the camera's collisions, and the weather each level sets. Most tests start the game
 * straight in the gameplay scene, where the pieces wait hidden; the weather test goes through
 * LevelRun, because a level and an accepted mission are needed first. After a piece is shown or
 * hidden a frame must run before physics is asked, so each SetActive is followed by Host.Frame.
 */
using System.Numerics;
using Gallop.Engine.Cameras;
using Gallop.Engine.Physics;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Tests.Scenes;

public class GameplaySceneTests
{
    /// <summary>
    /// Looked up by exact name in the running scene; renaming one of these objects there fails the
    /// first test.
    /// </summary>
    static readonly string[] Named =
    {
        "Terrain1", "Terrain2", "Terrain3", "Terrain4", "Terrain5", "Terrain6", "Terrain7", "Terrain8",
        "T1", "T2", "T3", "T4", "T5", "T6", "T6Child", "roundtrack", "M3insidetrack",
        "modelBeforeMission", "modelAfterMission", "beforeMission0", "snowPart", "rain", "dust", "dirLight",
        "CameraRig", "playerCam", "Horse", "ControlsPanel", "camerarotation", "HorseRunBtn", "HorseJumpBtn", "Joystick",
    };

    [Fact]
    public void The_level_scene_holds_every_named_piece_with_ground_under_each_terrain_once_shown()
    {
        using var run = new GameRun(firstScene: SceneNames.Gameplay);
        run.Host.Run(0.5f);
        foreach (var name in Named) Assert.True(run.Host.Find(name) != null, name + " is missing");
        var pieces = run.Host.Get("World").GetComponent<WorldPieces>()!;
        Assert.Equal(WorldMaterials.EnvNames.Length, pieces.envMaterials.Count);
        // Snow textures are paired with the environment materials by index, so the two lists must
        // be equally long.
        Assert.Equal(pieces.envMaterials.Count, pieces.snowTextures.Count);
        for (int k = 0; k < 8; k++)
        {
            // The middle of the piece, well away from its borders. The vector's Y holds the
            // world's z.
            var cell = WorldLayout.TerrainOrigins[k] + new Vector2(WorldLayout.Cell / 2f);
            Assert.NotNull(pieces.Terrains[k].GetComponentInChildren<HeightFieldCollider>());
            // NaN means there is no ground. Checking this first proves that the height found below
            // comes from showing this piece.
            Assert.True(float.IsNaN(run.Host.World.Physics.GroundHeight(cell.X, cell.Y)), pieces.Terrains[k].Name + " is out before any level shows it");
            pieces.Terrains[k].SetActive(true);
            run.Host.Frame();
            Assert.False(float.IsNaN(run.Host.World.Physics.GroundHeight(cell.X, cell.Y)), pieces.Terrains[k].Name);
        }
        Assert.Empty(run.Host.World.ComponentErrors);
    }

    [Fact]
    public void Hiding_a_neighbour_closes_the_edge_and_showing_it_opens_it()
    {
        using var run = new GameRun(firstScene: SceneNames.Gameplay);
        run.Host.Run(0.2f);
        var pieces = run.Host.Get("World").GetComponent<WorldPieces>()!;
        pieces.Terrain(1).SetActive(true);
        pieces.Terrain(3).SetActive(true);
        run.Host.Frame();
        // Between the village (x < 180) and the tomato fields along x = 180.
        var from = new Vector3(170f, WorldHeights.At(170f, 200f) + 1f, 200f);
        // The ray starts 1 m over the ground at x = 170 and reaches x = 190, so it crosses the
        // border at 180. Only a hit on an object called Edge counts, so other obstacles can't pass
        // for the closed border.
        bool Blocked() => run.Host.World.Physics.Raycast(from, Vector3.UnitX, out var hit, 20f, 1 << Layers.Obstacle) &&
                          hit.Collider.GameObject.Name == "Edge";
        Assert.False(Blocked());
        pieces.Terrain(3).SetActive(false);
        run.Host.Frame();
        Assert.True(Blocked());
        pieces.Terrain(3).SetActive(true);
        run.Host.Frame();
        Assert.False(Blocked());
    }

    [Fact]
    public void The_camera_pulls_in_rather_than_go_through_a_wall()
    {
        using var run = new GameRun(firstScene: SceneNames.Gameplay);
        run.Host.Run(0.5f);
        var horse = run.Host.Get("Horse").Transform;
        var rig = run.Host.Get("CameraRig").GetComponent<FreeLookCamera>()!;
        var wall = run.Host.World.Create("TestWall");
        wall.Layer = Layers.Obstacle;
        // Stands 3 m behind the horse and, with the horse's rotation, squarely across the camera's
        // line.
        wall.Transform.Position = horse.Position - horse.Forward * 3f + new Vector3(0, 2f, 0);
        wall.Transform.Rotation = horse.Rotation;
        wall.AddComponent(new BoxCollider { Size = new Vector3(12f, 8f, 0.5f) });
        run.Host.Run(0.3f);
        var look = horse.Position + new Vector3(0, rig.LookHeight, 0);
        float d = Vector3.Distance(rig.Transform.Position, look);
        Assert.True(rig.PulledIn > 1f, $"pulled in {rig.PulledIn}");
        // Measured from the point the camera looks at, not from the horse's feet, so the distance
        // compares with that of the wall.
        Assert.True(d < 3f, $"camera {d} m from the look point, the wall is 3 m behind the horse");
        run.Host.World.Destroy(wall);
        // Easing back out gets 3 s, against 0.3 s for pulling in.
        run.Host.Run(3f);
        Assert.True(rig.PulledIn < 0.2f, $"still pulled in {rig.PulledIn} after the wall went");
    }

    [Theory]
    [InlineData(1, 1, "snow")]
    [InlineData(0, 2, "evening")]
    [InlineData(0, 6, "rain")]
    [InlineData(2, 2, "fog")]
    [InlineData(0, 1, "clear")]
    public void A_level_brings_its_own_weather_and_light(int mode, int index, string looks)
    {
        using var r = Gallop.Game.Tests.Level.LevelRun.Start(Gallop.Game.Level.LevelTable.Level(mode, index));
        // The level's looks are checked only after the objective is reached and the mission
        // accepted.
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        r.Host.Run(0.5f);
        var pieces = r.Host.Get("World").GetComponent<WorldPieces>()!;
        // Compared by reference on the first material: the texture must be the very one from the
        // snow or the normal list.
        Assert.Same(looks == "snow" ? pieces.snowTextures[0] : pieces.normalTextures[0], pieces.envMaterials[0].MainTexture);
        Assert.Equal(looks == "snow", pieces.snowPart.ActiveSelf);
        // Snow brings fog too, so two of the five looks expect it.
        Assert.Equal(looks is "snow" or "fog", pieces.SceneFog);
        Assert.Equal(looks == "evening", ReferenceEquals(pieces.eveningskybox, pieces.Sky));
        Assert.Equal(looks == "evening" ? 0.5f : 1f, pieces.dirLight.Intensity);
        Assert.Equal(looks == "evening", pieces.dust.ActiveSelf);
        Assert.All(pieces.rain, o => Assert.Equal(looks == "rain", o.ActiveSelf));
        Assert.Equal(looks == "rain", r.G.Sounds.rainsfx!.IsPlaying);
        Assert.Empty(r.World.ComponentErrors);
    }

    [Fact]
    public void The_camera_meets_the_roofs_of_the_well_the_houses_and_the_shed()
    {
        using var run = new GameRun(firstScene: SceneNames.Gameplay);
        run.Host.Run(0.3f);
        // Casting with the camera's own mask makes the ray hit just the layers the camera collides
        // with.
        int mask = run.Host.Get("CameraRig").GetComponent<FreeLookCamera>()!.CollisionMask;
        run.Host.Get("World").GetComponent<WorldPieces>()!.Terrain(1).SetActive(true);
        run.Host.Frame();
        // Above is the least height over the ground at which the ray must be stopped.
        var roofs = new (string What, Vector2 At, float Above)[]
        {
            ("well", new(130f, 160f), 2.2f), ("house", new(140f, 182f), 4.5f), ("shed", WorldLayout.Shed, 3.2f),
        };
        foreach (var (what, at, above) in roofs)
        {
            // The ray starts 30 m over the ground and runs 40 m down, so it passes ground level by
            // 10 m. Where a roof has no collider it stops too low or hits nothing, and either
            // fails.
            float ground = WorldHeights.At(at.X, at.Y);
            Assert.True(run.Host.World.Physics.Raycast(new Vector3(at.X, ground + 30f, at.Y), -Vector3.UnitY, out var hit, 40f, mask), what);
            Assert.True(hit.Point.Y > ground + above, $"{what}: the camera would sink to {hit.Point.Y - ground:0.0} m");
        }
    }
}
