namespace Gunwagon.Game.Battle;

/// <summary>Holds the five fight planes and their pads behind the car. It goes on the car's centre.</summary>
public sealed class SetFightPlane_Ob : Component
{
    public const int FirstSlot = 11;
    public const int Planes = 5;

    private const int NoPlane = 99;
    private const float ParkedRange = 1.5f;

    // Planes that are never sent to their pads fly ahead of the car, near enough to reach a dungeon's boss.
    private static readonly Vector2[] Formation =
        [new(-0.52f, 1.24f), new(0.52f, 1.24f), new(-0.98f, 1.1f), new(0.98f, 1.1f), new(0f, 1.34f)];

    private readonly Pad[] pads = [.. Enumerable.Range(0, Planes).Select(plane => new Pad(plane))];

    public Ship_Player[] Ship_Script { get; } = [.. Formation.Select((place, plane) => AttachmentViews.Plane(plane, place))];

    public static SetFightPlane_Ob Build()
    {
        new Node("Planes").With(new SetFightPlane_Ob(), out var holder)
            .Add(holder.pads.Select(pad => pad.OB_ACTIVE))
            .Add(holder.Ship_Script.Select(plane => plane.Node));
        return holder;
    }

    public static int Numb_to_Slot(int plane) => plane is >= 0 and < Planes ? FirstSlot + plane : 0;

    public static int Slot_to_Numb(int slot) => slot is >= FirstSlot and < FirstSlot + Planes ? slot - FirstSlot : NoPlane;

    /// <summary>Shows the planes that are switched on: sent home or not, free to fly or parked, with or without their pads.</summary>
    public void Check_FightPlane(bool reset, bool move, bool ground)
    {
        var record = DataManager.Record;
        for (var n = 0; n < Planes; n++)
        {
            var (plane, pad, on) = (Ship_Script[n], pads[n], record.Bool_OnOff_Slot[Numb_to_Slot(n)]);
            pad.OB_ACTIVE.Shown = record.Bool_Slot[Numb_to_Slot(n)];
            (pad.OB_ON.Shown, pad.OB_OFF.Shown, plane.Node.Shown) = (ground && on, ground && !on, on);
            if (on)
            {
                plane.Set_Ship_Data();
            }

            if (on && reset)
            {
                Pos_Reset_FightPlane(n);
            }

            if (!move)
            {
                (plane.Bool_Move, plane.AttackRange) = (false, ParkedRange);
            }
        }
    }

    public void Pos_Reset_FightPlane(int plane) => Ship_Script[plane].Node.At(pads[plane].OB_ACTIVE.LocalPosition);

    public void Pos_Reset_FightPlane_by_Slot_Index(int slot)
    {
        if (Slot_to_Numb(slot) is var plane and not NoPlane && Ship_Script[plane].Node.Shown)
        {
            Pos_Reset_FightPlane(plane);
        }
    }

    public void All_Deactive() => Array.ForEach(Ship_Script, plane => plane.Node.Hide());

    /// <summary>A plane's home point, with a light that says whether the plane is switched on.</summary>
    private sealed class Pad
    {
        public Pad(int plane) =>
            OB_ACTIVE = new Node("Pad").Hidden().Ordered(SortOrder.Shadow).At((plane - (Planes / 2)) * 0.36f, -1.22f).Add(OB_ON, OB_OFF);

        public Node OB_ACTIVE { get; }

        public Node OB_ON { get; } = new Node().With(new Sprite("plane_pad_on"));

        public Node OB_OFF { get; } = new Node().With(new Sprite("plane_pad_off"));
    }
}
