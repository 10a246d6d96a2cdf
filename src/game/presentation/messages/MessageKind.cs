namespace Gunwagon.Game.Presentation;

/// <summary>The kinds of system message.</summary>
public static class MessageKind
{
    public const int Success = 1;
    public const int Refusal = 2;
    public const int Warning = 3;
    public const int Notice = 10;
}
