/*
 * Holds one shared component, made with the type, through which callers reach two quest checks.
 */
namespace Gunwagon.Game.Commerce;

// TODO: finish
public sealed class FastQuest : Component
{
    public static FastQuest instance { get; } = new();

    public void Check_Fast_Quest_Clear()
    {
    }

    public void Check_Fast_Quest_Clear_Enemy_Kill()
    {
    }
}
