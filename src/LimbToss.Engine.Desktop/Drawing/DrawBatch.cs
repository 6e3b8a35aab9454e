using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// The vertex batch all the game's drawing goes through: quads are written straight into one
/// interleaved vertex buffer (no native call per vertex) and drawn at a flush with raylib's default
/// shader, one GPU draw per run of quads on the same texture, so that draw calls can be counted.
/// Quads are turned to the winding that back-face culling keeps.
/// Everything is blended premultiplied: textures are uploaded premultiplied and each vertex colour is
/// premultiplied here, with its alpha zeroed for additive drawing, so normal and additive quads share one
/// blend mode and a switch between them costs no flush (under a software renderer every flush is a
/// draw call of its own). Raylib's own drawing (text, shapes) goes through rlgl's batch, which is drawn
/// first at each flush so that the order holds, and assumes straight alpha: call
/// <see cref="UseStraightAlpha"/> before it, and <see cref="Reset"/> after.
/// Anything that changes GL state by itself (scissor, blend, render targets) should call
/// <see cref="Flush"/> first.
/// </summary>
public sealed unsafe class DrawBatch : IDisposable
{
    /// <summary>Quads the batch holds before it must flush (indices are 16-bit); a battle frame fits.</summary>
    public const int Capacity = 16384;

    // Raylib's default shader binds its inputs to these attribute locations.
    const uint PositionAttribute = 0, TexCoordAttribute = 1, ColorAttribute = 3;
    const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;

    [StructLayout(LayoutKind.Sequential)]
    struct Vertex
    {
        public Vector2 Position;
        public Vector2 Uv;
        public RlColor Color;
    }

    readonly Vertex* vertices;
    readonly uint vao, vbo, ebo;
    readonly RenderBatch* rlglBatch;
    // Runs of quads that share a texture: the texture and the run's first quad.
    readonly uint[] runTexture = new uint[Capacity];
    readonly int[] runStart = new int[Capacity];
    int runs;
    int quads;
    BlendMode blend = BlendMode.AlphaPremultiply;
    bool additive;
    bool disposed;

    public DrawBatch()
    {
        vertices = (Vertex*)NativeMemory.AllocZeroed((nuint)(Capacity * 4 * sizeof(Vertex)));
        var indices = (ushort*)NativeMemory.Alloc((nuint)(Capacity * 6 * sizeof(ushort)));
        for (var q = 0; q < Capacity; q++)
        {
            var v = (ushort)(q * 4);
            var i = q * 6;
            indices[i] = v;
            indices[i + 1] = (ushort)(v + 1);
            indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = v;
            indices[i + 4] = (ushort)(v + 2);
            indices[i + 5] = (ushort)(v + 3);
        }
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        vbo = Rlgl.LoadVertexBuffer(vertices, Capacity * 4 * sizeof(Vertex), true);
        Rlgl.SetVertexAttribute(PositionAttribute, 2, GlFloat, false, sizeof(Vertex), 0);
        Rlgl.EnableVertexAttribute(PositionAttribute);
        Rlgl.SetVertexAttribute(TexCoordAttribute, 2, GlFloat, false, sizeof(Vertex), 8);
        Rlgl.EnableVertexAttribute(TexCoordAttribute);
        Rlgl.SetVertexAttribute(ColorAttribute, 4, GlUnsignedByte, true, sizeof(Vertex), 16);
        Rlgl.EnableVertexAttribute(ColorAttribute);
        ebo = Rlgl.LoadVertexBufferElement(indices, Capacity * 6 * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        NativeMemory.Free(indices);
        // Raylib's own drawing gets a batch of ours too, so that its draw calls are counted.
        rlglBatch = (RenderBatch*)NativeMemory.AllocZeroed((nuint)sizeof(RenderBatch));
        *rlglBatch = Rlgl.LoadRenderBatch(1, 4096);
        Rlgl.SetRenderBatchActive(rlglBatch);
        Rlgl.SetBlendMode(blend);
    }

    /// <summary>GPU draw calls issued by flushes in the current frame.</summary>
    public int DrawCallsThisFrame { get; private set; }

    /// <summary>Draw calls of the last finished frame.</summary>
    public int DrawCallsLastFrame { get; private set; }

    /// <summary>Quads drawn in the last finished frame.</summary>
    public int QuadsLastFrame { get; private set; }

    int quadsThisFrame;

    /// <summary>Ends the frame's count; the host calls it after the last flush of a frame.</summary>
    public void EndFrame()
    {
        DrawCallsLastFrame = DrawCallsThisFrame;
        DrawCallsThisFrame = 0;
        QuadsLastFrame = quadsThisFrame;
        quadsThisFrame = 0;
    }

    /// <summary>Draws what is batched now (raylib's own drawing first) and counts the draw calls.</summary>
    public void Flush()
    {
        FlushRlgl();
        if (quads == 0) return;
        Rlgl.UpdateVertexBuffer(vbo, vertices, quads * 4 * sizeof(Vertex), 0);
        var shader = Rlgl.GetShaderIdDefault();
        var locs = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(shader);
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        var white = Vector4.One;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        var slot = 0;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.MapAlbedo], &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.EnableVertexArray(vao);
        Rlgl.ActiveTextureSlot(0);
        for (var r = 0; r < runs; r++)
        {
            var end = r + 1 < runs ? runStart[r + 1] : quads;
            Rlgl.EnableTexture(runTexture[r]);
            DrawElements(runStart[r] * 6, (end - runStart[r]) * 6, null);
        }
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        DrawCallsThisFrame += runs;
        quadsThisFrame += quads;
        runs = 0;
        quads = 0;
    }

    void FlushRlgl()
    {
        var used = false;
        for (var i = 0; i < rlglBatch->DrawCounter; i++)
        {
            if (rlglBatch->Draws[i].VertexCount > 0) used = true;
        }
        if (!used) return;
        DrawCallsThisFrame += rlglBatch->DrawCounter;
        Rlgl.DrawRenderBatch(rlglBatch);
    }

    // Raylib-cs leaves these rlgl calls out. The offset counts 16-bit indices.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlDrawVertexArrayElements", CallingConvention = CallingConvention.Cdecl)]
    static extern void DrawElements(int offset, int count, void* buffer);

    [DllImport(Raylib.NativeLibName, EntryPoint = "rlUnloadVertexArray", CallingConvention = CallingConvention.Cdecl)]
    static extern void UnloadVertexArray(uint vao);

    [DllImport(Raylib.NativeLibName, EntryPoint = "rlUnloadVertexBuffer", CallingConvention = CallingConvention.Cdecl)]
    static extern void UnloadVertexBuffer(uint vbo);

    /// <summary>Switches between normal and additive blending; both share the batch.</summary>
    public void SetAdditive(bool additive) => this.additive = additive;

    /// <summary>Straight-alpha blending for raylib's own drawing (its default font keeps white in its clear pixels); flushes first.</summary>
    public void UseStraightAlpha() => Blend(BlendMode.Alpha);

    /// <summary>Back to normal, premultiplied blending; call before raylib draws by itself.</summary>
    public void Reset()
    {
        additive = false;
        Blend(BlendMode.AlphaPremultiply);
    }

    void Blend(BlendMode wanted)
    {
        if (wanted == blend) return;
        Flush();
        blend = wanted;
        Rlgl.SetBlendMode(wanted);
    }

    /// <summary>
    /// One textured quad: screen points in pixels (top-left origin, y down) with their texture
    /// coordinates, corners in order around the quad (either way round).
    /// </summary>
    public void Quad(RlTexture texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3, RlColor color)
    {
        var v = Next(texture.Id);
        color = Premultiplied(color);
        // Culling keeps faces that run counter-clockwise on the screen; y down makes that a negative area.
        if (Cross(p0, p1, p2) > 0f)
        {
            (p1, p3) = (p3, p1);
            (t1, t3) = (t3, t1);
        }
        v[0] = new Vertex { Position = p0, Uv = t0, Color = color };
        v[1] = new Vertex { Position = p1, Uv = t1, Color = color };
        v[2] = new Vertex { Position = p2, Uv = t2, Color = color };
        v[3] = new Vertex { Position = p3, Uv = t3, Color = color };
    }

    /// <summary>A quad whose four corners each have their own colour (gradients along lines).</summary>
    public void Quad(RlTexture texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 uv,
        RlColor c0, RlColor c1, RlColor c2, RlColor c3)
    {
        var v = Next(texture.Id);
        if (Cross(p0, p1, p2) > 0f)
        {
            (p1, p3) = (p3, p1);
            (c1, c3) = (c3, c1);
        }
        v[0] = new Vertex { Position = p0, Uv = uv, Color = Premultiplied(c0) };
        v[1] = new Vertex { Position = p1, Uv = uv, Color = Premultiplied(c1) };
        v[2] = new Vertex { Position = p2, Uv = uv, Color = Premultiplied(c2) };
        v[3] = new Vertex { Position = p3, Uv = uv, Color = Premultiplied(c3) };
    }

    /// <summary>One textured triangle, sent as a quad with a repeated corner so it shares the quad batch.</summary>
    public void Triangle(RlTexture texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 t0, Vector2 t1, Vector2 t2, RlColor color) =>
        Quad(texture, p0, p1, p2, p2, t0, t1, t2, t2, color);

    /// <summary>The four vertices of the next quad, on <paramref name="textureId"/>.</summary>
    Vertex* Next(uint textureId)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (quads == Capacity) Flush();
        if (runs == 0 || runTexture[runs - 1] != textureId)
        {
            runTexture[runs] = textureId;
            runStart[runs] = quads;
            runs++;
        }
        return vertices + quads++ * 4;
    }

    /// <summary>A straight colour as this batch's blending takes it: premultiplied, and adding nothing to coverage when additive.</summary>
    RlColor Premultiplied(RlColor c)
    {
        var a = c.A;
        return new RlColor(Scale(c.R, a), Scale(c.G, a), Scale(c.B, a), additive ? (byte)0 : a);
    }

    /// <summary>x·a/255, rounded.</summary>
    internal static byte Scale(byte x, byte a)
    {
        var t = x * a + 128;
        return (byte)((t + (t >> 8)) >> 8);
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Rlgl.SetRenderBatchActive(null);
        Rlgl.UnloadRenderBatch(*rlglBatch);
        NativeMemory.Free(rlglBatch);
        UnloadVertexArray(vao);
        UnloadVertexBuffer(vbo);
        UnloadVertexBuffer(ebo);
        NativeMemory.Free(vertices);
    }
}
