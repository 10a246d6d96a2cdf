/*
 * Builds one card of the skill choice and fills it for a skill. Build runs once for each card and
 * wires the click; SETUI_BUFF_SKILL can then be called again for every new choice, as it
 * overwrites all that depends on the skill. A click reports only the card's own number to
 * SurvivalMode_SelectSkill.
 */
namespace Gunwagon.Game.Battle;

/// <summary>One card of the skill choice. It shows the level that taking it would give.</summary>
public sealed class SetUI_Buff_Skill_Select : Component
{
    private const int MostStars = 5;
    private const int HighestCountedLevel = 99_999;

    public required int Numb { get; init; }

    public required Sprite Sprite_Icon_Skill { get; init; }

    public required Sprite Sprite_Frame { get; init; }

    public required Label Label_Name { get; init; }

    public required Label Label_Infor { get; init; }

    public required Label Label_Lv { get; init; }

    public required Set_Star_Grade Star_Ob { get; init; }

    public static SetUI_Buff_Skill_Select Build(int numb)
    {
        var node = Ui.Row(
            new Node().Floating().Backed("ui_frame", Color.White, out var frame),
            Ui.Stack(Ui.Glow(Palette.Sky.WithAlpha(0.6f), 150f), Ui.Icon(out var icon, 116f)).Size(144f).Backed(Palette.Well),
            Ui.Column(
                Ui.Row(Ui.Label(out var name, Style.Title), Ui.Label(out var level, Style.Accent.Sized(26f).Right).Width(96f)),
                Ui.Label(out var infor, Style.Dim.Sized(24f).Wrapped(2)),
                Set_Star_Grade.Build(out var stars, 32f).Justify(Align.Start)).Gap(4f));
        // Made after the widgets, whose references it needs, and before the click is attached,
        // which needs the card.
        var card = new SetUI_Buff_Skill_Select
        {
            Numb = numb,
            Sprite_Icon_Skill = icon,
            Sprite_Frame = frame,
            Label_Name = name,
            Label_Infor = infor,
            Label_Lv = level,
            Star_Ob = stars,
        };
        node.Gap(20f).Pad(22f).Height(190f).Backed(Palette.Row).Playing(Flourish.PopIn(0.06f * numb)).OnClick(card.toselect).With(card);
        return card;
    }

    public void SETUI_BUFF_SKILL(int index_, int nowlv_)
    {
        var rules = DataBaseScript.instance;
        // With nowlv_ 2 and a maximum of 5, the card shows Lv.3, three stars and a white frame;
        // with nowlv_ 4 it shows Lv.5 and a magenta frame, because that step reaches the maximum.
        var (next, max) = (nowlv_ + 1, rules.Get_MaxLv_Buff_Skill(index_));
        Sprite_Icon_Skill.Name = $"BSK_{index_}";
        Label_Name.Text = rules.Get_String_Buff_Skill_Name(index_);
        Label_Infor.Text = rules.Get_String_Buff_Skill_Infor(index_);
        // A maximum above 99,999 counts as unlimited, so no level is shown; a maximum from 6 up to
        // that shows the level but no stars.
        Label_Lv.Text = max > HighestCountedLevel ? "" : $"Lv.{next}";
        Star_Ob.Node.Shown = max <= MostStars;
        Star_Ob.SetStar_New(next);
        Sprite_Frame.Color = next < max ? Color.White : RuleColors.Magenta;
    }

    public void toselect() => SurvivalMode_SelectSkill.instance.toselect(Numb);
}
