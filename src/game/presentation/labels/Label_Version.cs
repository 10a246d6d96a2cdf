/*
 * Copies version, platform and package facts from Global_GameData into its labels once, on the
 * first frame. A label left null is skipped, and its fact is then not read at all. A later change
 * shows only when SetUI_Version is called again.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>Shows the game's version and what it runs on, in whichever labels it is given.</summary>
public sealed class Label_Version : Component
{
    public Label? Label_This_Version { get; init; }

    public Label? Label_Bundle_Version { get; init; }

    public Label? Label_Orrin_Version { get; init; }

    public Label? Label_Platform_Name { get; init; }

    public Label? Label_Package_Name { get; init; }

    public void SetUI_Version()
    {
        var facts = Global_GameData.instance;
        Label_This_Version?.Text = $"v{facts.Version_by_Device}";
        Label_Bundle_Version?.Text = facts.Bundle_Version_by_Device;
        Label_Orrin_Version?.Text = facts.Orrin_Version_by_Device;
        Label_Platform_Name?.Text = facts.PlatForm_by_Device;
        Label_Package_Name?.Text = facts.PackageName_by_Device;
    }

    protected override void OnFirstFrame() => SetUI_Version();
}
