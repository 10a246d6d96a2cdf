/*
 * Shows one rune kind as a list row, with its set supplying texts, levels and values. The
 * constructor lays out the fixed parts and keeps the labels and the lock; SetUI fills them from
 * the current level, so it must run again after a draw.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The level and the bonus of one kind of rune, grey until it has been drawn.</summary>
public abstract class RuneTile : Redrawn
{
    /// <summary>The damage rune takes every draw that the full kinds cannot.</summary>
    private const int DamageRuneCap = 15000;

    private readonly RuneSet set;
    private readonly ItemSlot slot;
    private readonly Label Label_VALUE;
    private readonly Label Label_Now_Have_Max;
    private readonly Node Btn_Locked;

    protected RuneTile(RuneSet set, int kind)
    {
        (this.set, Numb) = (set, kind);
        // Name and effect are written once here; SetUI asks for the text again only for the sign
        // and unit around the value.
        var text = set.Text(kind);
        Ui.ListRow(
                Ui.Slot(out slot, 104f, set.Icon(kind)).Add(Ui.Icon("icon_lock", 32f).As(out Btn_Locked)),
                Ui.Lines(
                    Ui.Text(text.Name, Style.Heading.Sized(23f)),
                    Ui.Text(text.Effect, Style.Dim.Sized(20f).Wrapped(2)),
                    Ui.Label(out Label_VALUE, Style.Heading),
                    Ui.Label(out Label_Now_Have_Max, Style.Dim.Sized(20f)).Height(22f)).Gap(-1f))
            .Gap(10f).Pad(10f, 2f).Height(139f).Named(set.Icon(kind)).With(this);
    }

    public int Numb { get; }

    public override void SetUI()
    {
        // The kind itself is the index into the levels, with no shift.
        var (level, text) = (set.Levels()[Numb], set.Text(Numb));
        var drawn = level > 0;
        Btn_Locked.Shown = !drawn;
        slot.Icon.Color = drawn ? Color.White : Color.Gray;
        slot.Count.Text = drawn ? $"{level}" : "";
        // The damage rune shows its own cap, so level 12 reads "12 / 15000"; other kinds show the
        // cap of their set.
        Label_Now_Have_Max.Text = drawn ? $"{level} / {(Numb == RuneKind.Damage ? DamageRuneCap : set.Cap)}" : "";
        // The value is written at level 0 too, where grey marks it as not yet drawn.
        Label_VALUE.Text = text.Sign + NumberText.Float(set.Value(Numb)) + text.Unit;
        Label_VALUE.Color = drawn ? Color.Green : Color.Gray;
    }
}
