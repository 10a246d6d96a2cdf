namespace Gunwagon.Game.Presentation;

/// <summary>A number of up to six digits; a larger one reads 999999.</summary>
public class Img_Text : DigitDisplay, IText
{
    public const int MaxDigits = 6;

    private const int Largest = 999_999;
    private const int LargestInThousands = 999_999_999;
    private const float MarkY = 0.108f;

    protected virtual Node? CriticalMark => null;

    protected virtual Node? ThousandsSign => null;

    /// <summary>How many characters the number takes, a thousands sign included.</summary>
    public static int Length(float number) => number switch
    {
        <= Largest => CountDigits((int)number),
        <= LargestInThousands => CountDigits((int)number / 1000) + 1,
        _ => MaxDigits + 1,
    };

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
        CriticalMark?.At(Middle(CountDigits(GetNumber)), MarkY);
        Show(Math.Clamp(GetNumber, 0, LargestInThousands));
    }

    protected virtual void ShowThousandsSign() => ThousandsSign?.Show();

    private void Show(int number)
    {
        if (number > Largest && ThousandsSign is not null)
        {
            ShowDigits(number / 1000, withSign: true);
            ShowThousandsSign();
        }
        else
        {
            ShowDigits(Math.Min(number, Largest));
        }
    }
}
