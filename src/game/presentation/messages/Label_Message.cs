/*
 * Holds the label its template built, so that EffectManager can fill in the words once the tree is
 * in the scene.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>The text of a message or banner.</summary>
public sealed class Label_Message : Component
{
    public required Label Label_This { get; init; }

    public void SetLabelMessage(string? text) => Label_This.Text = text ?? "";

    public void SetText_with_Color(string text, Color color) => (Label_This.Text, Label_This.Color) = (text, color);
}
