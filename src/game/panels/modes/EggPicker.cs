namespace Gunwagon.Game.Panels;

/// <summary>Shows one egg-hatch stage between two arrows: its three kinds of egg and the stones that they hold.</summary>
public sealed class EggPicker
{
    private const int EggKinds = 3;
    private const int StoneKinds = 6;

    private readonly Label Label_m6_stage;
    private readonly Node BTN_M6_LEFT;
    private readonly Node BTN_M6_RIGHT;
    private readonly Node[] eggs = [.. Enumerable.Range(0, EggKinds).Select(i => Ui.Icon("", 150f + (25f * i)).Playing(Motion.SpringIn))];
    private readonly Node[] stones = [.. Enumerable.Range(MaterialId.Stone1, StoneKinds).Select(Stone)];
    private int shownStage;

    public EggPicker(Action left, Action right)
    {
        BTN_M6_LEFT = Ui.IconButton("icon_arrow_right", Palette.Edge, left, 76f);
        BTN_M6_LEFT.Children[0].Scaled(-1f, 1f);
        BTN_M6_RIGHT = Ui.IconButton("icon_arrow_right", Palette.Edge, right, 76f);
        Eggs = Ui.Row(eggs);
        Node = Ui.Card(
            Ui.Row(Ui.Stack(BTN_M6_LEFT).Size(76f), Ui.Label(out Label_m6_stage, Style.Title.Centred), Ui.Stack(BTN_M6_RIGHT).Size(76f)),
            Ui.Text(ModeCaptions.StonesInside, Style.Dim.Centred),
            Ui.Row(stones));
    }

    /// <summary>The arrows, the stage's name and the stones.</summary>
    public Node Node { get; }

    /// <summary>For the page's picture.</summary>
    public Node Eggs { get; }

    public void Show(int stage)
    {
        // Every save redraws the page, and the eggs should spring in for a new stage only.
        if (stage == shownStage)
        {
            return;
        }

        shownStage = stage;
        var firstEgg = DataBaseScript.instance.Get_Dungeon_Data_M6(stage).Egg;
        Label_m6_stage.Text = DB_Dungeon_Manager.instance.Get_String_Dungeon_Name(GameMode.EggHatch, stage, with_stage: true);
        (BTN_M6_LEFT.Shown, BTN_M6_RIGHT.Shown) = (stage > 1, stage < DataBaseScript.instance.MAX_M6_EGGHATCH);
        for (var i = 0; i < EggKinds; i++)
        {
            eggs[i].Require<Sprite>().Name = $"egg_{firstEgg + i}";
        }

        for (var star = 1; star <= StoneKinds; star++)
        {
            stones[star - 1].Shown = star < firstEgg + EggKinds;
        }

        Eggs.Reshow();
    }

    private static Node Stone(int material)
    {
        var node = Ui.Slot(out var slot);
        slot.Show(DataBaseScript.instance.Get_Sprite_Name_Material(material), DataBaseScript.instance.Get_Color_Material(material));
        return node;
    }
}
