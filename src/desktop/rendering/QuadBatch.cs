using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Desktop;

/// <summary>
/// Gathers textured quads and draws them together for as long as texture and clip stay the same. The draw calls wait for the
/// end of the frame, so that every picture painted into the atlas during it is handed over before the first of them: without
/// a graphics card, handing texels to a texture that a draw call already made is to read waits until that call is rasterised.
/// </summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    // Above the busiest frame of every mode (the lobby 897, a shop's tenfold purchase 2,359, the 2,000 eggs 2,329): a frame with
    // more draws what it has gathered each time the buffer fills, the same quads in the same order.
    private const int Capacity = 4096;
    private const int MostRuns = 256;

    private static readonly short[] QuadCorners = [0, 1, 2, 2, 1, 3];
    private static readonly short[] Indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => (short)((i / 6 * 4) + QuadCorners[i % 6]))];

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * 4];
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Run[] runs = new Run[MostRuns];
    private Texture2D? texture;
    private Vector2 texelSize;
    private Xna.Rectangle clip = device.ScissorRectangle;
    private int count;
    private int runStart;
    private int runCount;

    public int DrawCalls { get; set; }

    public QuadsDrawn? Drawn { get; set; }

    /// <summary>Premultiplied. Without alpha nothing behind is covered, so additive sprites share a batch with the rest.</summary>
    public static Xna.Color Tint(Color color, bool additive = false)
    {
        var alpha = Math.Clamp(color.A, 0f, 1f);
        return new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0f : alpha);
    }

    public void Clip(Xna.Rectangle pixels)
    {
        EndRun();
        clip = pixels;
    }

    public void Add(in Placement place, Vector2 corner, Vector2 size, in Region region, Xna.Color tint)
    {
        if (region.Texture != texture || count == Capacity)
        {
            if (count == Capacity)
            {
                Flush();
            }

            EndRun();
            texture = region.Texture;
            texelSize = Vector2.One / new Vector2(texture.Width, texture.Height);
        }

        var topLeft = place.ToWindow(corner.X, corner.Y);
        var (across, down) = (place.Right * size.X, place.Down * size.Y);
        var (from, to) = (region.Corner * texelSize, (region.Corner + region.Size) * texelSize);
        var quad = vertices.AsSpan(4 * count++, 4);
        quad[0] = Vertex(topLeft, from.X, from.Y, tint);
        quad[1] = Vertex(topLeft + across, to.X, from.Y, tint);
        quad[2] = Vertex(topLeft + down, from.X, to.Y, tint);
        quad[3] = Vertex(topLeft + across + down, to.X, to.Y, tint);
    }

    /// <summary>Draws every quad gathered so far.</summary>
    public void Flush()
    {
        EndRun();
        DrawRuns();
    }

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
    }

    // The quads since the last change of texture or clip become one draw call.
    private void EndRun()
    {
        if (count > runStart)
        {
            if (runCount == MostRuns)
            {
                DrawRuns();
            }

            runs[runCount++] = new Run(texture!, clip, runStart, count - runStart);
            runStart = count;
        }
    }

    // The quads of a run not yet ended move to the front.
    private void DrawRuns()
    {
        if (runCount == 0)
        {
            return;
        }

        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (ref readonly var run in runs.AsSpan(0, runCount))
        {
            device.ScissorRectangle = run.Clip;
            device.Textures[0] = run.Texture;
            Drawn?.Invoke(run.Texture, run.Clip, vertices.AsSpan(4 * run.First, 4 * run.Count));
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 4 * run.First, 4 * run.Count, Indices, 0, 2 * run.Count);
            DrawCalls++;
        }

        Array.Clear(runs, 0, runCount);
        runCount = 0;
        Array.Copy(vertices, 4 * runStart, vertices, 0, 4 * (count - runStart));
        (count, runStart) = (count - runStart, 0);
    }

    private static VertexPositionColorTexture Vertex(Vector2 at, float u, float v, Xna.Color tint) =>
        new(new Xna.Vector3(at.X, at.Y, 0f), tint, new Xna.Vector2(u, v));

    private readonly record struct Run(Texture2D Texture, Xna.Rectangle Clip, int First, int Count);
}
