/*
 * Builds both faces of the step-quest strip, the open panel and the folded tab, and hands their
 * nodes to a new FastQuest that joins the lobby's managers. The click handlers look up
 * FastQuest.instance when pressed, not while building, so they can be written before that object
 * exists.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>Lays out the step-quest strip over the field, and the small tab that it folds into.</summary>
public static class FastQuestStrip
{
    private const float Width = 350f;
    private const float Height = 82f;

    public static Node Build(GameScript_Lobby lobby)
    {
        // Hidden from the start, so the dim well is the backing that shows behind the prize until
        // this button is made visible.
        var lit = Ui.Button(Palette.Buy, () => FastQuest.instance.toget_reward()).Named(nameof(FastQuest.toget_reward)).Hidden();
        var dim = Ui.Stack().Backed(Palette.Well);
        var prize = Ui.Lines(Ui.Icon(out var icon, 32f), Ui.Label(out var amount, Style.Badge)).Gap(-3f).Pad(4f, 0f, 4f, 6f);
        var fold = Ui.Stack(Ui.Icon("icon_back", 22f).Pin(Align.Start)).Pad(8f, 0f).Size(56f, Height).Floating().Pin(Align.Start)
            .Named("Fold").OnClick(() => FastQuest.instance.toopenclose(FastQuest.Folded));
        var open = Ui.Row(
                Ui.Label(out var name, Style.Body.Sized(21f).Wrapped(2)),
                Ui.Stack(dim, lit.Playing(Motion.Pulse), prize).Size(100f, 68f),
                fold)
            .Gap(4f).Pad(36f, 0f, 8f, 0f).Size(Width, Height).Backed("ui_plate", Palette.Panel).Blocking();
        var folded = Ui.Button(
                Palette.Edge,
                () => FastQuest.instance.toopenclose(FastQuest.Open),
                Ui.Row(Ui.Icon("icon_flag", 44f), Ui.Icon("icon_arrow_right", 22f)).Gap(0f))
            .Named("Unfold").Size(92f, Height).Hidden();
        // A child of the folded tab, so it shows only while the tab does.
        var dot = Ui.Dot();

        lobby.Managers.With(new FastQuest
        {
            UI_INVENS_OPEN = open,
            UI_INVENS_CLOSE = folded.Add(dot),
            BTN_REWARD_ON = lit,
            BTN_REWARD_OFF = dim,
            OB_RED_ICON = dot,
            Label_Quest_Name = name,
            Label_Quest_Reward = amount,
            Sprite_Icon_Quest = icon,
        });
        // Both faces share one stack of fixed size, so folding leaves the room that the strip
        // takes unchanged.
        return Ui.Stack(open, folded.Pin(Align.Start)).Size(Width, Height);
    }
}
