using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Audio;
using LimbToss.Game.Content.Maps;

namespace LimbToss.Game.Content;

/// <summary>
/// Scene 1, the game world: the scene singletons of the frame (game state, touch router, touch queries,
/// camera, play area with its maps, sound effects, the countdown digits), the orthographic camera in its
/// menu view with the player's free look over it, and the five maps with <c>Default</c> shown. The
/// interface's event system is the engine's and needs no object.
/// </summary>
public static class IngameScene
{
    public const string Name = "Ingame";

    /// <summary>The build list's entry for scene 1.</summary>
    public static SceneDefinition Definition => new(Name, Build);

    public static void Build(Engine.Scene scene)
    {
        BuildWorld(scene);
        UI.InterfaceScene.Build();
    }

    /// <summary>Everything of the game scene but its interface: the singletons, camera, sound, maps, pools.</summary>
    public static void BuildWorld(Engine.Scene scene)
    {
        // The game world starts from a fresh physics world, so that play after a load steps the same whatever went before it.
        Physics.RenewWorld();
        Layers.ApplyCollisionMatrix();
        // First of the scene: it hears the quit before the singletons it reads let go of their instances.
        new GameObject("SceneAutosave").AddComponent<SceneFiles.SceneAutosave>();
        new GameObject("GameManager").AddComponent<GameManager>();
        new GameObject("RaycastManager").AddComponent<RaycastManager>(r => r.IngoreLayer = Layers.IngoreLayer);
        new GameObject("TouchHandle").AddComponent<TouchHandle>();
        BuildCamera();
        BuildSound();
        BuildPlayArea();
        Pools.SpawningScene.Build();
        Content.Powers.PowerObjects.Build();
        new GameObject("UndoRecorder").AddComponent<Game.Undo.UndoRecorder>();
        new GameObject("ToolSystem").AddComponent<Game.Tools.ToolSystem>(t =>
        {
            t.prefabs = Tools.ToolTemplates.BuildAll();
            t.IngoreTags = Tools.ToolItems.IngoreTags();
        });
        new GameObject("SpriteNumberSystem").AddComponent<Game.Explosives.SpriteNumberSystem>(s => s.number = Explosives.ExplosiveArt.Digits());
    }

    static void BuildCamera()
    {
        var handle = new GameObject("CameraHandle");
        var cameraObject = GameObject.CreateChild(handle, "Main Camera");
        cameraObject.Tag = "MainCamera";
        cameraObject.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = CameraHandle.MenuSize;
            c.BackgroundColor = Color.FromBytes(26, 28, 44);
        });
        cameraObject.AddComponent<AudioListener>();
        handle.AddComponent<CameraHandle>(h =>
        {
            h.camera = camera;
            h.cameraTransform = cameraObject.Transform;
        });
        handle.AddComponent<FreeCamera>(f => f.camera = camera);
    }

    static void BuildSound()
    {
        var soundObject = new GameObject("SoundManager");
        soundObject.AddComponent<AudioSource>();
        var special = GameObject.CreateChild(soundObject, "Special").AddComponent<AudioSource>();
        var interfaceChannel = GameObject.CreateChild(soundObject, "Interface").AddComponent<AudioSource>(a => a.FollowsPlaybackSpeed = false);
        soundObject.AddComponent<SoundManager>(s =>
        {
            s.audioSourceSpecial = special;
            s.audioSourceInterface = interfaceChannel;
            s.sounds = SoundRows();
        });
    }

    /// <summary>The sound table: every <see cref="Sound"/> with the clip of the same name from the game's audio library.</summary>
    public static SoundManager.SoundTable[] SoundRows()
    {
        var rows = new List<SoundManager.SoundTable>();
        foreach (var sound in Enum.GetValues<Sound>())
        {
            var clip = GameAudioLibrary.Sound(sound.ToString());
            if (clip is not null) rows.Add(new SoundManager.SoundTable { sound = sound, clip = clip });
        }
        return rows.ToArray();
    }

    /// <summary>Positions of the random spots (children 0 to 4 of the block manager), world units.</summary>
    static readonly Vector2[] RandomSpots = [new(-6f, 3f), new(-3f, 3.5f), new(0f, 3f), new(3f, 3.5f), new(6f, 3f)];

    static void BuildPlayArea()
    {
        var blocks = new GameObject("BlockManager");
        for (var i = 0; i < RandomSpots.Length; i++)
        {
            var spot = GameObject.CreateChild(blocks, "Position " + i);
            spot.Transform.LocalPosition = new Vector3(RandomSpots[i], 0f);
        }
        var wallX = PlayArea.WallX(16, 9);
        var right = Marker(blocks, "Block Right", new Vector2(wallX, 0f));
        var left = Marker(blocks, "Block Left", new Vector2(-wallX, 0f));
        var top = Marker(blocks, "Block Top", new Vector2(0f, PlayArea.CeilingBottom));
        var bottom = Marker(blocks, "Block Bottom", new Vector2(0f, PlayArea.GroundTop));
        var maps = Maps.Maps.Build(blocks);
        blocks.AddComponent<BlockManager>(b =>
        {
            b.mapObjects = maps;
            b.blockX = [right, left];
            b.blockY = [top, bottom];
        });
        blocks.AddComponent<WallFitter>(f =>
        {
            f.rightMarker = right;
            f.leftMarker = left;
            f.leftWalls = Array.ConvertAll(maps, m => m.Transform.Find(MapColliders.LeftWallName)!);
            f.rightWalls = Array.ConvertAll(maps, m => m.Transform.Find(MapColliders.RightWallName)!);
        });
        blocks.AddComponent<PlayAreaGuard>();
    }

    static Transform Marker(GameObject parent, string name, Vector2 position)
    {
        var marker = GameObject.CreateChild(parent, name);
        marker.Transform.LocalPosition = new Vector3(position, 0f);
        return marker.Transform;
    }
}
