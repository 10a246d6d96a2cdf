using System.Globalization;

namespace Gunwagon.Game.Presentation;

/// <summary>The line that tells of gems or turret boxes gained.</summary>
public sealed class Label_Sprite_Gem : Component
{
    public required Label Label_This { get; init; }

    // The line is kept, so its count is written into the label's own characters.
    public void SetUI_GetGem(int count) => Label_This.Write(stackalloc char[16], CultureInfo.CurrentCulture, $"+{count}");
}
