namespace Gunwagon.Game.Presentation;

/// <summary>A number drawn with digit sprites, which costs no text layout.</summary>
public abstract class DigitDisplay : Component
{
    /// <summary>From one digit to the next, in world units.</summary>
    public const float Pitch = 0.074f;

    /// <summary>Where the ones digit stands in the row.</summary>
    public const float OnesX = 0.225f;

    private static readonly string[] DigitSprites = [.. Enumerable.Range(0, 10).Select(digit => $"digit_{digit}")];

    /// <summary>The ones digit first.</summary>
    public required Sprite[] NumberRender { get; init; }

    protected static int CountDigits(int number) => number < 10 ? 1 : 1 + CountDigits(number / 10);

    /// <summary>The middle of that many digits in the row.</summary>
    protected static float Middle(int digits) => OnesX - (Pitch / 2f * (digits - 1));

    /// <summary>Shows the number and slides the row so that it is centred, along with any sign after it.</summary>
    protected void ShowDigits(int number, bool withSign = false)
    {
        var digits = Math.Min(CountDigits(number), NumberRender.Length);
        for (var i = 0; i < NumberRender.Length; i++, number /= 10)
        {
            NumberRender[i].Name = DigitSprites[number % 10];
            NumberRender[i].Node.Shown = i < digits;
        }

        NumberRender[0].Node.Parent!.At(-Middle(withSign ? digits - 1 : digits), 0f);
    }
}
