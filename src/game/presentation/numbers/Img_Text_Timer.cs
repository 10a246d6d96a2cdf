namespace Gunwagon.Game.Presentation;

/// <summary>A two-digit countdown that beats at every change and turns red near its end.</summary>
public sealed class Img_Text_Timer : DigitDisplay, IText
{
    private const int RedFrom = 5;

    public required UI_MOVE AniThis { get; init; }

    public void SetTextData_Float(float GetNumber) => SetTextData((int)GetNumber);

    public void SetTextData(int GetNumber)
    {
        ShowDigits(Math.Max(GetNumber, 0));
        if (GetNumber <= RedFrom)
        {
            NumberRender[0].Color = Color.Red;
        }

        AniThis.StarAnimation();
    }
}
