namespace Gunwagon.Game.Startup;

/// <summary>Fades the sprite of its own node. After a fade-in it goes on at once.</summary>
public sealed class NextScene_Alpha : SceneFader
{
    protected override Sprite Faded => Node.Require<Sprite>();

    protected override bool HoldsAfterFadeIn => false;
}
