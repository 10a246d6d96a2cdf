namespace Gunwagon.Game.Presentation;

/// <summary>Offers its widget to <see cref="UIEF_W_Script"/>. Of two widgets for one place, the one shown last has the effects.</summary>
public sealed class EffectAnchor(Anchor place, int index = 0) : Component
{
    private const float WideFrom = 300f;

    private readonly Animator animator = new();

    public void Pulse() => animator.Play(Node.Box?.Size.X > WideFrom ? Flourish.Nudge : Motion.Bump);

    protected override void OnCreate() => Node.With(animator);

    protected override void OnShow()
    {
        if (UIEF_W_Script.instance.IsAlive())
        {
            UIEF_W_Script.instance.Offer(place, index, this);
        }
    }
}
