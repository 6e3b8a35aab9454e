using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Characters;
using LimbToss.Game.Spawning;

namespace LimbToss.Dev;

/// <summary>
/// Developer shortcuts of the game scene until the item panel lands: F1, F2 and F3 drop a human, a zombie
/// and a robot at the pointer; the left button drags a body part and throws it on release; F4 wounds the
/// part under the pointer, F5 sets it on fire, F6 freezes it, F7 strikes its character with lightning and
/// F8 kills that character (its head fails).
/// </summary>
public sealed class CharacterShortcuts : Component
{
    const float DragGain = 14f, DragMaxSpeed = 30f;

    static readonly (Key Key, PoolName Name)[] Spawns = [(Key.F1, PoolName.Character), (Key.F2, PoolName.Zombie), (Key.F3, PoolName.Robot)];

    PoolManager? pool;
    Rigidbody? held;
    CharacterControl? heldCharacter;
    Vector2 grabLocal;

    /// <summary>Adds the shortcuts to every load of the game scene.</summary>
    public static void Install()
    {
        SceneManager.SceneLoaded += scene =>
        {
            if (scene.Name == Game.Content.IngameScene.Name) new GameObject("CharacterShortcuts").AddComponent<CharacterShortcuts>();
        };
    }

    protected override void OnStart()
    {
        // The scene's own pools do not list the characters yet; a pool of their own stands in.
        pool = PoolManager.HasInstance && PoolManager.Instance.GetPrefabByName(PoolName.Character) is not null
            ? PoolManager.Instance
            : new GameObject("PoolManager").AddComponent<PoolManager>(p => p.otherPool = CharacterTemplates.PoolEntries());
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera || pool is null) return;
        var pointer = camera.ScreenToWorldPoint(Input.PointerPosition);
        foreach (var (key, name) in Spawns)
        {
            if (!Input.KeyPressed(key)) continue;
            var character = pool.PopPoolWithComponent<CharacterControl>(name, new Vector3(pointer, 0f), Quaternion.Identity);
            character?.Initialized(name, false);
        }
        var part = PartAt(pointer);
        if (part is not null) Apply(part, pointer);
        Drag(pointer, part);
    }

    static CharacterPart? PartAt(Vector2 point) => Physics.OverlapPoint(point)?.GetComponent<CharacterPart>();

    static void Apply(CharacterPart part, Vector2 pointer)
    {
        if (Input.KeyPressed(Key.F4))
        {
            part.CaculateDamage(25f, Vector3.UnitX, new Vector3(pointer, 0f), 0f);
            part.CaculateEffect(Vector3.UnitX);
        }
        if (Input.KeyPressed(Key.F5)) part.AddPower(PowerType.Fire, 8f);
        if (Input.KeyPressed(Key.F6)) part.AddPower(PowerType.Ice, 0f);
        if (part.GetUtility() is not CharacterControl character) return;
        if (Input.KeyPressed(Key.F7))
        {
            foreach (var p in character.characterParts)
            {
                p.AddPower(PowerType.Lighting, 10f);
                p.LightingEffect();
            }
        }
        if (Input.KeyPressed(Key.F8) && Array.Find(character.characterParts, p => p.position == CharacterPosition.Head) is { } head)
        {
            head._hp = 0f;
            head.CaculateHpAndSetState(1f);
        }
    }

    void Drag(Vector2 pointer, CharacterPart? under)
    {
        if (Input.PointerPressed && under?.rb is { } body)
        {
            held = body;
            heldCharacter = under.GetUtility() as CharacterControl;
            heldCharacter?.Selection(true);
            grabLocal = body.Transform.InverseTransformPoint(new Vector3(pointer, 0f)).XY();
        }
        if (held is null) return;
        if (!Input.PointerHeld || held.IsDestroyed || !held.GameObject.ActiveInHierarchy)
        {
            heldCharacter?.Selection(false);
            held = null;
            heldCharacter = null;
            return;
        }
        var grab = held.Transform.TransformPoint(new Vector3(grabLocal, 0f)).XY();
        var v = (pointer - grab) * DragGain;
        if (v.Length() > DragMaxSpeed) v = Vector2.Normalize(v) * DragMaxSpeed;
        held.Velocity = v;
    }
}
