using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>
/// The flame object: its visuals and its reach. While it burns, every physics step casts a ray
/// <see cref="Reach"/> long from the object along its own x axis through everything on layers 7 and up, and
/// raises <see cref="OnTriggerObject"/> for each body hit that is not part of the weapon itself, nearest
/// first. The rays run with the physics clock, so the flame hurts at the same pace at any frame rate and not
/// at all while the game is paused. Once it stops burning its particles finish their cycles and, a second
/// later, the object switches itself off.
/// </summary>
public sealed class FlameCollision : Component
{
    /// <summary>Length of the flame's rays, world units.</summary>
    public const float Reach = 5f;

    /// <summary>Layers the rays pass: 7 and up.</summary>
    public const int LayerMask = -128;

    /// <summary>Seconds the object stays on after the flame stops.</summary>
    public const float DyingTime = 1f;

    /// <summary>Raised for every hit of the flame's rays, with the object of the body hit.</summary>
    public event Action<GameObject>? OnTriggerObject;

    /// <summary>The flame's particle effects.</summary>
    public ParticleEffect[] particles = [];

    /// <summary>The visual flame.</summary>
    public GameObject? particleObject;

    /// <summary>The flame is burning.</summary>
    public bool isShow;

    /// <summary>Seconds since the flame stopped burning.</summary>
    public float time;

    [NoClone] LoopVoice? voice;

    static readonly List<RaycastHit> Hits = new();

    /// <summary>Starts burning: the object and its visual flame on, the particles looping.</summary>
    public void Show()
    {
        particleObject?.SetActive(true);
        isShow = true;
        time = 0f;
        GameObject.SetActive(true);
        foreach (var p in particles)
        {
            p.Loop = true;
            p.Play();
        }
    }

    /// <summary>Stops burning: each particle effect finishes its current cycle.</summary>
    public void Hide()
    {
        isShow = false;
        foreach (var p in particles) p.Loop = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!isShow) return;
        // Kept up with the physics clock, the roar dies with a pause.
        (voice ??= GetComponent<LoopVoice>())?.Keep();
        var axis = Transform.Right.XY();
        var length = axis.Length();
        axis = length < 1e-5f ? System.Numerics.Vector2.Zero : axis / length;
        Physics.RaycastAll(Transform.Position.XY(), axis, Reach, LayerMask, Hits);
        var root = Transform.Root;
        // A handler may put the weapon away; what the ray found this step is still reported.
        for (var i = 0; i < Hits.Count; i++)
        {
            var hit = Hits[i];
            var body = hit.Rigidbody is { } rb ? rb.GameObject : hit.Collider!.GameObject;
            if (body.Transform.Root != root) OnTriggerObject?.Invoke(body);
        }
        Hits.Clear();
    }

    protected override void OnUpdate()
    {
        if (isShow) return;
        time += Time.DeltaTime;
        if (time > DyingTime) GameObject.SetActive(false);
    }
}
