using Gallop.Game.Level;

namespace Gallop.Game.Tests.Lint;

/// <summary>
/// Checks the names a level table entry mentions (its content root, its destination and the objects its scene rows
/// show and hide) against the objects of a built scene: each must name exactly one object, or the level controller
/// would switch nothing, or the wrong thing.
/// </summary>
public sealed class LevelNameLint
{
    readonly IReadOnlyDictionary<string, int> objects;

    /// <param name="objects">How many objects of the scene carry each name.</param>
    public LevelNameLint(IReadOnlyDictionary<string, int> objects) => this.objects = objects;

    public static LevelNameLint Of(Engine.Scene.Scene scene)
    {
        var counts = new Dictionary<string, int>();
        scene.Visit(go => counts[go.Name] = counts.GetValueOrDefault(go.Name) + 1);
        return new LevelNameLint(counts);
    }

    public List<string> Problems { get; } = new();
    /// <summary>Every name checked, as "level name".</summary>
    public List<string> Checked { get; } = new();

    public void Check(LevelDefinition level)
    {
        foreach (var name in level.Names().Distinct())
        {
            Checked.Add($"{level} {name}");
            int count = objects.GetValueOrDefault(name);
            if (count == 0) Problems.Add($"{level} names \"{name}\", which is no object of the scene");
            else if (count > 1) Problems.Add($"{level} names \"{name}\", which {count} objects of the scene are called");
        }
    }
}
