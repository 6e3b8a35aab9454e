/*
 * Turns a character's item row and its tuning into a finished ragdoll template. PoolEntries asks
 * each row for its template, and CharacterDef hands that request on to Build. Build parses the
 * sprites, walks BodyLayout.Parts once to make every part, then walks it again to link neighbours.
 * The body and part arrays share the layout's index, so one number means the same part in all of
 * them. Ragdoll supplies each part's object and physics, while this code adds looks, hit points
 * and control.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Game.Content.Characters;

/// <summary>
/// Builds the three character templates ("Character", "Zombie", "Robot"): a root tagged "People" with the
/// controller and collision ignoring, and eleven hinged body parts, each with its sprite, body, collider,
/// paintable skin, hit points, collision router and a hidden "skeleton" child. Templates live outside
/// every scene; the pools copy them.
/// </summary>
public static class CharacterTemplates
{
    /// <summary>
    /// Twelve torso pixels make 0.75 units at this scale. BodyLayout spaces its centres for the
    /// same 1/16 unit per pixel, so changing only one of the two opens gaps at the joints or piles
    /// the parts up.
    /// </summary>
    public const float PixelsPerUnit = 16f;

    /// <summary>The pool registrations of the character rows, templates built now.</summary>
    public static PoolNameAndNamePrefab[] PoolEntries() =>
        [.. CharacterItems.Rows.Select(static r => new PoolNameAndNamePrefab(r.Name, r.BuildTemplate(), r.Limit))];

    /// <summary>A fresh template of the character <paramref name="item"/> tuned by <paramref name="kind"/>, drawn by its row's body art.</summary>
    public static GameObject Build(ItemDef item, CharacterDef kind)
    {
        var art = ItemArt.Body(item.Art) ?? throw new InvalidOperationException($"{item.Name} names the body art \"{item.Art}\", which does not exist.");
        var root = GameObject.CreateTemplate(item.Name.ToString());
        root.Tag = "People";
        root.Layer = Layers.Item;
        var sprites = Sprites(art);
        var bones = Bones();
        var material = new PhysicsMaterial(Ragdoll.Friction);
        var layout = BodyLayout.Parts;
        var parts = new CharacterPart[layout.Length];
        var bodies = new Rigidbody[layout.Length];
        for (var i = 0; i < layout.Length; i++)
        {
            var spec = layout[i];
            var go = Ragdoll.Part(root, i);
            go.Tag = "People";
            go.Layer = Layers.Item;
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprites[(int)spec.Sprite];
                r.SortingLayer = SortingLayer.Characters;
                // Doubling leaves an odd slot free for the bones: the torso, order 3, draws at 6
                // and its ribs at 7, still under the upper arms at 8.
                r.SortingOrder = spec.Order * 2;
            });
            // Reads the parent's body from the array and then stores this one, so a parent must
            // stand before its children in the layout, as the hip (2) does before the upper legs
            // (7 and 9).
            Ragdoll.AddPhysics(go, i, bodies, material);
            // The four arm parts have Balances false and get no balancing component, so they hang
            // from their hinges alone.
            if (spec.Balances)
            {
                go.AddComponent<CharacterBalance>(b =>
                {
                    b.targetRotation = 0f;
                    b.force = kind.Balance;
                });
            }
            go.AddComponent<Pixel2DCaculate>();
            parts[i] = go.AddComponent<CharacterPart>(p =>
            {
                p.joint = spec.Parent >= 0 ? CharacterJoint.Connect : CharacterJoint.Normal;
                p.support = spec.Balances ? CharacterSupport.Balance : CharacterSupport.Normal;
                p.position = spec.Region;
                // The hip counts as Body and gets BodyHp like the torso; arms and legs both fall
                // through to LimbHp.
                p.hp = spec.Region switch
                {
                    CharacterPosition.Head => kind.HeadHp,
                    CharacterPosition.Body => kind.BodyHp,
                    _ => kind.LimbHp,
                };
            });
            go.AddComponent<UtilityCollision>();

            var skeleton = GameObject.CreateChild(go, "skeleton");
            skeleton.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = bones[(int)spec.Bones];
                r.SortingLayer = SortingLayer.Characters;
                r.SortingOrder = spec.Order * 2 + 1;
            });
            skeleton.SetActive(false);
        }
        // Needs its own pass, because children come later in the layout: while the torso (0) is
        // being built, its head (1) does not exist yet.
        for (var i = 0; i < layout.Length; i++) parts[i].connects = Neighbours(i, parts);

        root.AddComponent<IgnoreCollision>();
        root.AddComponent<CharacterControl>(c =>
        {
            c.effectColorBlood = kind.Blood;
            c.effectBulletCollision = kind.HitEffect;
            // A row without a sound leaves the controller's own spawn value untouched.
            if (item.Sound is { } spawn) c.spawn = spawn;
        });
        return root;
    }

    /// <summary>The parts hinged to part <paramref name="index"/> and the part it hangs on.</summary>
    static CharacterPart[] Neighbours(int index, CharacterPart[] parts)
    {
        var layout = BodyLayout.Parts;
        var list = new List<CharacterPart>();
        // The parent comes first, then the children in layout order: the hip gets the torso, then
        // parts 7 and 9. The torso has parent -1, so it lists only children.
        if (layout[index].Parent >= 0) list.Add(parts[layout[index].Parent]);
        for (var j = 0; j < layout.Length; j++)
        {
            if (layout[j].Parent == index) list.Add(parts[j]);
        }
        return [.. list];
    }

    /// <summary>
    /// Build picks from this array by casting BodySprite to int, so the order here must follow the
    /// enum; a swap would dress parts in the wrong picture without any error.
    /// </summary>
    static Sprite[] Sprites(BodyArt art) =>
    [
        Make(art.Head, "head"), Make(art.Torso, "torso"), Make(art.Hip, "hip"), Make(art.UpperArm, "upper arm"),
        Make(art.LowerArm, "lower arm"), Make(art.UpperLeg, "upper leg"), Make(art.LowerLeg, "lower leg"),
    ];

    /// <summary>
    /// Indexed by BoneSprite in the same way, so this order must follow that enum. The path holds
    /// no character kind: all characters share one skeleton.
    /// </summary>
    static Sprite[] Bones() =>
    [
        Make(Bone("Skull"), "skull"), Make(Bone("Ribs"), "ribs"), Make(Bone("Pelvis"), "pelvis"),
        Make(Bone("ArmBone"), "arm bone"), Make(Bone("LegBone"), "leg bone"),
    ];

    static string Bone(string name) => ArtLibrary.Text("characters/Skeleton/" + name);

    static Sprite Make(string art, string name) => Sprite.Create(PixelArt.Parse(art, name, ArtLibrary.Palette), PixelsPerUnit, name);
}
