namespace Gunwagon.Game.Presentation;

/// <summary>Plays one clip on its node: when shown, or on request.</summary>
public class UI_MOVE : Component
{
    public required Clip Animation_Move { get; init; }

    /// <summary>0 counts as 1.</summary>
    public float Animation_Speed { get; set; }

    public bool Bool_Auto_Onenable { get; init; } = true;

    public void StarAnimation()
    {
        if (Animation_Speed == 0f)
        {
            Animation_Speed = 1f;
        }

        if (Node.Get<Animator>() is not { } animator)
        {
            Node.With(animator = new Animator());
        }

        animator.Play(Animation_Move, Animation_Speed);
    }

    protected override void OnShow()
    {
        if (Bool_Auto_Onenable)
        {
            StarAnimation();
        }
    }
}
