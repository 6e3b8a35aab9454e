using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Tests.Frame;

/// <summary>
/// A small game scene for the frame's tests: the game manager, the touch router and the camera handle with
/// an orthographic camera of size 5 at the origin, so that on the 1280×720 test screen one world unit is
/// 72 pixels and the origin is the screen's centre.
/// </summary>
internal static class FrameScene
{
    public const float CameraSize = 5f;

    public static SceneDefinition Definition(Action? extra = null) => new("Frame", _ =>
    {
        new GameObject("GameManager").AddComponent<GameManager>();
        new GameObject("RaycastManager").AddComponent<RaycastManager>();
        var handle = new GameObject("CameraHandle");
        var cameraObject = GameObject.CreateChild(handle, "Main Camera");
        cameraObject.Tag = "MainCamera";
        cameraObject.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>(c => c.OrthographicSize = CameraSize);
        handle.AddComponent<CameraHandle>(h =>
        {
            h.camera = camera;
            h.cameraTransform = cameraObject.Transform;
        });
        extra?.Invoke();
    });

    /// <summary>A static box collider on <paramref name="layer"/> centred at a world point.</summary>
    public static GameObject Box(string name, Vector2 centre, int layer = 0, float size = 1f)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(centre, 0f);
        go.AddComponent<BoxCollider>(b => b.Size = new Vector2(size));
        return go;
    }

    /// <summary>The screen pixel of a world point under the fixture's camera.</summary>
    public static Vector2 Screen(Vector2 world) => new(640f + world.X * 72f, 360f + world.Y * 72f);
}
