namespace Gunwagon.Platform;

/// <summary>A note's sound struck at a frame of a piece, at its level in each channel.</summary>
internal readonly record struct Strike(NoteSound Sound, int Start, float Left, float Right);
