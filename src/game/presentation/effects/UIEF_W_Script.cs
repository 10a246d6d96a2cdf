namespace Gunwagon.Game.Presentation;

/// <summary>The lobby's decorative feedback: effects on the widget that changed, and pickups flying to their counters.</summary>
public sealed class UIEF_W_Script : Component
{
    public const string Target_Gold = "Target_Gold";
    public const string Target_Gem = "Target_Gem";
    public const string Target_Item = "Target_Item";

    private readonly Dictionary<(Anchor Place, int Index), EffectAnchor> anchors = [];
    private readonly Dictionary<string, Node?> counters = [];
    // Every coin that is collected sends one of these to the wallet, and every gem, ruby and material one of its own.
    private static readonly Template KeptGold = new Pool(() => FlyingPickup.Tree(new Gold_Follow())).Template;
    private static readonly Template KeptGem = new Pool(() => FlyingPickup.Tree(new Gem_Follow())).Template;
    private static readonly Template KeptRuby = new Pool(() => FlyingPickup.Tree(new Redgem_Follow())).Template;
    private static readonly Template KeptMaterial = new Pool(() => FlyingPickup.Tree(new Mat_Follow())).Template;

    private readonly Node pickups = new Node("Pickups").On(Layer.Field);

    public static UIEF_W_Script instance { get; private set; } = null!;

    public IReadOnlyDictionary<int, Template> KIVO_EFFECT { get; } = new Dictionary<int, Template>
    {
        [UiEffect.Register] = UiEffects.Register,
        [UiEffect.Break] = UiEffects.Break,
        [UiEffect.Equip] = UiEffects.Equip,
        [UiEffect.Upgrade] = UiEffects.Upgrade,
        [UiEffect.Merge] = UiEffects.Merge,
        [UiEffect.SideSlot] = UiEffects.SideSlot,
        [UiEffect.Plus] = UiEffects.Plus,
        [UiEffect.TurretBreak] = UiEffects.TurretBreak,
        [UiEffect.TurretUpgrade] = UiEffects.TurretUpgrade,
        [UiEffect.LevelUp] = UiEffects.LevelUp,
        [UiEffect.Learn] = UiEffects.Learn,
        [UiEffect.PointsShort] = UiEffects.PointsShort,
    };

    public Template[] UI_EFFECT { get; } = [UiEffects.Touch];

    /// <summary>For the world, over a grid tile whose turret was raised.</summary>
    public Template[] UI_SPRITE_EF { get; } = [UiEffects.TileUpgrade];

    /// <summary>For the world, over a grid tile that got a turret.</summary>
    public Template FX_EF_SELECT_TR { get; } = UiEffects.TileEquip;

    /// <summary>The middle of the car, in the world.</summary>
    public Vector2 POS_EF_BATTLECAR { get; init; } = Vector2.UnitY;

    public Node[] UNLOCK_KIVO_EF { get; } = [Banners.Rays(Palette.Gold, 380f).Hidden()];

    /// <summary>Plain ribbons for a boss's coming, fall and escape. The stage loop shows <see cref="Banners"/> instead.</summary>
    public Node[] UI_VIEW_BOSS { get; } = Array.ConvertAll(
        [FeedbackCaptions.BossComing, FeedbackCaptions.StageClear, FeedbackCaptions.TimeUp],
        text => Banners.Ribbon(out _, text, Palette.Accent).Hidden());

    /// <summary>
    /// Roots of the lobby scene. The pickups fly under the screen, so that the stage, the level bar and the counters stay
    /// readable under a late game's rain of coins; the effects lie over it.
    /// </summary>
    public static Node[] Build()
    {
        var effects = new UIEF_W_Script();
        return
        [
            effects.pickups,
            new Node("UI effects").On(Layer.Effects).With(effects).Add([.. effects.UNLOCK_KIVO_EF, .. effects.UI_VIEW_BOSS]),
        ];
    }

    public void Make_UI_Effect(int efnum_ = 0) => Node.Add(UI_EFFECT[efnum_]().At(Input.PointerPosition));

    public void Make_Gold_UI(Vector2 POS_VEC3, int Get_Gold) =>
        Launch<Gold_Follow>(KeptGold(), "Icon_Gold", POS_VEC3).SET_GOLD_NUM(Get_Gold);

    public void Make_Gem_UI(Vector2 POS_VEC3, int count) => Launch<Gem_Follow>(KeptGem(), "Icon_Gem", POS_VEC3).SET_GEM_NUM(count);

    public void Make_Redgem_UI(Vector2 POS_VEC3, int count) => Launch<Redgem_Follow>(KeptRuby(), "Icon_Ruby", POS_VEC3).SET_REDGEM_NUM(count);

    public void Make_Mat_UI(Vector2 POS_VEC3, int index_mat) => Launch<Mat_Follow>(KeptMaterial(), "", POS_VEC3).SET_MAT_INDEX(index_mat);

    /// <summary>The flying icon of a kind: 0 gold, 1 gem, 2 ruby, 3 material.</summary>
    public void Make_UI_Get_Item(int kind, Vector2 POS_VEC3, int value)
    {
        switch (kind)
        {
            case 0:
                Make_Gold_UI(POS_VEC3, value);
                break;
            case 1:
                Make_Gem_UI(POS_VEC3, value);
                break;
            case 2:
                Make_Redgem_UI(POS_VEC3, value);
                break;
            case 3:
                Make_Mat_UI(POS_VEC3, value);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "A flying icon is of gold, a gem, a ruby or a material.");
        }
    }

    public void UNLOCK_EF(int numb_) => UNLOCK_KIVO_EF[numb_].Show();

    public IEnumerator<Wait> Wait_View_Boss_Out(float time_) => ShowFor(UI_VIEW_BOSS[0], time_);

    public IEnumerator<Wait> Wait_View_Boss_Clear(float time_) => ShowFor(UI_VIEW_BOSS[1], time_);

    public IEnumerator<Wait> Wait_View_Boss_Fail(float time_) => ShowFor(UI_VIEW_BOSS[2], time_);

    public void UIEF_ON(int efnumb_, Node OB_PARENTS) => Scene.Spawn(KIVO_EFFECT[efnumb_], OB_PARENTS);

    public void TURRET_TOEQUIP() => MAKE_KIVO_EF_UPGRADE_Turret(UiEffect.Equip);

    public void TURRET_TOLOCK() => MAKE_KIVO_EF_UPGRADE_Turret(UiEffect.Equip);

    public void TURRET_UPGRADE() => MAKE_KIVO_EF_UPGRADE_Turret(UiEffect.TurretUpgrade);

    public void TURRET_PLUS() => MAKE_KIVO_EF_UPGRADE_Turret(UiEffect.Plus);

    public void TURRET_BREAK() => MAKE_KIVO_EF_UPGRADE_Turret(UiEffect.TurretBreak);

    public void MAKE_KIVO_EF_UPGRADE_Turret(int numb_) => Attach(numb_, Anchor.UI_Turret_Frame);

    public void MAKE_KIVO_EF_TP_PLUS() => Attach(UiEffect.PointsShort, Anchor.POS_EF_TP_PLUS);

    public void Make_EF_BATTLECAR() => Scene.Spawn(UiEffects.NewCar, POS_EF_BATTLECAR);

    public void BATTLECAR_TOEQUIP(int index_) => Attach(UiEffect.Equip, Anchor.POS_UI_BATTLECAR, index_);

    public void BATTLECAR_TOBUY(int index_) => Attach(UiEffect.Learn, Anchor.POS_UI_BATTLECAR, index_);

    public void DRONE_TOEQUIP(int index_) => Attach(UiEffect.Equip, Anchor.POS_UI_DRONE, index_);

    public void DRONE_TOBUY(int index_) => Attach(UiEffect.Learn, Anchor.POS_UI_DRONE, index_);

    public void LV_EF_UPGRADE_GOLD(int ab_numb_) => Attach(UiEffect.LevelUp, Anchor.LVUP_UPGRADE_GOLD, ab_numb_);

    public void LV_EF_UPGRADE_REDGEM(int ab_numb_) => Attach(UiEffect.LevelUp, Anchor.LVUP_UPGRADE_REDGEM, ab_numb_);

    public void LV_EF_UPGRADE_GEM(int ab_numb_) => Attach(UiEffect.LevelUp, Anchor.LVUP_UPGRADE_GEM, ab_numb_);

    public void LV_EF_UPGRADE_PUPPLE(int ab_numb_) => Attach(UiEffect.LevelUp, Anchor.LVUP_UPGRADE_PUPPLE, ab_numb_);

    public void LV_EF_LEARN_SKILL(int ab_numb_) => Attach(UiEffect.Learn, Anchor.LVUP_UPGRADE_SKILL, ab_numb_);

    public void LV_EF_UPGRADE_SKILL(int ab_numb_) => Attach(UiEffect.LevelUp, Anchor.LVUP_UPGRADE_SKILL, ab_numb_);

    public void LV_EF_LEARN_PSKILL(int ab_numb_) => Attach(UiEffect.Learn, Anchor.POS_UI_PSKILL, ab_numb_);

    public void LV_EF_UPGRADE_PSKILL(int ab_numb_) => Attach(UiEffect.LevelUp, Anchor.POS_UI_PSKILL, ab_numb_);

    public void LV_EF_CRAFT_SLOT(int ab_numb_) => MAKE_KIVO_EF_CRAFT_SLOT(ab_numb_, UiEffect.SideSlot);

    public void MAKE_KIVO_EF_CRAFT_SLOT(int ab_numb_, int numb_) => Attach(numb_, Anchor.LVUP_CRAFT_SLOT, ab_numb_);

    public void Make_Fx_buy_Ticket(int mode_) => Attach(UiEffect.Upgrade, Anchor.UI_MOVE_TICKET_BUY, mode_);

    public void MAKE_CRAFT_MATERIAL(int mat_index_) => Attach(UiEffect.Upgrade, Anchor.CraftMaterial, mat_index_);

    public void Play_Animation_UI_E2_SKIN() => Visible(Anchor.Ani_e2_skin_Item)?.Pulse();

    public void Play_Animation_UI_TB() => Visible(Anchor.Ani_TB_Item)?.Pulse();

    public void Play_Animation_UI_E19_ADV() => Visible(Anchor.Ani_e19_Adv_Item)?.Pulse();

    public void MAKE_KIVO_EF_UPGRADE_E2_SKIN(int numb_) => Attach(numb_, Anchor.Ani_e2_skin_Item);

    public void MAKE_KIVO_EF_UPGRADE_TB(int numb_) => Attach(numb_, Anchor.Ani_TB_Item);

    public void MAKE_KIVO_EF_UPGRADE_E19_ADV(int numb_) => Attach(numb_, Anchor.Ani_e19_Adv_Item);

    internal void Offer(Anchor place, int index, EffectAnchor anchor) => anchors[(place, index)] = anchor;

    /// <summary>Searching the whole lobby for every coin would be slow, so a counter is remembered once found.</summary>
    internal Node? FindCounter(string name) =>
        counters.GetValueOrDefault(name) is { } known && known.IsAlive() ? known : counters[name] = Scene.Find(name);

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    private static IEnumerator<Wait> ShowFor(Node banner, float seconds)
    {
        banner.Show();
        yield return Wait.Seconds(seconds);
        banner.Hide();
    }

    private EffectAnchor? Visible(Anchor place, int index = 0) =>
        anchors.GetValueOrDefault((place, index)) is { Running: true } anchor ? anchor : null;

    private void Attach(int effect, Anchor place, int index = 0)
    {
        if (Visible(place, index) is { } anchor)
        {
            UIEF_ON(effect, anchor);
            anchor.Pulse();
        }
    }

    private T Launch<T>(Node tree, string sprite, Vector2 worldPoint)
        where T : FlyingPickup
    {
        var pickup = tree.Require<T>();
        pickup.Icon.Name = sprite;
        var start = Scene.Camera.ToFrame(worldPoint);

        // What was dropped behind a panel pays all the same, but does not fly across what the player is reading.
        pickup.Icon.Enabled = Pointer.TargetAt(start) is null;
        pickups.Add(tree.At(start));
        return pickup;
    }
}
