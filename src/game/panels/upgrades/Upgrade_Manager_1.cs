namespace Gunwagon.Game.Panels;

/// <summary>Redraws a whole family of rows after a purchase, since they share a wallet, and forwards the passive skills' taps.</summary>
public sealed class Upgrade_Manager_1 : Component
{
    public static Upgrade_Manager_1 instance { get; private set; } = null!;

    public List<Redrawn> Invens_Upgrade_Gold { get; } = [];

    public List<Redrawn> Invens_Upgrade_Gem { get; } = [];

    public List<Redrawn> Invens_Upgrade_Ruby { get; } = [];

    public List<Redrawn> Invens_PSkill { get; } = [];

    /// <summary>The manager of a lobby that is being built; the first panel to ask for it makes it.</summary>
    public static Upgrade_Manager_1 Of(GameScript_Lobby lobby) =>
        lobby.Managers.Get<Upgrade_Manager_1>() ?? lobby.Managers.With(new Upgrade_Manager_1()).Require<Upgrade_Manager_1>();

    /// <summary>A list of the rows, built when it is first shown, and which then join the family. Until then a purchase has none
    /// of them to redraw, and the panel's dots come from the record.</summary>
    public static Node Enlist(List<Redrawn> family, Func<IEnumerable<Redrawn>> rows) => Ui.OnDemand(() =>
    {
        var built = rows().ToArray();
        family.AddRange(built);
        return Ui.Scroll(built.Select(row => row.Node));
    });

    public void SetUI_Invens_Upgrade_Gold() => Redraw(Invens_Upgrade_Gold);

    public void SetUI_Invens_Upgrade_Gem() => Redraw(Invens_Upgrade_Gem);

    public void SetUI_Invens_Upgrade_Ruby() => Redraw(Invens_Upgrade_Ruby);

    public void SetUI_Invens_PSkill() => Redraw(Invens_PSkill);

    public void Upgrade_PSkill(int kind) => Forward(GameScript_Lobby.instance.toupgrade_pskill, kind);

    public void Buy_PSkill(int kind) => Forward(GameScript_Lobby.instance.tobuy_pskill, kind);

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    private static void Redraw(List<Redrawn> rows) => rows.ForEach(row => row.SetUI());

    private void Forward(Action<int> purchase, int kind)
    {
        if (State_Manager.instance.UI_ACTIVE)
        {
            purchase(kind);
            SetUI_Invens_PSkill();
        }
    }
}
