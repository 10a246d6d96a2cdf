namespace Gunwagon.Game.Presentation;

/// <summary>Destroys its node after a time that its maker sets, such as a skill's duration.</summary>
public sealed class Des_Set_Time : Component
{
    public void SetTime(float Des_time_set) => Node.Destroy(Des_time_set);
}
