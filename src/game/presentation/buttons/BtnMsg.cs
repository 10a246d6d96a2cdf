namespace Gunwagon.Game.Presentation;

/// <summary>A number button whose row sets the number when it draws.</summary>
public sealed class BtnMsg : NumberButton
{
    public void SetNum(int number) => num = number;

    public void GetNumb_(int number) => num = number;
}
