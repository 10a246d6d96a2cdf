namespace Gunwagon.Game.Battle;

/// <summary>A door that opens for an enemy and closes a while after the last one.</summary>
public sealed class Door_Ob : Component
{
    public const string OpenSwitch = "Open";

    private const float Time_Close = 2f;

    private float Time_Close_Stream = Time_Close;

    public required Animator Ani_Door { get; init; }

    public bool Bool_Open => Ani_Door.GetBool(OpenSwitch);

    protected override void OnEnter(Collider other)
    {
        Time_Close_Stream = 0f;
        Ani_Door.SetBool(OpenSwitch, true);
    }

    protected override void OnFrame()
    {
        if (Time_Close_Stream < Time_Close)
        {
            Time_Close_Stream += Time.Delta;
        }
        else
        {
            Ani_Door.SetBool(OpenSwitch, false);
        }
    }
}
