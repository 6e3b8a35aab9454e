/*
 * Loads the real game scene on the test host and checks its set-up: the singletons, the five maps,
 * their colliders and the scenery drawn. The constructor loads the scene and steps it before each
 * test, so the tests start from the menu view with the default map. Map roots come from the block
 * manager and are indexed by the GameMap value. The layout tests compare colliders, markers and
 * sprites with the play area's constants, so a change to those moves the expectations too.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Audio;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Maps;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Content;

public sealed class IngameSceneTests : GameTest
{
    // Scene 0 stays empty: the loading flow waits for the services, which other tests drive.
    protected override SceneDefinition[] Scenes => [new SceneDefinition("Loading", _ => { }), IngameScene.Definition];

    public IngameSceneTests()
    {
        Host.LoadScene((int)Game.Scene.Ingame);
        // The steps give the loaded scene time to start its components, which the tests reach
        // through their singleton instances.
        Host.Step(2);
    }

    static GameObject[] MapRoots => BlockManager.Instance.mapObjects;

    [Fact]
    public void The_game_scene_holds_its_singletons_and_starts_in_the_menu_view()
    {
        Assert.Equal((int)Game.Scene.Ingame, SceneManager.ActiveScene.BuildIndex);
        Assert.True(GameManager.HasInstance && BlockManager.HasInstance && CameraHandle.HasInstance && SoundManager.HasInstance && TouchHandle.HasInstance);
        Assert.NotNull(GameObject.FindObjectOfType<RaycastManager>());
        Assert.Equal((Gameplay.None, GameMap.Default), (GameManager.Instance.State, GameManager.Instance.Map));
        Assert.Same(Camera.Main, CameraHandle.Instance.camera);
        Assert.Equal(CameraHandle.MenuSize, Camera.Main!.OrthographicSize);
        // A missing asset or reference that only logs a warning would otherwise go unnoticed, so
        // the log must be empty after loading.
        Assert.Empty(Messages(LogLevel.Warning).Concat(Messages(LogLevel.Error)));
    }

    [Theory]
    [InlineData(GameMap.Default)]
    [InlineData(GameMap.Autumn)]
    [InlineData(GameMap.Game)]
    [InlineData(GameMap.Space)]
    [InlineData(GameMap.Halloween)]
    public void Choosing_a_map_shows_only_its_scenery(GameMap map)
    {
        GameManager.Instance.Map = map;
        Host.Step();

        // Comparing the whole list of active roots with one name catches a map left switched on as
        // well as the wrong map shown.
        Assert.Equal([map.ToString()], MapRoots.Where(m => m.ActiveInHierarchy).Select(m => m.Name));
        var drawn = RenderRegistry.Renderers.OfType<SpriteRenderer>().Where(r => r.IsVisible).ToArray();
        Assert.True(drawn.Length > 20, $"{map} draws {drawn.Length} sprites");
        // Casting the enum to an index relies on the roots being stored in GameMap order.
        Assert.All(drawn, r => Assert.True(r.Transform.IsChildOf(MapRoots[(int)map].Transform)));
    }

    [Fact]
    public void Every_map_has_its_ground_on_layer_20_and_its_walls_and_ceiling_on_layer_10()
    {
        foreach (var map in MapRoots)
        {
            var parts = new[] { MapColliders.GroundName, MapColliders.LeftWallName, MapColliders.RightWallName, MapColliders.CeilingName }
                .Select(n => map.Transform.Find(n)!.GameObject).ToArray();
            // The expected layers are in the same order as the names above: ground, left wall,
            // right wall, ceiling.
            Assert.Equal([Layers.Ground, Layers.Wall, Layers.Wall, Layers.Wall], parts.Select(p => p.Layer));
            Assert.All(parts, p => Assert.NotNull(p.GetComponent<BoxCollider>()));
        }
        var blocks = BlockManager.Instance;
        // The first five children must keep these names in this order, since they are read by
        // index.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => "Position " + i), Enumerable.Range(0, 5).Select(i => blocks.Transform.GetChild(i).GameObject.Name));
        // The vertical limits lie inside the play area by offSet: above the ground's top and below
        // the ceiling's underside.
        Assert.Equal(PlayArea.GroundTop + blocks.offSet, blocks.GetYMin(), 4);
        Assert.Equal(PlayArea.CeilingBottom - blocks.offSet, blocks.GetYMax(), 4);
    }

    [Fact]
    public void A_box_dropped_from_the_origin_comes_to_rest_on_the_ground()
    {
        var box = new GameObject("Crate") { Layer = Layers.Item };
        box.AddComponent<Rigidbody>();
        box.AddComponent<BoxCollider>(b => b.Size = Vector2.One);
        Host.StepSeconds(3f);

        // The crate is one unit high, so its centre rests half a unit above the ground.
        Assert.Equal(PlayArea.GroundTop + 0.5f, box.Transform.Position.Y, 1);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    [InlineData(960, 720)]
    [InlineData(3000, 720)]
    public void The_side_walls_and_markers_stand_at_the_edges_of_the_game_view(int width, int height)
    {
        Screen.SetSize(width, height);
        Host.Step();

        // Half the view's width is its aspect times the camera size. 1280 by 720 has an aspect of
        // about 1.78 and 3000 by 720 about 4.17; outside the allowed range the clamp holds the
        // edges still however the window grows or narrows.
        var edge = Math.Clamp(width / (float)height, PlayArea.MinAspect, PlayArea.MaxAspect) * CameraHandle.GameSize;
        var blocks = BlockManager.Instance;
        Assert.Equal(edge - blocks.offSet, blocks.GetXMax(), 3);
        Assert.Equal(-edge + blocks.offSet, blocks.GetXMin(), 3);
        var wall = MapRoots[0].Transform.Find(MapColliders.RightWallName)!.GameObject.GetComponent<Collider>()!;
        // The wall's inner face may reach up to 0.02 into the view but must not stand outside it,
        // or a gap would show at the edge.
        Assert.InRange(wall.Bounds.X, edge - 0.02f, edge);
    }

    [Theory]
    [InlineData(GameMap.Default)]
    [InlineData(GameMap.Autumn)]
    [InlineData(GameMap.Game)]
    [InlineData(GameMap.Space)]
    [InlineData(GameMap.Halloween)]
    public void The_sky_and_the_ground_fill_the_widest_game_view_with_room_for_a_shake(GameMap map)
    {
        var root = MapRoots[(int)map].Transform;
        // The widest allowed aspect is used because narrower views lie inside it; the added 0.2 is
        // the margin for the shake.
        var view = new Bounds(Vector2.Zero, new Vector2(CameraHandle.GameSize * PlayArea.MaxAspect + 0.2f, CameraHandle.GameSize + 0.2f));
        var tiles = root.Find("Sky")!.Children.Concat(root.Find("Ground")!.Children)
            .Select(t => WorldRect(t.GameObject.GetComponent<SpriteRenderer>()!)).ToArray();

        for (var x = view.Min.X; x <= view.Max.X; x += 0.25f)
        {
            for (var y = view.Min.Y; y <= view.Max.Y; y += 0.25f)
            {
                var p = new Vector2(x, y);
                // Each sample point, a quarter unit apart, needs at least one tile over it, so
                // tiles may overlap freely.
                Assert.True(tiles.Any(r => r.Contains(p)), $"{map}: nothing drawn at {p}");
            }
        }
    }

    /// <summary>
    /// Only the position is added to the local bounds, so this holds for tiles that are neither
    /// scaled nor rotated.
    /// </summary>
    static Rect WorldRect(SpriteRenderer r)
    {
        var b = r.LocalBounds;
        var p = r.Transform.Position;
        return new Rect(p.X + b.Min.X, p.Y + b.Min.Y, b.Size.X, b.Size.Y);
    }
}
