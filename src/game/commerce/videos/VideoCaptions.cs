/*
 * Names the captions that VideoPlayer puts on its card.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The words of the video card.</summary>
public static class VideoCaptions
{
    public static readonly Caption Title = new(3100);
    public static readonly Caption Promise = new(3101);
    public static readonly Caption Skip = new(3102);

    /// <summary>
    /// Tips count from 0 in step with VideoPlayer's TipPictures, so tip 2 is caption 3112 and a new
    /// picture needs a caption.
    /// </summary>
    public static Caption Tip(int tip) => new(3110 + tip);
}
