using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Tools;
using LimbToss.Game.Content.UI;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Tools;

namespace LimbToss.Game.Tests.Content;

/// <summary>Walks the link tools' table: one template a tool, each keeping the contract the tool system and the removal tap rely on.</summary>
public sealed class ToolTemplateLintTests : GameTest
{
    static readonly ToolType[] All = [.. Enum.GetValues<ToolType>().Where(static t => t != ToolType.None)];

    public static TheoryData<ToolType> Tools => [.. All];

    [Fact]
    public void Every_tool_has_exactly_one_row_and_the_scene_has_its_template()
    {
        Assert.Equal(All, ToolItems.Rows.Select(r => r.Tool).Order());
        Assert.Equal(ToolItems.Rows.Select(r => r.Tool), ToolTemplates.BuildAll().Select(t => t.toolType));
    }

    [Theory]
    [MemberData(nameof(Tools))]
    public void A_link_template_keeps_the_contract(ToolType tool)
    {
        var row = ToolItems.Rows.Single(r => r.Tool == tool);
        var link = ToolTemplates.Build(row);
        var template = link.GameObject;

        Assert.Equal(tool.ToString() + "Tool", link.GetType().Name);
        Assert.Equal((tool, row.Damping, row.Frequency), (link.toolType, link.damping, link.frequency));
        Assert.Equal("Tool", template.Tag);
        Assert.NotNull(link.lineRenderer);
        // The free end: a body of its own that stays where it is put, the tool's joint, and what a touch finds.
        var end = link.sPoint!;
        Assert.True(end.IsChildOf(template.Transform));
        Assert.Equal(RigidbodyType.Kinematic, end.GameObject.GetComponent<Rigidbody>()!.BodyType);
        Assert.NotNull(end.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Joint joint = tool == ToolType.Rope ? end.GameObject.GetComponent<DistanceJoint>()! : end.GameObject.GetComponent<SpringJoint>()!;
        Assert.NotNull(joint);
        Assert.All(template.GetComponentsInChildren<Collider>(true), c =>
        {
            Assert.Equal("Tool", c.GameObject.Tag);
            // The release ray skips the items' layer; a link's own end must not sit there, nor on the touch ray's skipped layers.
            Assert.Equal(0, (1 << c.GameObject.Layer) & (Layers.IngoreLayer | 1 << Layers.Item));
        });
        Assert.NotNull(InterfaceArt.Get(row.Icon));
    }
}
