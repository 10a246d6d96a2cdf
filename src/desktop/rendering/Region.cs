using Microsoft.Xna.Framework.Graphics;

namespace Gunwagon.Desktop;

/// <summary>A picture inside a texture, in texels.</summary>
internal readonly record struct Region(Texture2D Texture, Vector2 Corner, Vector2 Size);
