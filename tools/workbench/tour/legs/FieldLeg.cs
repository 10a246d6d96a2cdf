/*
 * Films the lobby's field, where the car drives and fights, in three parts. WavesAndBoss leads a
 * stage from its first wave to the fall of its boss, Sceneries starts one stage for each ground,
 * and ConditionsAndDrops lays out status marks and drops on a quiet stage. StartAt begins a new
 * game at a given stage and returns once its first wave is on. Enemies are killed or hurt by
 * direct calls where the turret would take too long or fail.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>The lobby's field: a stage from its first wave to its boss, every scenery, the conditions and the drops.</summary>
internal sealed class FieldLeg : ILeg
{
    private static Wave_Manager_Lobby Waves => Wave_Manager_Lobby.instance;

    public void Walk(Tour tour)
    {
        WavesAndBoss(tour);
        tour.Start(LateGame.Arm);
        tour.Shot("late", 7f);
        Sceneries(tour);
        ConditionsAndDrops(tour);
    }

    private static void WavesAndBoss(Tour tour)
    {
        // The dust exists only for a moment, so its node is awaited by name and the picture
        // follows 0.2 seconds later.
        tour.Start(record => record.playerLevel = 30).WaitUntil(() => Scene.Find("Brake dust") is not null);
        tour.Shot("car-stops", 0.2f);
        StartAt(tour, 1);
        tour.Shot("early", 2.5f);

        // From here on a stage whose boss the first turret cannot beat.
        var game = StartAt(tour, 18).Wait(4f);
        // One walker dies and another loses half of its full health, so a single picture shows
        // both a death and a hit. The short delay catches them before they fade.
        Waves.enemy_in[0].Death_This();
        Waves.enemy_in[^1].GetDamage((float)Waves.enemy_in[^1].MAX_HP / 2f);
        tour.Shot("burst", 0.08f);

        // Walkers are killed as long as the wait lasts, so the boss appears without the turret
        // having to clear the waves.
        game.WaitUntil(() => Waves.bool_boss_on, meanwhile: () => Array.ForEach(Waves.enemy_in, enemy => enemy.Death_This()));
        Waves.OB_BOSS_OUT!.GetDamage((float)Waves.OB_BOSS_OUT.MAX_HP / 3f);
        tour.Shot("boss", 7f);

        // Nobody helps against the boss here: the attempt must fail by itself, which leaves the
        // stage without a boss until the button below calls it back.
        game.WaitUntil(() => !Waves.bool_boss_on);
        tour.Shot("farm", 4f);

        game.Click(StageCaptions.FightBoss).WaitUntil(() => Waves.bool_boss_on).Wait(3f);
        Waves.OB_BOSS_OUT!.Death_This();
        tour.Shot("boss-falls", 0.15f);
    }

    private static void Sceneries(Tour tour)
    {
        // DistinctBy keeps the first stage with each ground, so a ground shared by several stages
        // is shown once. ToList finishes the search before the first game is started.
        foreach (var stage in Enumerable.Range(1, 100).DistinctBy(stage => new LobbyStage(stage).Row.STAGE_BG_GROUND).ToList())
        {
            StartAt(tour, stage);
            tour.Shot($"stage-{stage:000}", 4f);
        }
    }

    private static void ConditionsAndDrops(Tour tour)
    {
        StartAt(tour, 1);
        for (var condition = 1; condition < ConditionId.Count; condition++)
        {
            // Lays the views out five to a row. Condition 7 has index 6, which gives row 1 and
            // column 1, so it stands at (-0.36, 1.5).
            var (row, column) = Math.DivRem(condition - 1, 5);
            var place = new Vector2(-0.72f + (0.36f * column), 2.4f - (0.9f * row));
            var view = Scene.Add(EnemyView.Build(Monsters.Sprite(1), EnemyView.WalkerRadius, healthBar: true).At(place)).Require<EnemyView>();
            view.Node.Tag = Tag.None;
            view.ShowCondition(condition, true);
        }

        var items = ItemManager.instance;
        items.Make_Item_Drop_Lobby_Chest(10, new Vector2(1.05f, 1.5f));
        items.Make_Item_Drop_Lobby_Gem(1, new Vector2(1.1f, 1f));
        items.Make_Item_Drop_Lobby_Ruby(1, new Vector2(1.1f, 0.5f));
        items.Make_Item_Drop_Lobby_Material(MaterialId.Stone1, new Vector2(-1.1f, 0.5f));
        items.Make_Item_Drop_Lobby_Chest(10, new Vector2(-1.05f, 1.3f));
        // Only the last chest in the list is clicked, so that the other can be seen unopened
        // beside it.
        GameDriver.Active<Item_Chest>()[^1].Click_Chest();
        tour.Shot("conditions", 0.7f);
    }

    /// <summary>At the first wave of that stage, at a level at which no hint or level-up covers the field.</summary>
    private static GameDriver StartAt(Tour tour, int stage) =>
        tour.Start(record => (record.Now_Wave, record.playerLevel) = (stage, 30)).WaitUntil(() => Waves.Now_Wave == 1);
}
