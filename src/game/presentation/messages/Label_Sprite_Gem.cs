namespace Gunwagon.Game.Presentation;

/// <summary>The line that tells of gems or turret boxes gained.</summary>
public sealed class Label_Sprite_Gem : Component
{
    public required Label Label_This { get; init; }

    public void SetUI_GetGem(int count) => Label_This.Text = $"+{count}";
}
