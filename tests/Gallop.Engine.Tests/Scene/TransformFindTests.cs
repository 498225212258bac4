using Gallop.Engine.Scene;

namespace Gallop.Engine.Tests.Scene;

public class TransformFindTests
{
    // root ─ a ─ b ─ c
    //      │   └ b      a second child of the name: never found
    //      ├ "" ─ d     a child with no name
    //      └ a          a second "a": never found
    [Theory]
    [InlineData("a", "a")]
    [InlineData("a/b", "b")]
    [InlineData("a/b/c", "c")]
    [InlineData("", "unnamed")]
    [InlineData("/d", "d")]              // a leading '/' is a part with no name, matched as such
    [InlineData("a/b/", null)]           // a trailing '/' asks for a child with no name
    [InlineData("a//b", null)]
    [InlineData("b", null)]              // only children are looked at, not grandchildren
    [InlineData("a/c", null)]
    [InlineData("A", null)]              // names are matched exactly
    [InlineData("a/b/c/d", null)]
    public void A_path_is_followed_part_by_part_through_the_first_child_of_each_name(string path, string? expected)
    {
        var w = new World();
        var root = w.Create("root").Transform;
        var named = new Dictionary<string, Transform>();
        named["a"] = w.Create("a", root).Transform;
        named["b"] = w.Create("b", named["a"]).Transform;
        named["c"] = w.Create("c", named["b"]).Transform;
        w.Create("b", named["a"]);
        named["unnamed"] = w.Create("", root).Transform;
        named["d"] = w.Create("d", named["unnamed"]).Transform;
        w.Create("a", root);

        var found = root.Find(path);
        if (expected == null) Assert.Null(found);
        else Assert.Same(named[expected], found);
    }

    [Fact]
    public void Following_a_path_makes_no_garbage()
    {
        var w = new World();
        var root = w.Create("root").Transform;
        w.Create("c", w.Create("b", w.Create("a", root).Transform).Transform);
        Assert.NotNull(root.Find("a/b/c"));
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) root.Find("a/b/c");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
