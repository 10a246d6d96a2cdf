namespace Gunwagon.Workbench;

/// <summary>The game is in a state that no input should lead to.</summary>
internal sealed class BrokenRuleException(string message) : Exception(message);
