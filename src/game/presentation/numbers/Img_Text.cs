namespace Gunwagon.Game.Presentation;

/// <summary>A number of up to six digits; a larger one reads 999999. With a thousands sign it counts thousands from five digits.</summary>
public class Img_Text : DigitDisplay, IText
{
    public const int MaxDigits = 6;

    private const int Largest = 999_999;
    private const int LargestInThousands = 999_999_999;
    private const float MarkY = 0.108f;

    protected virtual Node? CriticalMark => null;

    protected virtual Node? ThousandsSign => null;

    /// <summary>How many characters the number takes with a thousands sign, the sign included.</summary>
    public static int Length(float number) => number <= LargestInThousands && NumberText.Short(number) is var (digits, thousands)
        ? CountDigits((int)digits) + (thousands ? 1 : 0)
        : MaxDigits + 1;

    public void SetTextData_Float(float GetNumber)
    {
        if (GetNumber < 1e9f)
        {
            SetTextData((int)GetNumber);
        }
        else
        {
            Show(LargestInThousands);
        }
    }

    public void SetTextData(int GetNumber)
    {
        var number = Math.Clamp(GetNumber, 0, LargestInThousands);

        // Over the middle of what is shown, the thousands sign included.
        var (digits, thousands) = ThousandsSign is null ? (Math.Min(number, Largest), false) : NumberText.Short(number);
        CriticalMark?.At(Middle(CountDigits((int)digits) - (thousands ? 1 : 0)), MarkY);
        Show(number);
    }

    protected virtual void ShowThousandsSign() => ThousandsSign?.Show();

    private void Show(int number)
    {
        if (ThousandsSign is not null && NumberText.Short(number) is (var thousands, true))
        {
            ShowDigits((int)thousands, withSign: true);
            ShowThousandsSign();
        }
        else
        {
            ShowDigits(Math.Min(number, Largest));
        }
    }
}
