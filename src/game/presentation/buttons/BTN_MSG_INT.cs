namespace Gunwagon.Game.Presentation;

/// <summary>A number button that can be locked for good.</summary>
public sealed class BTN_MSG_INT : NumberButton
{
    public bool lock_bool { get; private set; }

    protected override bool Locked => lock_bool;

    public void SetNum(int number) => num = number;

    public void LockThis() => lock_bool = true;
}
