namespace Gunwagon.Game.MainScreen;

/// <summary>A button that loads any scene.</summary>
public sealed class Button_ToScene : SceneButton
{
    public required string NEXTSCENE { get; init; }

    protected override void OnClick() => Go(NEXTSCENE);
}
