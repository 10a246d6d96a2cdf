/*
 * Builds the panel once from the battle's map and has nothing to update afterwards. Its restart
 * runs torestart_gameover, not the handler that the cleared panel uses, and stays hidden until
 * Exits.Open is called. Adventure shows no line about the ticket.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The panel of a lost dungeon battle.</summary>
public sealed class DefeatPanel
{
    public DefeatPanel(GameScript_Battle battle)
    {
        var map = battle.Map;
        Exits = new ExitButtons(battle.tomain, Ui.Button("icon_restart", DungeonCaptions.Restart, Palette.Buy, battle.torestart_gameover));
        var ticket = Ui.Text(DungeonCaptions.TicketKept, Style.Good.Centred).ShownIf(map.MODE != GameMode.Adventure);
        Node = Windows.UnderRibbon(
            FeedbackCaptions.Defeat,
            Palette.Danger,
            ModeBar.StageName(map.MODE, map.STAGE_NUMBER, Style.Title.Centred),
            Windows.Emblem("icon_skull", Palette.Edge),
            Ui.Lines(Ui.Text(DungeonCaptions.GrowStronger, Style.Heading.Centred.Wrapped(2)), ticket),
            Exits.Node);
    }

    public Node Node { get; }

    public ExitButtons Exits { get; }
}
