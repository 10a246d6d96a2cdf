namespace Gunwagon.Game.Presentation;

/// <summary>What a row wrote last, so that a redraw can skip writing a text again that would come out the same.</summary>
public struct LastShown<T>
    where T : IEquatable<T>
{
    private T value;
    private bool shown;

    /// <summary>Whether <paramref name="now"/> differs from what was shown, which it then becomes.</summary>
    public bool Differs(T now)
    {
        if (shown && value.Equals(now))
        {
            return false;
        }

        (value, shown) = (now, true);
        return true;
    }
}
