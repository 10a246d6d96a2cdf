using System.Text;

namespace Gunwagon.Platform;

/// <summary>A web request under way. A routine waits for it with <c>yield return call.Completion;</c>.</summary>
public sealed class WebCall
{
    public bool IsDone { get; private set; }

    /// <summary>Why the call failed: no address, no connection, a time-out, an error status or too long a reply.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>The reply's body; empty after a failure.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public Wait Completion => Wait.Until(() => IsDone);

    internal void Finish(byte[] bytes, string? error)
    {
        Bytes = bytes;
        Error = error;
        IsDone = true;
    }
}
