using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Content.Pools;

/// <summary>
/// The spawning and handling objects of the game scene: the two pools with their lists, the spawn system,
/// the drag handler with its finger anchor and line, and the play-test item path (its keyboard controls come
/// with the launch's developer options).
/// </summary>
public static class SpawningScene
{
    /// <summary>Width of the drag line, world units: one texture pixel.</summary>
    public const float LineWidth = 1f / 16f;

    public static void Build()
    {
        new GameObject("PoolManager").AddComponent<PoolManager>(p =>
        {
            p.effectPool = ScenePoolLists.EffectPool();
            p.otherPool = ScenePoolLists.OtherPool();
        });
        new GameObject("PoolByID").AddComponent<PoolByID>();
        new GameObject("SpawnSystem").AddComponent<SpawnSystem>();
        BuildDragManager();
        new GameObject("TestItemSpawner").AddComponent<TestItemSpawner>(s => s.templates = TestItemTemplates.All.Select(t => t.Build()).ToArray());
    }

    static void BuildDragManager()
    {
        var drag = new GameObject("DragManager");
        var anchor = GameObject.CreateChild(drag, "Joint2D");
        anchor.Layer = Layers.IgnoreRaycast;
        anchor.AddComponent<Rigidbody>(rb => rb.BodyType = RigidbodyType.Kinematic);
        anchor.AddComponent<SpringJoint>();
        anchor.SetActive(false);
        var line = GameObject.CreateChild(drag, "LineRender2D");
        line.AddComponent<LineRenderer>(l =>
        {
            l.Width = LineWidth;
            l.StartColor = Color.FromBytes(0xf4, 0xf4, 0xf4, 230);
            l.EndColor = Color.FromBytes(0x94, 0xb0, 0xc2, 230);
            l.SortingLayer = SortingLayer.Foreground;
        });
        line.SetActive(false);
        var finger = GameObject.CreateChild(drag, "LineObjectPoint");
        drag.AddComponent<DragManager>(d =>
        {
            d.jointDatas = DragSettings.JointDatas();
            d.jointDefault = DragSettings.JointDefault();
            d.IngoreTags = DragSettings.IngoreTags();
            d.joint2DObject = anchor;
            d.lineRender2DObject = line;
            d.lineObjectPoint = finger.Transform;
        });
    }
}
