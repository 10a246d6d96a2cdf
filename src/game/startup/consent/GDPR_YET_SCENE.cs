/*
 * On a call to toscene_go, loads NextScne_Agreed if Policy_Main has a stored consent, and NextScne
 * if it has none.
 */
namespace Gunwagon.Game.Startup;

/// <summary>Switches between two scenes by whether consent is stored.</summary>
public sealed class GDPR_YET_SCENE : Component
{
    public static GDPR_YET_SCENE instance { get; private set; } = null!;

    public required string NextScne { get; init; }

    public required string NextScne_Agreed { get; init; }

    public void toscene_go() => Scene.Load(Policy_Main.Agreed_ ? NextScne_Agreed : NextScne);

    protected override void OnCreate() => instance = this;
}
