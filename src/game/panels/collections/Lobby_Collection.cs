/*
 * Carries out the two operations on a collection entry, registering and raising, for the kinds
 * that CollectionKind describes. The public methods name a kind and pass on to Register or Raise,
 * which take the payment, change the player's record and end in Finish. Finish saves, redraws the
 * rows of that kind and plays the effect on the changed one. Rows enlist themselves as they are
 * built, and the static instance lasts from OnCreate to OnDestroy.
 */
namespace Gunwagon.Game.Panels;

/// <summary>Registers and raises collection entries and proficiency levels, and has their rows redrawn.</summary>
public sealed partial class Lobby_Collection : Component
{
    /// <summary>
    /// Holds rows of mixed kinds, and just those built so far; RowsOf picks by the kind's number.
    /// </summary>
    private readonly List<CollectionRow> collectionRows = [];

    public static Lobby_Collection instance { get; private set; } = null!;

    public void Enlist(CollectionRow row) => collectionRows.Add(row);

    public void toenable_mon_collection(int entry) => Register(CollectionKind.Monsters, entry);

    public void toupgrade_mon_collection(int entry) => Raise(CollectionKind.Monsters, entry);

    public void toenable_mat_collection(int entry) => Register(CollectionKind.Materials, entry);

    public void toupgrade_mat_collection(int entry) => Raise(CollectionKind.Materials, entry);

    public void toenable_trp_collection(int entry) => Register(CollectionKind.TurretPieces, entry);

    public void toupgrade_trp_collection(int entry) => Raise(CollectionKind.TurretPieces, entry);

    public void toenable_skinp_collection(int entry) => Register(CollectionKind.SkinPieces, entry);

    public void toupgrade_skinp_collection(int entry) => Raise(CollectionKind.SkinPieces, entry);

    public void SetUI_Collection(int kind) => Redraw(RowsOf(kind));

    public void Upgrade_UI_In_UIOB(int kind, int entry, int effect) => Celebrate(RowsOf(kind), entry, effect);

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // If another manager has already put itself in instance, that one must stay.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => SetUI_This();

    // A hidden row redraws when it is shown.
    private static void Redraw(IEnumerable<EntryRow> rows)
    {
        foreach (var row in rows.Where(row => row.Running))
        {
            row.SETUI();
        }
    }

    private static void Celebrate(IEnumerable<EntryRow> rows, int entry, int effect)
    {
        // An entry whose row is not built or not running gets no effect here, which is no error.
        if (rows.FirstOrDefault(row => row.Running && row.SCL_Numb == entry) is { } changed)
        {
            changed.SETUI();
            changed.UIEF_ON(effect);
        }
    }

    private IEnumerable<EntryRow> RowsOf(int kind) => collectionRows.Where(row => row.Kind.Number == kind);

    private void Register(CollectionKind kind, int entry)
    {
        // Payment happens inside the condition, so a refusal leaves the record untouched, with no
        // save, redraw or sound.
        if (Charge.TryPay(kind.Price(entry, null)))
        {
            kind.Registered()[entry] = true;
            Finish(kind, entry);
            EffectManager.instance.AudioPlay_Equip();
        }
    }

    private void Raise(CollectionKind kind, int entry)
    {
        // Priced by the level before the step: going from 3 to 4 asks for the price at level 3.
        if (Charge.TryPay(kind.Price(entry, kind.Levels()[entry])))
        {
            kind.Levels()[entry]++;
            Finish(kind, entry);
            EffectManager.instance.AudioPlay_Upgrade();
        }
    }

    private void Finish(CollectionKind kind, int entry)
    {
        // Runs after the record has changed, since both the save and the redraw read it.
        GameScript_Lobby.instance.SaveAndRearm();
        // Redraws the whole kind, because the payment can change what other rows can afford.
        SetUI_Collection(kind.Number);
        Upgrade_UI_In_UIOB(kind.Number, entry, UiEffect.Register);
    }
}
