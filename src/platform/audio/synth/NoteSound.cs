namespace Gunwagon.Platform;

/// <summary>One pitch of one voice, held so long: a piece strikes the same few of these again and again.</summary>
internal sealed class NoteSound(int index, SoundRecipe instrument, float hertz, float held)
{
    public int Index => index;

    public int Frames { get; } = instrument.Frames(held);

    /// <summary>Synthesises the sound into <see cref="Frames"/> of them.</summary>
    public void Render(Span<float> into, Synthesis synthesis) => instrument.Render(hertz, held, into, synthesis);
}
