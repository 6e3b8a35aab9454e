/*
 * Checks the StaticVariable helpers: colour parsing, spacing of names, enum parsing, child lookups
 * and showing or hiding objects. The text helpers run on tables of input and expected output, bad
 * and null text included. The lookup tests build small hierarchies with Tree and Leaf, where a tag
 * tells apart children of the same name.
 */
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Frame;

public sealed class StaticVariableTests : GameTest
{
    /// <summary>
    /// Short forms double each digit, so 0F0 means 00FF00 and the 8 in fff8 means 88, which is 136.
    /// Without alpha digits the alpha is 1.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Colours => new()
    {
        { "FF0000", 1, 0, 0, 1 },
        { "0F0", 0, 1, 0, 1 },
        { "0000FF80", 0, 0, 1, 128 / 255f },
        { "fff8", 1, 1, 1, 136 / 255f },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void toColor_parses_the_html_forms(string hex, float r, float g, float b, float a)
    {
        Assert.True(new Color(r, g, b, a).NearlyEquals(StaticVariable.toColor(hex)));
        Assert.Empty(Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData("zz")]
    [InlineData("#FF0000")]
    [InlineData("FF000")]
    [InlineData("")]
    [InlineData(null)]
    public void toColor_of_bad_text_logs_the_text_and_gives_white(string? hex)
    {
        Assert.Equal(Color.White, StaticVariable.toColor(hex));
        // Concatenating null adds nothing, so the expected message then ends after the colon and
        // space.
        Assert.Equal(["Invalid hexadecimal color value: " + hex], Messages(LogLevel.Error));
    }

    /// <summary>
    /// A run of capitals is split letter by letter, as in T N T Bomb, while digits get no space:
    /// AK47 becomes A K47.
    /// </summary>
    [Theory]
    [InlineData("LightSaberBlue", "Light Saber Blue")]
    [InlineData("AK47", "A K47")]
    [InlineData("TNTBomb", "T N T Bomb")]
    [InlineData("axe", "axe")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void AddSpaceBeforeUppercase_spaces_every_capital_but_the_first(string? input, string expected)
    {
        Assert.Equal(expected, StaticVariable.AddSpaceBeforeUppercase(input));
    }

    [Theory]
    [InlineData("space", GameMap.Space)]
    [InlineData("HALLOWEEN", GameMap.Halloween)]
    [InlineData("1", GameMap.Autumn)]
    [InlineData("Mars", GameMap.Default)]
    [InlineData("", GameMap.Default)]
    [InlineData(null, GameMap.Default)]
    public void ToEnum_ignores_case_accepts_numbers_and_falls_back(string? text, GameMap expected)
    {
        Assert.Equal(expected, StaticVariable.ToEnum(text, GameMap.Default));
    }

    /// <summary>
    /// Children are attached in argument order, and the lookups by index and by first match depend
    /// on that order.
    /// </summary>
    static GameObject Tree(string name, params GameObject[] children)
    {
        var node = GameObject.CreateTemplate(name);
        foreach (var c in children) c.Transform.SetParent(node.Transform, false);
        return node;
    }

    static GameObject Leaf(string name, string tag)
    {
        var leaf = GameObject.CreateTemplate(name);
        leaf.Tag = tag;
        return leaf;
    }

    [Fact]
    public void FindChildByRecursion_prefers_a_direct_child_then_the_earliest_subtree()
    {
        // The deeper X lies in the first subtree, so a plain depth-first search would return it
        // before the direct child.
        var directWins = Tree("root", Tree("A", Leaf("X", "deep")), Leaf("X", "direct"));
        Assert.Equal("direct", directWins.Transform.FindChildByRecursion("X")!.GameObject.Tag);

        // The X under C is nearer the root but comes later; finding the one under A shows that a
        // whole subtree is searched before the next.
        var earlierWins = Tree("root", Tree("A", Tree("B", Leaf("X", "under A"))), Tree("C", Leaf("X", "under C")));
        Assert.Equal("under A", earlierWins.Transform.FindChildByRecursion("X")!.GameObject.Tag);
        Assert.Equal("B", earlierWins.Transform.FindChildByRecursion("A/B")!.GameObject.Name);

        Assert.Null(earlierWins.Transform.FindChildByRecursion("Y"));
        Assert.Null(earlierWins.Transform.FindChildByRecursion(""));
        Assert.Null(StaticVariable.FindChildByRecursion(null, "X"));
    }

    [Fact]
    public void Direct_child_lookups_never_look_deeper_or_past_the_children()
    {
        var root = Tree("root", Tree("A", Leaf("deep", "")), Leaf("B", "first"), Leaf("B", "second"));

        Assert.Equal("first", root.FindChildByParent("B")!.Tag);
        Assert.Null(root.FindChildByParent("deep"));
        Assert.True(root.IsChild("A"));
        Assert.False(root.IsChild("deep"));
        Assert.False(StaticVariable.IsChild((GameObject?)null, "A"));
        Assert.Equal("B", root.FindChild(1)!.Name);
        // Three children make 0 to 2 the valid indexes, so 3 and -1 lie just outside on either
        // side.
        Assert.Null(root.FindChild(3));
        Assert.Null(root.FindChild(-1));
        Assert.Null(StaticVariable.FindChild(null, 0));
    }

    [Fact]
    public void Show_and_Hide_act_on_the_hierarchy_state()
    {
        var parent = new GameObject("parent");
        var child = GameObject.CreateChild(parent, "child");

        StaticVariable.Hide(child);
        Assert.False(child.ActiveSelf);
        StaticVariable.Show(child.Transform);
        Assert.True(child.ActiveInHierarchy);

        // The child is now inactive in the hierarchy while its own flag stays true, which
        // separates the two states for the checks below.
        parent.SetActive(false);
        StaticVariable.Hide(child);
        Assert.True(child.ActiveSelf); // already hidden by its parent: left alone
        Assert.False(StaticVariable.IsActive(child));
        Assert.False(StaticVariable.IsActive(null));
        // Passes if nothing is thrown; the cast picks the overload, since Show also takes a
        // Transform.
        StaticVariable.Show((GameObject?)null);
    }
}
