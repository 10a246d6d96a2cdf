using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Desktop;

/// <summary>One draw call: four corners a quad, top left, top right, bottom left, bottom right.</summary>
public delegate void QuadsDrawn(Texture2D texture, Xna.Rectangle clip, ReadOnlySpan<VertexPositionColorTexture> corners);
