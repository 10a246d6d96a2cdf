using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Desktop;

/// <summary>
/// Hands texels to a texture straight through the graphics library's own entry points. The framework's way waits after each
/// for the graphics driver to finish everything it was given, which without a graphics card means the frame drawn so far, and
/// makes a closure each time. Where the framework's insides are not as expected, its own way is used.
/// </summary>
internal static unsafe class TexelUpload
{
    private const int Texture2D = 0x0DE1;
    private const int TextureBinding2D = 0x8069;
    private const int Rgba = 0x1908;
    private const int UnsignedByte = 0x1401;
    private const int UnpackAlignment = 0x0CF5;

    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> SubImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)EntryPoint("TexSubImage2D");

    private static readonly delegate* unmanaged<int, int, void> Bind = (delegate* unmanaged<int, int, void>)EntryPoint("BindTexture");

    private static readonly delegate* unmanaged<int, int*, void> Read = (delegate* unmanaged<int, int*, void>)EntryPoint("GetIntegerv");

    private static readonly delegate* unmanaged<int, int, void> Store = (delegate* unmanaged<int, int, void>)EntryPoint("PixelStore");

    private static bool direct = SubImage != null && Bind != null && Read != null && Store != null;

    /// <summary>Copies <paramref name="texels"/>, packed row after row, into <paramref name="area"/> of the texture.</summary>
    public static void Upload(Texture2D texture, Xna.Rectangle area, uint[] texels)
    {
        if (!direct || texture.Format != SurfaceFormat.Color || HandleOf(texture) is var handle && handle <= 0)
        {
            texture.SetData(0, area, texels, 0, area.Width * area.Height);
            return;
        }

        int bound;
        Read(TextureBinding2D, &bound);
        Bind(Texture2D, handle);
        Store(UnpackAlignment, 4);
        fixed (uint* first = texels)
        {
            SubImage(Texture2D, 0, area.X, area.Y, area.Width, area.Height, Rgba, UnsignedByte, first);
        }

        Bind(Texture2D, bound);
    }

    private static int HandleOf(Texture texture)
    {
        try
        {
            return Handle(texture);
        }
        catch (MissingFieldException)
        {
            direct = false;
            return 0;
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "glTexture")]
    private static extern ref int Handle(Texture texture);

    // The framework loads each entry point once as a delegate over the library's own function.
    private static nint EntryPoint(string name)
    {
        var library = typeof(Texture).Assembly.GetType("MonoGame.OpenGL.GL");
        return library?.GetField(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)?.GetValue(null) is Delegate entry
            ? Marshal.GetFunctionPointerForDelegate(entry)
            : 0;
    }
}
