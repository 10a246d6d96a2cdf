namespace Gunwagon.Game.Startup;

/// <summary>Fades the logo, and skips the consent scene once consent is stored.</summary>
public sealed class NextScene_Alpha_Main : SceneFader
{
    public required Sprite ThisSprite { get; init; }

    public string NextScne_Agreed { get; init; } = SceneNames.Driver;

    protected override Sprite Faded => ThisSprite;

    public override void toscene_go() => Scene.Load(Policy_Main.Agreed_ ? NextScne_Agreed : NextScne);
}
