using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// The rlgl vertex batch all drawing goes through, owned here so that its draw calls can be counted:
/// each flush issues one GPU draw per texture or mode change recorded in it. Quads are emitted in the one
/// order that stays reliable when textures change (set the texture, begin, set it again) and turned to
/// the winding that back-face culling keeps. Raylib's own drawing (text, shapes) lands in the same batch.
/// Anything that makes raylib flush by itself (scissor, blend or mode changes done directly) should call
/// <see cref="Flush"/> first, or its draws go uncounted.
/// </summary>
public sealed unsafe class DrawBatch : IDisposable
{
    /// <summary>Quads the batch holds before it must flush; large enough for a full frame.</summary>
    public const int Capacity = 32768;

    readonly RenderBatch* batch;
    uint currentTexture;
    bool open;
    BlendMode blend = BlendMode.Alpha;
    bool disposed;

    public DrawBatch()
    {
        batch = (RenderBatch*)NativeMemory.AllocZeroed((nuint)sizeof(RenderBatch));
        *batch = Rlgl.LoadRenderBatch(1, Capacity);
        Rlgl.SetRenderBatchActive(batch);
    }

    /// <summary>GPU draw calls issued by flushes in the current frame.</summary>
    public int DrawCallsThisFrame { get; private set; }

    /// <summary>Draw calls of the last finished frame.</summary>
    public int DrawCallsLastFrame { get; private set; }

    int quadsQueued;

    /// <summary>Ends the frame's count; the host calls it after the last flush of a frame.</summary>
    public void EndFrame()
    {
        DrawCallsLastFrame = DrawCallsThisFrame;
        DrawCallsThisFrame = 0;
    }

    /// <summary>Draws what is batched now and counts its draw calls.</summary>
    public void Flush()
    {
        Close();
        var used = false;
        for (var i = 0; i < batch->DrawCounter; i++)
        {
            if (batch->Draws[i].VertexCount > 0) used = true;
        }
        if (used) DrawCallsThisFrame += batch->DrawCounter;
        Rlgl.DrawRenderBatch(batch);
        quadsQueued = 0;
    }

    /// <summary>Switches between normal and additive blending; a change flushes.</summary>
    public void SetAdditive(bool additive)
    {
        var wanted = additive ? BlendMode.Additive : BlendMode.Alpha;
        if (wanted == blend) return;
        Flush();
        blend = wanted;
        Rlgl.SetBlendMode(wanted);
    }

    /// <summary>Back to normal blending and no open primitive; call before raylib draws by itself.</summary>
    public void Reset()
    {
        SetAdditive(false);
        Close();
    }

    /// <summary>
    /// One textured quad: screen points in pixels (top-left origin, y down) with their texture
    /// coordinates, corners in order around the quad (either way round).
    /// </summary>
    public void Quad(RlTexture texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3, RlColor color)
    {
        Use(texture.Id);
        Reserve();
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        // Culling keeps faces that run counter-clockwise on the screen; y down makes that a negative area.
        if (Cross(p0, p1, p2) > 0f)
        {
            (p1, p3) = (p3, p1);
            (t1, t3) = (t3, t1);
        }
        Rlgl.TexCoord2f(t0.X, t0.Y); Rlgl.Vertex2f(p0.X, p0.Y);
        Rlgl.TexCoord2f(t1.X, t1.Y); Rlgl.Vertex2f(p1.X, p1.Y);
        Rlgl.TexCoord2f(t2.X, t2.Y); Rlgl.Vertex2f(p2.X, p2.Y);
        Rlgl.TexCoord2f(t3.X, t3.Y); Rlgl.Vertex2f(p3.X, p3.Y);
    }

    /// <summary>A quad whose four corners each have their own colour (gradients along lines).</summary>
    public void Quad(RlTexture texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 uv,
        RlColor c0, RlColor c1, RlColor c2, RlColor c3)
    {
        Use(texture.Id);
        Reserve();
        if (Cross(p0, p1, p2) > 0f)
        {
            (p1, p3) = (p3, p1);
            (c1, c3) = (c3, c1);
        }
        Vertex(p0, uv, c0);
        Vertex(p1, uv, c1);
        Vertex(p2, uv, c2);
        Vertex(p3, uv, c3);
    }

    /// <summary>One textured triangle, sent as a quad with a repeated corner so it shares the quad batch.</summary>
    public void Triangle(RlTexture texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 t0, Vector2 t1, Vector2 t2, RlColor color) =>
        Quad(texture, p0, p1, p2, p2, t0, t1, t2, t2, color);

    static void Vertex(Vector2 p, Vector2 uv, RlColor c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    // Flush before the batch fills, so that rlgl never flushes by itself and every draw is counted.
    void Reserve()
    {
        if (++quadsQueued < Capacity - 64) return;
        Flush();
        quadsQueued = 1;
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    void Use(uint textureId)
    {
        if (open && textureId == currentTexture) return;
        if (open) Rlgl.End();
        // Raylib's own drawing may have used the batch since: make room as rlgl would, and keep count.
        if (Rlgl.CheckRenderBatchLimit(8)) Flush();
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(textureId);
        currentTexture = textureId;
        open = true;
    }

    void Close()
    {
        if (!open) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
        open = false;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Rlgl.SetRenderBatchActive(null);
        Rlgl.UnloadRenderBatch(*batch);
        NativeMemory.Free(batch);
    }
}
