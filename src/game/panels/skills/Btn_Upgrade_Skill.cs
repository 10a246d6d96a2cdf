/*
 * Draws one row for an active skill and leaves the buying to the lobby, which gets the skill's
 * number through the buttons' messages. SetUI compares a key of level, learned state, language and
 * culture with the last one drawn, and calls ShowTexts only when it differs. The end state and the
 * two prices are refreshed on every call, since the rubies held are not part of that key. Numb
 * indexes Skill_Lv and Skill_Unlock in Record.
 */
using System.Globalization;

namespace Gunwagon.Game.Panels;

/// <summary>An active skill: learned, then levelled for a longer cast, with rubies.</summary>
public sealed class Btn_Upgrade_Skill : RedrawnOnTimer
{
    private readonly Label Label_Lv;
    private readonly Label Label_Value;
    private readonly Label Label_Coldtime;
    private readonly Label Label_Locktext;
    private readonly PriceButton Btn_Buy;
    private readonly PriceButton Btn_Upgrade;
    private readonly Node Btn_Max;
    private readonly Node Btn_LockOb;

    // What the texts were last made of: the row is redrawn each second while it is shown, to follow the rubies, and its texts
    // are made again only when the skill's level, its being learned, the language or the culture has changed.
    private (int Level, bool Learned, int Language, CultureInfo? In) shown = (-1, false, -1, null);

    public Btn_Upgrade_Skill(GameScript_Lobby lobby, int skill)
    {
        Numb = skill;
        // Both price buttons get null for a handler, as Sending attaches a message that names the
        // lobby's method instead. The nameof keeps that name in step when the method is renamed.
        Ui.ListRow(
                Ui.Slot($"skill_{skill}"),
                Ui.Lines(
                    RowParts.Title(Rules.Get_Name_Skill(skill), out Label_Lv),
                    Ui.Text(Rules.Get_Name_Skill_infor(skill), Style.Body.Sized(20f).Wrapped(2)),
                    Ui.Row(
                        RowParts.Figure("icon_clock", out Label_Value),
                        RowParts.Figure("icon_attack", out Label_Coldtime).Width(150f))),
                RowParts.Actions(
                    Ui.Price(out Btn_Buy, Purse.Ruby.Icon(), null, UpgradeCaptions.Learn)
                        .Sending(lobby, nameof(lobby.tolearn_skill), skill),
                    Ui.Price(out Btn_Upgrade, Purse.Ruby.Icon(), null).Sending(lobby, nameof(lobby.toupgrade_skill), skill),
                    RowParts.MaxMarker().As(out Btn_Max),
                    Ui.LockMarker(out Label_Locktext).As(out Btn_LockOb)))
            .Height(126f).Named($"skill_row_{skill}").With(this).With(new EffectAnchor(Anchor.LVUP_UPGRADE_SKILL, skill));
    }

    public int Numb { get; }

    public override void SetUI()
    {
        var level = Record.Skill_Lv[Numb];
        var key = (level, Record.Skill_Unlock[Numb], Prefs.GetInt(PrefKeys.Language), CultureInfo.CurrentCulture);
        // The first call always gets past this test, because the starting key holds a null culture
        // and CurrentCulture is never null.
        if (shown != key)
        {
            ShowTexts(level);
            // Stored after the texts are made, so that a failure in ShowTexts leaves the old key
            // and the next redraw tries again.
            shown = key;
        }

        if (!Record.Skill_Unlock[Numb])
        {
            RowParts.ShowOnly(Rules.Get_Check_Can_Learn_Skill(Numb) ? Btn_Buy.Node : Btn_LockOb);
        }
        else
        {
            RowParts.ShowOnly(level < Rules.GetData_MaxLv_Upgrade_Skill(Numb) ? Btn_Upgrade.Node : Btn_Max);
        }

        CheckBtn();
    }

    private void ShowTexts(int level)
    {
        var seconds = RuleCaptions.Seconds;
        Label_Lv.Text = $"LV.{level}";
        // The gauge fills with the shots fired, so its size is no time.
        Label_Coldtime.Text = UpgradeCaptions.GaugeShots.Format((int)Rules.Get_Skill_Data(Numb, level).GaugeMax);
        // An unlearned skill shows its present duration alone, and its lock text names the skill
        // and level needed first.
        if (!Record.Skill_Unlock[Numb])
        {
            var needs = Rules.Get_Unlock_Skill_Data(Numb);
            Label_Value.Text = $"{Duration(level)}{seconds}";
            Label_Locktext.Text = $"{Rules.Get_Name_Skill(needs.Skill)} LV.{needs.Level}";
        }
        else if (level < Rules.GetData_MaxLv_Upgrade_Skill(Numb))
        {
            // The next level is looked up only below the cap, so no data past the last level is
            // asked for. Durations of 10 and 12 would read as 10 -> 12, with the second one
            // coloured.
            Label_Value.Text = $"{Duration(level)} -> [99ff00]{Duration(level + 1)}{seconds}";
        }
        else
        {
            Label_Value.Text = $"[99ff00]{Duration(level)}{seconds}";
        }
    }

    public void CheckBtn()
    {
        var skill = Rules.Get_Skill_Data(Numb, Record.Skill_Lv[Numb]);
        Btn_Buy.Offer(skill.LearnPrice, Lobby.Now_Redgem());
        Btn_Upgrade.Offer(skill.UpgradePrice, Lobby.Now_Redgem());
    }

    private string Duration(int level) => NumberText.Float(Rules.Get_Skill_Data(Numb, level).Duration);
}
