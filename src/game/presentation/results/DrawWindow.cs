namespace Gunwagon.Game.Presentation;

/// <summary>The result of many turret or equipment draws. It closes without a sound.</summary>
public abstract class DrawWindow : ModalWindow
{
    protected override void PlayCloseSound()
    {
    }
}
