/*
 * Builds the template of each item row and inspects it without spawning it, so a broken definition
 * fails here by name and not in play. The main theory runs once per pool name: it checks the row
 * against the pools and the catalogue, then hands the template to the contract of its family. The
 * remaining tests look across the rows at labels, translations and pictures. The art checks work
 * in reverse: CollectTextures gathers what the templates draw, and each picture must be among it.
 * They compare textures by reference, which works because the texture cache returns the same
 * object for the same art.
 */
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Explosives;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Content.Pools;
using LimbToss.Game.Content.Tools;
using LimbToss.Game.Content.UI;
using LimbToss.Game.Content.Weapons;
using LimbToss.Game.Explosives;
using LimbToss.Game.Localisation;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Util;
using LimbToss.Game.Vehicles;
using LimbToss.Game.Weapons;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Content;

/// <summary>
/// Walks every definition row: a built row's template keeps the contract the game's code relies on (tags,
/// layers, named children, sprite, icon, sound), a planned row stays out of the pools and the catalogue,
/// and the art the items hold is all in use.
/// </summary>
public sealed class ItemDefinitionLintTests : GameTest
{
    /// <summary>
    /// The theory takes its cases from the enum itself, so a newly added pool name is tested
    /// without touching this class.
    /// </summary>
    public static TheoryData<PoolName> Names => [.. Enum.GetValues<PoolName>()];

    [Fact]
    public void Every_pool_name_has_exactly_one_row()
    {
        // Both sides are in value order, so a missing row and a duplicate one each break the
        // equality.
        Assert.Equal(Enum.GetValues<PoolName>(), ItemDefinitions.All.Select(r => r.Name).Order());
        // The lookup must return the row of the name asked for, whatever order the rows are
        // declared in.
        Assert.All(Enum.GetValues<PoolName>(), n => Assert.Equal(n, ItemDefinitions.Of(n).Name));
    }

    [Fact]
    public void Exactly_the_values_26_to_28_are_characters()
    {
        var characters = ItemDefinitions.All.Where(r => r.Family == ItemFamily.Character).Select(r => (int)r.Name);

        Assert.Equal([26, 27, 28], characters.Order());
        // The spawn system has its own test for characters, and it must agree with the rows for
        // every name, not just for these three.
        Assert.All(Enum.GetValues<PoolName>(), n => Assert.Equal((int)n is >= 26 and <= 28, SpawnSystem.IsCharacter(n)));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_row_builds_what_it_promises_and_is_listed_where_it_belongs(PoolName name)
    {
        var row = ItemDefinitions.Of(name);
        // The row must also be in the full list, so an answer the lookup made up for an undefined
        // name would not pass.
        Assert.True(ItemDefinitions.All.Contains(row), $"{name} has no definition row");
        // Counting over both lists together means that a built row must stand in exactly one of
        // them: in neither it has no pool, and in both it would have two.
        var pooled = ScenePoolLists.OtherRows.Concat(ScenePoolLists.EffectRows).Count(r => r.Name == name);
        var listed = ItemCatalogue.All().Where(d => d.name == name).ToArray();

        // A row that is not built must leave no trace: no tuning, no template, no pool and no
        // catalogue entry.
        if (!row.IsBuilt)
        {
            Assert.Null(row.Tuning);
            Assert.Null(row.BuildTemplate());
            Assert.Equal(0, pooled);
            Assert.Empty(listed);
            // Only the empty selection is neither built nor planned.
            Assert.True(row.Planned == (name != PoolName.None), $"{name} has no template, so it must be marked planned");
            return;
        }

        var template = row.BuildTemplate()!;
        Assert.Equal(name.ToString(), template.Name);
        Assert.True(row.Limit > 0, "a built item with limit 0 could never be spawned");
        Assert.Equal(1, pooled);
        // A sound is optional, but one that is named must exist in the audio library.
        if (row.Sound is { } sound) Assert.NotNull(GameAudioLibrary.Sound(sound.ToString()));
        // The tab decides the listing: with one, the row has a single catalogue entry under its
        // own label and with an icon; without one, it has none.
        if (row.Tab is { } tab)
        {
            var entry = Assert.Single(listed);
            Assert.Equal((tab, row.Label), (entry.type, entry.label));
            Assert.NotNull(entry.icon);
        }
        else Assert.Empty(listed);

        // The default case fails on purpose, so a new family cannot be built until a contract for
        // it is added here.
        switch (row.Family)
        {
            case ItemFamily.Character: CharacterContract(row, template); break;
            case ItemFamily.Gun: GunContract(row, template); break;
            case ItemFamily.Melee: MeleeContract(row, template); break;
            case ItemFamily.Explosive: ExplosiveContract(row, template); break;
            case ItemFamily.Effect: EffectContract(row, template); break;
            case ItemFamily.Vehicle: VehicleContract(row, template); break;
            case ItemFamily.Machine: MachineContract(row, template); break;
            default: Assert.Fail($"{name} is built, but no contract of the {row.Family} family is checked yet"); break;
        }
    }

    static void CharacterContract(ItemDef row, GameObject template)
    {
        Assert.Equal(("People", Layers.Item), (template.Tag, template.Layer));
        // Characters are listed under the tab None, which is a real value here and differs from a
        // row without a tab.
        Assert.Equal(WeaponType.None, row.Tab);
        Assert.NotNull(template.Transform.Find("body-1")?.GameObject.GetComponent<CharacterPart>());
        Assert.Equal(row.Sound, template.GetComponent<CharacterControl>()!.spawn);
        // Passing true takes in inactive children, so a hidden body part still counts towards the
        // 11.
        var parts = template.GetComponentsInChildren<CharacterPart>(true);
        Assert.Equal(11, parts.Length);
        Assert.All(parts, p =>
        {
            Assert.Equal(("People", Layers.Item), (p.GameObject.Tag, p.GameObject.Layer));
            Assert.NotNull(p.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
            // Each part needs a second sprite on its child "skeleton", besides the one it draws
            // itself.
            Assert.NotNull(p.Transform.Find("skeleton")?.GameObject.GetComponent<SpriteRenderer>()?.Sprite);
        });
    }

    static void GunContract(ItemDef row, GameObject template)
    {
        Assert.Equal(("Weapon", Layers.Item), (template.Tag, template.Layer));
        var gun = template.GetComponent<WeaponCore>()!;
        Assert.Equal(row.Tab, gun.WeaponType);
        // The gun's references must point at its own children. Comparing with Same, and not by
        // name, catches a reference left on another template's child.
        Assert.Same(template.Transform.Find("point"), gun.point);
        Assert.Same(template.Transform.Find("muzzle"), gun.spawnButtlet);
        Assert.Same(template.Transform.Find("sprite"), gun.spriteObject);
        // Finding the texture by the row's art name proves that the gun wears the art its row
        // names, and not just some sprite.
        Assert.Same(GunSprite(row.Art!), gun.spriteObject!.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Texture);
        // The colliders listed by the gun must sit on its root object, not on a child.
        Assert.All(gun.cols, c => Assert.Same(template, c!.GameObject));
        if (row.Sound is { } shot) Assert.Equal(shot, gun.shot);
        Assert.NotNull(gun.bulletPrefab);
        // The tag is required only of projectiles that carry a BulletCore; other kinds are let
        // through without it.
        if (gun.bulletPrefab!.GetComponent<BulletCore>() is not null) Assert.Equal("Bullet", gun.bulletPrefab.Tag);
    }

    static void MeleeContract(ItemDef row, GameObject template)
    {
        Assert.Equal(Layers.Item, template.Layer);
        Assert.NotNull(template.GetComponent<Rigidbody>());
        Assert.NotEmpty(template.GetComponents<Collider>());
        Assert.Same(ArtCache.Texture(row.Art!, ItemArt.Sprite(row.Art)!), template.Transform.Find("sprite")!.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Texture);
        // This weapon has no MeleeCore to inspect, so it is checked on its own terms and the
        // method returns before the melee checks.
        if (template.GetComponent<YonduWeapon>() is { } arrow)
        {
            // The router reads a projectile's record from what carries this tag.
            Assert.Equal("Arrow", template.Tag);
            Assert.NotNull(arrow.active);
            // The object it switches on must start out hidden in the template.
            Assert.False(arrow.active!.ActiveSelf);
            return;
        }
        var melee = template.GetComponent<MeleeCore>()!;
        Assert.Equal(WeaponType.Melee, melee.MeleeType);
        // Darts carry their own tag; every other melee weapon here shares the plain one.
        Assert.Equal(melee is AquilaWeapon ? "Melee-Dart" : "Melee", template.Tag);
        // Only these classes hold extra references to check. There is no default case because the
        // shared checks are enough for the others.
        switch (melee)
        {
            case ShainsawWeapon saw: Assert.Same(template.Transform.Find("center"), saw.center); break;
            case SpikeSawWeapon saw: Assert.Same(template.Transform.Find("center"), saw.center); break;
            case LightSaber sabre: Assert.NotNull(sabre.Light!.GetComponent<VolumetricLine>()); break;
            case AquilaWeapon dart:
                // The dart's rotation helper must be the one on its sprite child, while its
                // collider belongs to the root.
                Assert.Same(template.Transform.Find("sprite")!.GameObject.GetComponent<SmartRotation>(), dart.smartRotation);
                Assert.Same(template, dart.cl!.GameObject);
                break;
        }
        // The colliders sit on the root: the router looks for the melee record on the collider's own object.
        Assert.All(template.GetComponentsInChildren<Collider>(true), c => Assert.Same(template, c.GameObject));
    }

    static void VehicleContract(ItemDef row, GameObject template)
    {
        Assert.Equal(("Vehicle", Layers.Item), (template.Tag, template.Layer));
        var vehicle = template.GetComponent<VehicleCore>()!;
        // Vehicles that keep the id they have take it from the template: without it they would go back to no pool.
        Assert.Equal(row.Name, vehicle.Id);
        if (row.Sound is { } shot) Assert.Equal(shot, vehicle.shot);
        Assert.Same(template.Transform.Find("sprite"), vehicle.spriteObject);
        Assert.Same(template.Transform.Find("point"), vehicle.point);
        Assert.NotEmpty(vehicle.sliceable2D);
        // Each piece that can be sliced needs a sprite of its own.
        Assert.All(vehicle.sliceable2D, s => Assert.NotNull(s!.GameObject.GetComponent<SpriteRenderer>()!.Sprite));
        var body = template.GetComponent<Rigidbody>();
        Assert.NotNull(body);
        // Every collider is the vehicle's: on the root or a part of it, with no body of its own, tagged and layered as the root.
        Assert.All(template.GetComponentsInChildren<Collider>(true), c =>
        {
            Assert.Equal(("Vehicle", Layers.Item), (c.GameObject.Tag, c.GameObject.Layer));
            // A child with its own body would move apart from the vehicle, and its collider would
            // belong to that body.
            Assert.True(c.GameObject == template || c.GameObject.GetComponent<Rigidbody>() is null, $"{c.GameObject.Name} has a body of its own");
        });
        // The first collider slot must be filled, even if others may be empty.
        Assert.NotNull(vehicle.cols[0]);
        switch (vehicle)
        {
            case JeepVehicle jeep:
                // A jeep fires no shells, so it must have no projectile, and the shell contract is
                // not applied to it.
                Assert.Null(jeep.bulletPrefabs);
                Assert.True(jeep.wheels.Length >= 2, "a jeep has at least two wheels");
                // The wheels that touch the ground and the sprites that show them are separate
                // lists; the first need circle colliders, the second only have to belong to the
                // template.
                Assert.All(jeep.wheels, w => Assert.NotNull(w!.GetComponent<CircleCollider>()));
                Assert.All(jeep.wheelSprites, w => Assert.True(w!.IsChildOf(template.Transform)));
                break;
            case TankVehicle tank:
                Assert.Equal("position", tank.positionGun!.GameObject.Name);
                Assert.NotNull(tank.positionGun.GameObject.GetComponent<Collider>());
                // The parts form a chain: look, then barrel pivot, then grip, then muzzle. Turning
                // or mirroring an outer link carries the inner ones along, so a shell leaves from
                // where the barrel is drawn.
                Assert.True(tank.positionGun.IsChildOf(tank.rotationGun!) && tank.spawnButtlet!.IsChildOf(tank.positionGun));
                Assert.True(tank.rotationGun!.IsChildOf(tank.spriteObject!), "the barrel mirrors with the tank's look");
                Assert.NotEmpty(tank.smokes);
                Assert.NotNull(tank.activeGun!.GameObject.GetComponentInChildren<SpriteRenderer>());
                ShellContract(tank);
                break;
            case GalingVehicle gun:
                // The child "rotation" needs a collider.
                var handle = gun.rotationGun!.Find("rotation");
                Assert.NotNull(handle?.GameObject.GetComponent<Collider>());
                Assert.NotNull(gun.spawnButtlet);
                Assert.NotNull(gun.activeGun!.GameObject.GetComponentInChildren<SpriteRenderer>());
                Assert.True(gun.spawnButtlet!.IsChildOf(gun.rotationGun));
                // A turret is a kind of gun vehicle with a second muzzle, which must turn with the
                // barrel like the first.
                if (gun is TuretVehicle turret) Assert.True(turret.spawnBulletExtra!.IsChildOf(gun.rotationGun));
                // A rate of zero would leave a listed gun vehicle that never fires.
                Assert.True(gun.bulletPerSecond > 0f, "a gun vehicle on the catalogue fires");
                ShellContract(gun);
                break;
            default:
                Assert.Fail($"{row.Name} carries a vehicle class the contract does not know");
                break;
        }
    }

    static void ExplosiveContract(ItemDef row, GameObject template)
    {
        Assert.Equal(("Weapon", Layers.Item), (template.Tag, template.Layer));
        Assert.Equal(WeaponType.Explosives, row.Tab);
        // IsType also casts, so a row with no tuning or the wrong kind fails here and the checks
        // below can read its values.
        var def = Assert.IsType<ExplosiveDef>(row.Tuning);
        var bomb = template.GetComponent<BoomCore>()!;
        // The row's tuning must have reached the component: the damage, its radius and the element
        // are compared in one go.
        Assert.Equal((WeaponType.Explosives, def.Damage, def.DamageZone, def.Element), (bomb.WeaponType, bomb.WeaponDamage, bomb.DamageZone, bomb.particleType));
        Assert.NotNull(template.GetComponent<Rigidbody>());
        // The tap and contact triggers compare the hit collider's object with the bomb's own.
        Assert.NotNull(template.GetComponent<Collider>());
        Assert.NotNull(template.Transform.Find("point"));
        Assert.Same(ExplosiveSprite(row.Art!), template.Transform.Find("sprite")!.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Texture);
        // The sound is compared by reference with the library's clip. A row without one must leave
        // the bomb silent and not with a default.
        if (def.Boom is { } boom) Assert.Same(GameAudioLibrary.Sound(boom), bomb.boom);
        else Assert.Null(bomb.boom);
        switch (bomb)
        {
            case TimeGenadeWeapon clock:
                Assert.NotNull(clock.spriteRenderer?.Sprite);
                break;
            case RobotBomb robot:
                var animator = robot.robot!.GameObject.GetComponent<Animator>()!;
                // The clips are looked up by the robot's own constants, so renaming a clip on one
                // side only fails here.
                Assert.NotNull(animator.Find(RobotBomb.MoveClip));
                Assert.NotNull(animator.Find(RobotBomb.BombClip));
                Assert.True(robot.active!.Transform.IsChildOf(template.Transform));
                break;
            case DroneBomb drone:
                // The package shown under the drone is part of the template, while the one it
                // drops is a separate object that starts inactive and brings its own explosion
                // sound.
                Assert.True(drone.packageBombDemo!.Transform.IsChildOf(template.Transform));
                Assert.False(drone.packageBomb!.ActiveSelf);
                Assert.NotNull(drone.packageBomb.GetComponent<DronePackageBomb>()!.boom);
                break;
        }
    }

    /// <summary>
    /// Shared by the tank and the gun vehicles: their projectile must be a tank bullet with the
    /// bullet tag.
    /// </summary>
    static void ShellContract(VehicleCore vehicle)
    {
        Assert.NotNull(vehicle.bulletPrefabs!.GetComponent<TankBullet>());
        Assert.Equal("Bullet", vehicle.bulletPrefabs.Tag);
    }

    static void MachineContract(ItemDef row, GameObject template)
    {
        // On the machines' layer, or the link tools' release ray (which skips the items' layer) could not find it.
        Assert.Equal(("Machine", Layers.Machine), (template.Tag, template.Layer));
        var engine = template.GetComponent<JetEngineMachine>()!;
        // As with vehicles, the engine holds its own pool name, which must match the row.
        Assert.Equal(row.Name, engine.Id);
        Assert.NotNull(template.GetComponent<Rigidbody>());
        Assert.NotNull(template.GetComponent<Collider>());
        Assert.NotNull(template.Transform.Find("sprite")?.GameObject.GetComponent<SpriteRenderer>()?.Sprite);
        Assert.All(new[] { engine.touchHandle!, engine.fireForce! }, part =>
        {
            Assert.True(part.Transform.IsChildOf(template.Transform));
            Assert.False(part.ActiveSelf, $"{part.Name} shows only while the engine runs");
        });
    }

    static void EffectContract(ItemDef row, GameObject template)
    {
        // Effects are spawned by other items and never chosen by the player, so they have no tab.
        // Each needs at least one particle system.
        Assert.Null(row.Tab);
        Assert.NotEmpty(template.GetComponent<EffectHandle>()!.particleSystems);
    }

    [Fact]
    public void Every_shown_row_has_its_own_label_translated_into_all_six_languages()
    {
        var table = LanguageTables.Shipped().translates;
        // Only listed rows are checked, because a label that is never shown needs no translation.
        var shown = ItemDefinitions.All.Where(ItemCatalogue.Listed).ToArray();
        // Faults are gathered and asserted at the end, so one run reports every row that needs
        // work.
        var faults = new List<string>();
        foreach (var row in shown)
        {
            // The label is the translation key; a name only spaced at its capitals ("A K47") has no row.
            var translation = table.FirstOrDefault(t => t.defaultText == row.Label)?.Lanaguage;
            if (translation is null)
            {
                faults.Add($"{row.Name}: no translation of its label \"{row.Label}\"");
                continue;
            }
            // The order must match StoredLanguage.Names, since the index is used to name the
            // language in the message.
            string[] texts = [translation.English, translation.China, translation.France, translation.Japan, translation.Portuguese, translation.Spanish];
            for (var i = 0; i < texts.Length; i++)
                if (string.IsNullOrWhiteSpace(texts[i])) faults.Add($"{row.Name}: \"{row.Label}\" is empty in {StoredLanguage.Names[i]}");
            // The label is both key and English text, so the two must be identical or the
            // catalogue would show something other than the row says.
            if (translation.English != row.Label) faults.Add($"{row.Name}: the label \"{row.Label}\" reads \"{translation.English}\" in English");
        }
        Assert.Empty(faults);
        // Two rows with one label would share a translation and look the same in the catalogue.
        Assert.Equal(shown.Length, shown.Select(r => r.Label).Distinct().Count());
    }

    [Fact]
    public void Every_item_picture_belongs_to_a_catalogue_row()
    {
        var pictures = InterfaceArt.Names.Where(k => k.StartsWith("item_", StringComparison.Ordinal));
        // Planned rows with a tab count too, so their pictures may exist before the items do.
        var named = ItemDefinitions.All.Where(r => r.Tab is not null).Select(r => r.Icon);

        Assert.Empty(pictures.Except(named));
    }

    [Fact]
    public void A_guns_catalogue_picture_is_painted_in_the_colours_of_the_gun_it_drops()
    {
        var faults = new List<string>();
        foreach (var row in ItemDefinitions.Built(ItemFamily.Gun).Where(ItemCatalogue.Listed))
        {
            var gun = row.BuildTemplate()!.GetComponent<WeaponCore>()!.spriteObject!.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Texture;
            // The test runs one way: the icon may leave out colours of the gun but may not add
            // any. An icon in red and grey passes for a gun in red, grey and black, while a single
            // blue pixel fails it.
            var foreign = Colours(InterfaceArt.ItemIcon(row.Name)!.Texture).Except(Colours(gun)).ToArray();
            if (foreign.Length > 0) faults.Add($"{row.Name}: its icon has {foreign.Length} colours the gun lacks, {string.Join(", ", foreign)}");
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Fully transparent pixels are left out, since their colour is not seen and would count as a
    /// difference.
    /// </summary>
    static HashSet<Color> Colours(Texture2D texture) => [.. texture.GetPixels().Where(static c => c.A > 0f)];

    [Fact]
    public void Every_gun_projectile_and_melee_sprite_is_drawn_by_some_template()
    {
        var drawn = new HashSet<Texture2D>();
        // Guns and melee weapons draw from the same sprite set, so both families are walked before
        // looking for unused names.
        foreach (var row in ItemDefinitions.Built(ItemFamily.Gun).Concat(ItemDefinitions.Built(ItemFamily.Melee))) CollectTextures(row.BuildTemplate()!, drawn);

        Assert.All(ItemArt.SpriteNames, name => Assert.True(drawn.Contains(GunSprite(name)), $"no template draws the sprite \"{name}\""));
    }

    [Fact]
    public void Every_vehicle_and_link_picture_is_drawn_by_some_template()
    {
        var drawn = new HashSet<Texture2D>();
        foreach (var row in ItemDefinitions.Built(ItemFamily.Vehicle).Concat(ItemDefinitions.Built(ItemFamily.Machine)))
            CollectTextures(row.BuildTemplate()!, drawn);
        // Links are not item rows; they have their own templates, which have to be added to the
        // vehicles and machines.
        foreach (var link in ToolTemplates.BuildAll()) CollectTextures(link.GameObject, drawn);

        Assert.All(ItemArt.VehicleAndLinkPictures, name =>
            Assert.True(drawn.Contains(ArtCache.Texture(name, ArtLibrary.Text(name))), $"no template draws the picture \"{name}\""));
    }

    [Fact]
    public void Every_explosive_picture_is_drawn_by_some_template_or_is_the_countdown_digits()
    {
        // The digits are put in beforehand because no template draws them as they stand.
        var drawn = new HashSet<Texture2D> { ExplosiveSprite("Digits") };
        foreach (var row in ItemDefinitions.Built(ItemFamily.Explosive)) CollectTextures(row.BuildTemplate()!, drawn);

        Assert.All(ItemArt.ExplosiveNames, name => Assert.True(drawn.Contains(ExplosiveSprite(name)), $"no template draws the picture \"{name}\""));
    }

    [Fact]
    public void Every_body_art_dresses_a_character()
    {
        // A body art is used by its row's art name, so comparing names is enough and no template
        // is built.
        var worn = ItemDefinitions.Built(ItemFamily.Character).Select(r => r.Art);

        Assert.Empty(ItemArt.BodyNames.Except(worn));
    }

    // The texture cache is keyed by the art's text, so the same art always gives the same texture.
    static Texture2D GunSprite(string name) => ArtCache.Texture(name, ItemArt.Sprite(name)!);

    static Texture2D ExplosiveSprite(string name) => ArtCache.Texture(name, ItemArt.Explosive(name)!);

    /// <summary>The textures <paramref name="template"/> draws (its animations' frames too), and those of the projectile templates its guns copy.</summary>
    static void CollectTextures(GameObject template, HashSet<Texture2D> into)
    {
        // Inactive children are included, as many parts stay hidden until play switches them on.
        foreach (var r in template.GetComponentsInChildren<SpriteRenderer>(true))
            if (r.Sprite?.Texture is { } texture) into.Add(texture);
        foreach (var a in template.GetComponentsInChildren<Animator>(true))
            foreach (var clip in a.Clips)
                foreach (var frame in clip.Frames) into.Add(frame.Texture);
        // A projectile outside the template is walked the same way, with its own animations and
        // weapons. One that is already a child was covered by the loops above, and skipping it
        // also keeps the recursion from going over the same objects again.
        foreach (var w in template.GetComponentsInChildren<WeaponCore>(true))
            if (w.bulletPrefab is { } projectile && !projectile.Transform.IsChildOf(template.Transform)) CollectTextures(projectile, into);
    }
}
