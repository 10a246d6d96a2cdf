/*
 * Measures a floor for drawing costs by replaying a frame through SpriteBatch. Record listens to
 * the renderer during one DrawScene, and Keep turns each group of corners into a position, source,
 * turn and scale, filed under its clip. Draw can then replay the lists any number of times without
 * the scene. The textures are only referenced, so they must outlive this object, and Dispose
 * leaves them alone.
 */
using Gunwagon.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Workbench;

/// <summary>
/// The quads of one drawn frame, given again to a plain sprite batch with the same textures and clips: the least that drawing
/// them can cost. Turns and sizes are kept; a skew, which only changes where the corners land, is not.
/// </summary>
internal sealed class BareBatch : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    /// <summary>
    /// End is the index after the clip's last quad; its first is the End of the entry before, or 0.
    /// </summary>
    private readonly List<(Xna.Rectangle Clip, int End)> clips = [];
    private readonly List<(Texture2D Texture, Xna.Vector2 At, Xna.Rectangle Source, Xna.Color Tint, float Turn, Xna.Vector2 Scale)> quads = [];

    private BareBatch(AppWindow window)
    {
        device = window.GraphicsDevice;
        batch = new SpriteBatch(device, 8192);
        window.Renderer.QuadsDrawn += Keep;
        try
        {
            window.DrawScene();
        }
        finally
        {
            // Unsubscribed even if drawing throws, as later frames would otherwise be added to the
            // lists.
            window.Renderer.QuadsDrawn -= Keep;
        }
    }

    public int Count => quads.Count;

    /// <summary>Draws the scene once and keeps its quads.</summary>
    public static BareBatch Record(AppWindow window) => new(window);

    public void Draw()
    {
        device.Clear(Xna.Color.Black);
        var start = 0;
        foreach (var (clip, end) in clips)
        {
            device.ScissorRectangle = clip;
            // Deferred sorting keeps the recorded order and sends the quads to the device at End,
            // so the scissor rectangle must hold until then and each clip needs its own Begin and
            // End.
            batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, clipping);
            for (var i = start; i < end; i++)
            {
                var quad = quads[i];
                batch.Draw(quad.Texture, quad.At, quad.Source, quad.Tint, quad.Turn, Xna.Vector2.Zero, quad.Scale, SpriteEffects.None, 0f);
            }

            batch.End();
            start = end;
        }
    }

    public void Dispose()
    {
        batch.Dispose();
        clipping.Dispose();
    }

    private void Keep(Texture2D texture, Xna.Rectangle clip, ReadOnlySpan<VertexPositionColorTexture> corners)
    {
        // Four corners make a quad, in the order top left, top right, bottom left, bottom right.
        for (var i = 0; i < corners.Length; i += 4)
        {
            var (topLeft, topRight, bottomLeft, bottomRight) = (corners[i], corners[i + 1], corners[i + 2], corners[i + 3]);
            var texels = new Xna.Vector2(texture.Width, texture.Height);
            var (from, to) = (topLeft.TextureCoordinate * texels, bottomRight.TextureCoordinate * texels);
            // Texture coordinates times the texture's size give texels. At least one texel is kept
            // each way, because the scale below divides by these sizes.
            var source = new Xna.Rectangle((int)from.X, (int)from.Y, Math.Max(1, (int)(to.X - from.X)), Math.Max(1, (int)(to.Y - from.Y)));
            var (across, down) = (topRight.Position - topLeft.Position, bottomLeft.Position - topLeft.Position);
            // Edge lengths are the same at any turn: an edge 64 long over 32 texels gives a scale
            // of 2.
            var scale = new Xna.Vector2(across.Length() / source.Width, down.Length() / source.Height);
            var at = new Xna.Vector2(topLeft.Position.X, topLeft.Position.Y);
            quads.Add((texture, at, source, topLeft.Color, MathF.Atan2(across.Y, across.X), scale));
        }

        // Neighbouring calls with one clip share a batch. Three quads and then two under clip A
        // give (A, 5); four under B add (B, 9). A clip that returns later gets a new entry, which
        // preserves the drawing order.
        if (clips.Count > 0 && clips[^1].Clip == clip)
        {
            clips[^1] = (clip, quads.Count);
        }
        else
        {
            clips.Add((clip, quads.Count));
        }
    }
}
