/*
 * Builds a static picture out of game objects in code, so that each renderer has something to
 * show. Build loads the sprites into one DemoArt, sets up the camera, then runs one builder per
 * group of props, and UiDemo.Build comes last. The builders go through small helpers that create
 * an object, place it and set its sorting. Positions are in world units measured from Ground, and
 * offsets written as n / 16f are sprite pixels turned into units. Nothing here runs per frame:
 * movement comes from the attached Drift, Flicker, Scorch, ParticleEffect and Animator components.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.Desktop.UI;

namespace LimbToss.Demo;

/// <summary>
/// A small still life that shows every kind of drawing: tiled ground, stacked and sliced crates, a slumped
/// ragdoll, a bomb with a spitting fuse, a campfire with its glow, a glowing beam, a rope between two
/// posts and a waving flag.
/// </summary>
public static class DemoScene
{
    /// <summary>Top of the grass, where things rest.</summary>
    const float Ground = -3.6f;

    /// <summary>
    /// DemoArt reads the whole folder first, so a missing picture surfaces as a
    /// KeyNotFoundException from the builder that asks for it, with the objects made before it
    /// already created.
    /// </summary>
    public static void Build(Scene scene, string spriteFolder)
    {
        var art = new DemoArt(spriteFolder);
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 5.5f;
        camera.BackgroundColor = Color.FromBytes(126, 200, 227);

        BuildBackdrop(art);
        BuildGround(art);
        BuildCrates(art);
        BuildRagdoll(art);
        BuildBomb(art);
        BuildCampfire(art);
        BuildRopeAndFlag(art);
        UiDemo.Build();
    }

    static void BuildBackdrop(DemoArt art)
    {
        // Each outline starts and ends at Ground, so the flat bottom edge meets the grass line.
        Hill("Far hill", new Color(0.42f, 0.70f, 0.58f), -1, [new(-11, Ground), new(-11, -1.2f), new(-7, 0.4f), new(-3, -0.6f), new(1, -1.8f), new(1, Ground)]);
        Hill("Far hill 2", new Color(0.42f, 0.70f, 0.58f), -1, [new(-1, Ground), new(-1, -2f), new(4, 0.9f), new(8, -0.4f), new(11, -1.2f), new(11, Ground)]);
        Hill("Near hill", new Color(0.33f, 0.60f, 0.45f), 0, [new(-11, Ground), new(-11, -2.6f), new(-6, -1.4f), new(-1.5f, -2.9f), new(3, -2.2f), new(7, -1.5f), new(11, -2.8f), new(11, Ground)]);
        var cloudSpots = new[] { new Vector2(-7f, 3.6f), new Vector2(-0.5f, 4.4f), new Vector2(5.5f, 3.2f) };
        for (var i = 0; i < cloudSpots.Length; i++)
        {
            var cloud = Sprite("Cloud", art.Sprite("cloud"), cloudSpots[i], SortingLayer.Background, 1);
            cloud.Transform.LocalScale = new Vector3(i == 1 ? 2f : 1.5f);
            // The lambda captures the loop variable itself, so the speeds 0.15, 0.20 and 0.25
            // depend on it running inside AddComponent; run after the loop, it would read i = 3
            // for every cloud.
            cloud.AddComponent<Drift>(d => d.Speed = 0.15f + 0.05f * i);
        }
    }

    static void Hill(string name, Color color, int order, Vector2[] outline)
    {
        var go = new GameObject(name);
        var poly = go.AddComponent<PolygonRenderer>();
        poly.Vertices = outline;
        poly.Color = color;
        poly.SortingLayer = SortingLayer.Background;
        // Orders -1 and 0 become 9 and 10, which keeps the hills apart from the clouds' order 1 in
        // the same Background layer.
        poly.SortingOrder = order + 10;
    }

    static void BuildGround(DemoArt art)
    {
        var grass = art.Sprite("grass");
        var dirt = art.Sprite("dirt");
        for (var x = -10; x <= 10; x++)
        {
            // The pivot is at the centre, so a 16-pixel tile placed here has its top edge 2 pixels
            // (0.125) above Ground, and props standing at Ground overlap the grass slightly. Dirt
            // sits exactly one unit lower.
            Sprite("Grass", grass, new Vector2(x, Ground - 0.5f + 2f / 16f), SortingLayer.Default, 0);
            Sprite("Dirt", dirt, new Vector2(x, Ground - 1.5f + 2f / 16f), SortingLayer.Default, 0);
        }
    }

    static void BuildCrates(DemoArt art)
    {
        var crate = art.Sprite("crate");
        Sprite("Crate", crate, new Vector2(-1.5f, Ground + 0.5f), SortingLayer.Items, 0);
        Sprite("Crate", crate, new Vector2(-1.5f, Ground + 1.5f), SortingLayer.Items, 0);
        // Turned 12°, a unit crate reaches 0.5 × (cos 12° + sin 12°) ≈ 0.59 below its centre, so
        // at 0.55 its lowest corner dips about 0.04 under Ground.
        var tipped = Sprite("Crate", crate, new Vector2(-0.35f, Ground + 0.55f), SortingLayer.Items, 1);
        tipped.Transform.Rotation = Angles.AroundZ(12f);
        // Scorch paints on its own copy of the pixels, so the other crates sharing this sprite
        // stay unburnt.
        tipped.AddComponent<Scorch>();

        // A crate cut along its diagonal: two textured pieces, each showing its own half of the picture.
        Vector2[] lower = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f)];
        Vector2[] upper = [new(-0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        Piece("Crate piece", crate, lower, new Vector3(-3.4f, Ground + 0.5f, 0f), 0f);
        // The -45° turn lays the diagonal cut level through the piece's origin, so it rests on its
        // cut side at Ground itself, while the unturned lower half needs the extra 0.5.
        Piece("Crate piece", crate, upper, new Vector3(-4.5f, Ground, 0f), -45f);

        var gun = Sprite("Ray gun", art.Sprite("raygun"), new Vector2(-1.55f, Ground + 2.0f + 3.5f / 16f), SortingLayer.Items, 2);
        // Converts a point 6 pixels right and 1 up from the gun's centre to world space, about
        // (-1.18, -1.32). The gun must already be placed, and the beam and glow keep this point
        // without following the gun.
        var muzzle = gun.Transform.TransformPoint(new Vector3(6f / 16f, 1f / 16f, 0f));
        var beam = new GameObject("Beam").AddComponent<LineRenderer>();
        beam.SetPositions([muzzle, muzzle + new Vector3(5.2f, 0f, 0f)]);
        beam.StartWidth = 0.14f;
        beam.EndWidth = 0.06f;
        beam.StartColor = new Color(0.45f, 1f, 0.95f, 1f);
        beam.EndColor = new Color(0.2f, 0.6f, 1f, 0.15f);
        beam.Additive = true;
        var tip = new GameObject("Beam glow");
        tip.Transform.Position = muzzle;
        var glow = tip.AddComponent<GlowLight>();
        glow.Radius = 0.7f;
        glow.Color = new Color(0.4f, 1f, 0.95f, 1f);
        glow.Intensity = 0.8f;
    }

    static void Piece(string name, Sprite sprite, Vector2[] outline, Vector3 position, float degrees)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.Rotation = Angles.AroundZ(degrees);
        var poly = go.AddComponent<PolygonRenderer>();
        poly.Sprite = sprite;
        poly.Vertices = outline;
        poly.SortingLayer = SortingLayer.Items;
    }

    /// <summary>
    /// Pivots sit at the joints: arms and legs turn about their top edge, torso and head about
    /// their bottom edge. The parts are siblings under the root, so each angle is relative to the
    /// root, and turning the torso does not carry the head or arms along.
    /// </summary>
    static void BuildRagdoll(DemoArt art)
    {
        // Slumped back against the tipped crate, chin on the chest, legs out along the ground.
        var root = new GameObject("Ragdoll");
        root.Transform.Position = new Vector3(0.47f, Ground, 0f);
        Part(root, "arm back", art.Sprite("arm", new Vector2(0.5f, 1f)), new Vector2(-0.17f, 0.76f), 34f, 0);
        // A leg picture hangs down from its pivot, so 84° swings it to point right and slightly
        // down; the front leg's 93° tips just above level.
        Part(root, "leg back", art.Sprite("leg", new Vector2(0.5f, 1f)), new Vector2(0.0f, 0.16f), 84f, 0);
        Part(root, "torso", art.Sprite("torso", new Vector2(0.5f, 0f)), new Vector2(0f, 0.08f), 16f, 1);
        Part(root, "head", art.Sprite("head", new Vector2(0.5f, 0f)), new Vector2(-0.16f, 0.78f), -18f, 2);
        Part(root, "leg front", art.Sprite("leg", new Vector2(0.5f, 1f)), new Vector2(0.1f, 0.14f), 93f, 3);
        Part(root, "arm front", art.Sprite("arm", new Vector2(0.5f, 1f)), new Vector2(-0.1f, 0.72f), 22f, 4);
    }

    static void Part(GameObject root, string name, Sprite sprite, Vector2 local, float degrees, int order)
    {
        var go = GameObject.CreateChild(root, name);
        go.Transform.LocalPosition = new Vector3(local, 0f);
        go.Transform.LocalRotation = Angles.AroundZ(degrees);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = SortingLayer.Characters;
        r.SortingOrder = order;
    }

    static void BuildBomb(DemoArt art)
    {
        var bomb = Sprite("Bomb", art.Sprite("bomb", new Vector2(0.5f, 0f)), new Vector2(3.4f, Ground), SortingLayer.Items, 0);
        var fuse = GameObject.CreateChild(bomb, "Fuse");
        fuse.Transform.LocalPosition = new Vector3(2.5f / 16f, 17.5f / 16f, 0f);
        // A quarter turn about z points the fuse's local x axis upwards.
        fuse.Transform.LocalRotation = Angles.AroundZ(90f);
        var sparks = fuse.AddComponent<ParticleEffect>();
        sparks.EmissionRate = 45f;
        sparks.StartLifetime = new FloatRange(0.25f, 0.6f);
        sparks.StartSpeed = new FloatRange(1.2f, 2.6f);
        sparks.StartSize = new FloatRange(1f / 16f, 2.5f / 16f);
        sparks.SpreadAngle = 150f;
        sparks.Shape = ParticleShape.Point;
        sparks.GravityModifier = 0.35f;
        sparks.Drag = 1.5f;
        sparks.StartColor = new Color(1f, 0.95f, 0.6f, 1f);
        sparks.ColorOverLife = new Gradient((0f, Color.White), (0.5f, new Color(1f, 0.6f, 0.2f, 1f)), (1f, new Color(1f, 0.2f, 0.1f, 0f)));
        sparks.SizeOverLife = FloatCurve.Linear(1f, 0.3f);
        sparks.Additive = true;
        // Well above need: 45 sparks a second living at most 0.6 s gives about 27 at once.
        sparks.MaxParticles = 120;
        var glow = fuse.AddComponent<GlowLight>();
        glow.Radius = 0.9f;
        glow.Color = new Color(1f, 0.75f, 0.35f, 1f);
        // Flicker looks up the GlowLight on its own object when it starts, so both must be on the
        // fuse. It moves intensity by 4 a second, at most about 0.2 within each 0.05 s interval.
        fuse.AddComponent<Flicker>(f => { f.MinIntensity = 0.45f; f.MaxIntensity = 0.9f; f.Interval = 0.05f; });
    }

    static void BuildCampfire(DemoArt art)
    {
        var logs = Sprite("Campfire", art.Sprite("campfire", new Vector2(0.5f, 0f)), new Vector2(-6.5f, Ground), SortingLayer.Items, 0);
        var flame = GameObject.CreateChild(logs, "Flame");
        flame.Transform.LocalPosition = new Vector3(0f, 5f / 16f, 0f);
        flame.Transform.LocalRotation = Angles.AroundZ(90f);
        var fire = flame.AddComponent<ParticleEffect>();
        fire.EmissionRate = 34f;
        fire.StartLifetime = new FloatRange(0.5f, 0.95f);
        fire.StartSpeed = new FloatRange(0.9f, 1.8f);
        fire.StartSize = new FloatRange(3f / 16f, 6f / 16f);
        fire.Shape = ParticleShape.Cone;
        fire.ShapeRadius = 0.28f;
        fire.SpreadAngle = 24f;
        fire.GravityModifier = -0.06f;
                fire.StartColor = new Color(1f, 0.9f, 0.45f, 1f);
        fire.ColorOverLife = new Gradient((0f, new Color(1f, 0.95f, 0.7f, 0.55f)), (0.3f, new Color(1f, 0.55f, 0.12f, 0.5f)), (0.7f, new Color(0.9f, 0.22f, 0.06f, 0.35f)), (1f, new Color(0.35f, 0.1f, 0.08f, 0f)));
        fire.SizeOverLife = new FloatCurve((0f, 0.6f), (0.3f, 1f), (1f, 0.25f));
        fire.Additive = true;
        fire.MaxParticles = 150;
        // A second effect on the same object shares the flame's place and quarter turn, but has
        // fewer, smaller and longer-lived particles.
        var embers = flame.AddComponent<ParticleEffect>();
        embers.EmissionRate = 8f;
        embers.StartLifetime = new FloatRange(1f, 2f);
        embers.StartSpeed = new FloatRange(1f, 2.2f);
        embers.StartSize = 1.5f / 16f;
        embers.SpreadAngle = 50f;
        embers.GravityModifier = -0.02f;
        embers.StartColor = new Color(1f, 0.7f, 0.3f, 1f);
        embers.ColorOverLife = Gradient.Between(Color.White, new Color(1f, 0.3f, 0.1f, 0f));
        embers.Additive = true;
        var glow = flame.AddComponent<GlowLight>();
        glow.Radius = 2.6f;
        glow.Color = new Color(1f, 0.55f, 0.2f, 1f);
        glow.Intensity = 0.7f;
        flame.AddComponent<Flicker>(f => { f.MinIntensity = 0.5f; f.MaxIntensity = 0.8f; });
    }

    static void BuildRopeAndFlag(DemoArt art)
    {
        var post = art.Sprite("post", new Vector2(0.5f, 0f));
        var left = Sprite("Post", post, new Vector2(5.6f, Ground - 0.1f), SortingLayer.Items, 0);
        var right = Sprite("Post", post, new Vector2(8.6f, Ground - 0.1f), SortingLayer.Items, 0);
        // Both ends are taken 1.85 above the post's foot in world space, giving y = -1.85, because
        // the rope is not a child of either post.
        var a = left.Transform.TransformPoint(new Vector3(0f, 1.85f, 0f));
        var b = right.Transform.TransformPoint(new Vector3(0f, 1.85f, 0f));
        var rope = new GameObject("Rope").AddComponent<LineRenderer>();
        const int points = 12;
        rope.PositionCount = points;
        for (var i = 0; i < points; i++)
        {
            // Dividing by points - 1 makes t run from exactly 0 to 1, so the first and last points
            // land on the posts.
            var t = i / (points - 1f);
            // 4t(1 - t) is a parabola that is 0 at both ends and 1 in the middle, so 0.7 is the
            // deepest sag. With 12 points none falls at t = 0.5; the two nearest, i = 5 and 6,
            // hang about 0.694.
            var sag = 0.7f * 4f * t * (1f - t);
            rope.SetPosition(i, Vector3.Lerp(a, b, t) - new Vector3(0f, sag, 0f));
        }
        rope.Width = 1.5f / 16f;
        rope.StartColor = Color.FromBytes(156, 98, 50);
        rope.EndColor = Color.FromBytes(200, 137, 78);
        rope.SortingLayer = SortingLayer.Items;
        rope.SortingOrder = 1;

        // The left post's flag is the same object turned 180° about y: a mirrored drawing.
        Flag(art, left, mirrored: true);
        Flag(art, right, mirrored: false);
    }

    static void Flag(DemoArt art, GameObject post, bool mirrored)
    {
        var flag = GameObject.CreateChild(post, "Flag");
        if (mirrored) flag.Transform.LocalRotation = Angles.Euler(0f, 180f, 0f);
        // The offset is in the post's space, which the flag's own turn does not affect, so the
        // mirrored side needs its own negative x.
        flag.Transform.LocalPosition = new Vector3(mirrored ? -2f / 16f : 2f / 16f, 2f - 1f / 16f, 0f);
        var flagRenderer = flag.AddComponent<SpriteRenderer>();
        flagRenderer.SortingLayer = SortingLayer.Items;
        // Cuts three 12-pixel frames from one strip, so the picture must be at least 36 pixels
        // wide. The top-left pivot keeps the edge at the post fixed while frames change, and makes
        // the half turn swing the flag to the other side.
        var frames = new[] { 0, 1, 2 }.Select(i => art.Frame("flag", i, 12, new Vector2(0f, 1f))).ToArray();
        flagRenderer.Sprite = frames[0];
        var animator = flag.AddComponent<Animator>();
        animator.Clips.Add(new SpriteAnimation("Move") { Frames = frames, FrameRate = 6f, Loop = true });
        // Must match the clip's name above. Three frames at 6 a second repeat every half second.
        animator.DefaultClip = "Move";
    }

    /// <summary>
    /// Places a sprite object at z = 0, in front of the camera at z = -10, and returns it so that
    /// callers can turn it, scale it or hang children on it.
    /// </summary>
    static GameObject Sprite(string name, Sprite sprite, Vector2 position, SortingLayer layer, int order)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return go;
    }
}
