namespace Gunwagon.Workbench;

/// <summary>One command of the workbench. Any class that implements this is found by itself.</summary>
public interface IVerb
{
    /// <summary>The verb and its arguments; the first word is what selects it.</summary>
    string Usage { get; }

    void Run(Arguments arguments);
}
