namespace Gunwagon.Game.Presentation;

/// <summary>A display of one number.</summary>
public interface IText
{
    void SetTextData_Float(float GetNumber);

    void SetTextData(int GetNumber);
}
