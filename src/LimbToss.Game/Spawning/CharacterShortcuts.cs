using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;

namespace LimbToss.Game.Spawning;

/// <summary>
/// Developer shortcuts of the game scene, each with Shift held (the bare function keys are the player's):
/// F1, F2 and F3 drop a human, a zombie and a robot at the pointer, kept inside the play area (through the
/// spawn system, so the character limit holds); F4 wounds the part under the pointer, F5 sets it on fire,
/// F6 freezes it, F7 strikes its character with lightning and F8 kills that character (its head fails).
/// Dragging is the game's own. The launch adds it when its options ask for it.
/// </summary>
public sealed class CharacterShortcuts : Component
{
    static readonly (Key Key, PoolName Name)[] Spawns = [(Key.F1, PoolName.Character), (Key.F2, PoolName.Zombie), (Key.F3, PoolName.Robot)];

    protected override void OnUpdate()
    {
        if (!Input.KeyHeld(Key.Shift) || Camera.Main is not { } camera) return;
        var pointer = camera.ScreenToWorldPoint(Input.PointerPosition);
        foreach (var (key, name) in Spawns)
        {
            if (!Input.KeyPressed(key)) continue;
            var spawner = SpawnSystem.Instance;
            // Kept inside the play area as a tap's drop is: a pointer over the ground must not bury the character in it.
            if (!PoolManager.Instance.IsMaxPoolSize(name) && spawner.NumberOfCharacter < spawner.MaxNumberOfCharacter)
                spawner.SpawnWithId(new Vector3(BlockManager.Instance.ConvertPosition(pointer, 0f, 0f), 0f), name);
        }
        if (Physics.OverlapPoint(pointer)?.GetComponent<CharacterPart>() is { } part) Apply(part, pointer);
    }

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
}
