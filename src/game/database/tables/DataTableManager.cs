/*
 * Keeps one dictionary of typed rows for each content file and fills them all when the component
 * gets its first frame. Each Table gets a file name and a function that builds a row; Load reads
 * the file and hands every line after the header to that function. OnCreate only publishes
 * Instance, so the tables can be reached before they hold rows. With Down_By_Server set, downloads
 * then lay newer stage rows over the shipped ones.
 */
namespace Gunwagon.Game.Database;

/// <summary>Holds the game's content tables, read once at start-up, and looks texts up in the chosen language.</summary>
public sealed partial class DataTableManager : Component
{
    /// <summary>
    /// Set in OnCreate, before Initialize runs: code that reads a table in between finds it empty.
    /// </summary>
    public static DataTableManager Instance { get; private set; } = null!;

    /// <summary>
    /// The name must match a csv file in content/tables, and row =&gt; new(row) builds the row type
    /// named in the declaration. Nothing is read until Load.
    /// </summary>
    public Table<RefLanguage> refLanguage { get; } = new("csv_Language", row => new(row));
    public Table<RefInforText> refInforText { get; } = new("csv_Language_2", row => new(row));
    public Table<RefTurret> refTurret { get; } = new("csv_Turret", row => new(row));
    public Table<RefTurretCollect> refTurretCollect { get; } = new("csv_Turret_Collect", row => new(row));
    public Table<RefZombie> refZombie { get; } = new("csv_Zombie", row => new(row));
    public Table<RefZombie_B> refZombie_B { get; } = new("csv_Zombie_B", row => new(row));
    public Table<RefMaterial> refMaterial { get; } = new("csv_Material", row => new(row));
    public Table<RefDataText> refDataText { get; } = new("csv_Name", row => new(row));
    public Table<RefQuest_Lv> refQuest_Lv { get; } = new("csv_Quest_Lv", row => new(row));
    public Table<RefBattlecar> refBattlecar { get; } = new("csv_Battlecar", row => new(row));
    public Table<RefMonCollect> refMonCollect { get; } = new("csv_Mon_Collect", row => new(row));
    public Table<RefMatCollect> refMatCollect { get; } = new("csv_Mat_Collect", row => new(row));
    public Table<RefTRPCollect> refTRPCollect { get; } = new("csv_TurretPiece_Collect", row => new(row));
    public Table<RefSkinPCollect> refSkinPCollect { get; } = new("csv_SkinPiece_Collect", row => new(row));
    public Table<RefSkin> refSkin { get; } = new("csv_2_skin", row => new(row));
    public Table<RefSwordsoul> refSwordsoul { get; } = new("csv_17_swordsoul", row => new(row));
    public Table<RefTB> refTB { get; } = new("csv_18_tb", row => new(row));
    public Table<Ref19Adv> ref19Adv { get; } = new("csv_19_advanturer", row => new(row));
    public Table<RefFastquest> refFastquest { get; } = new("csv_Fastquest", row => new(row));
    /// <summary>
    /// Shares its row type with refSkinPro, but the rows come from separate files, so the same key
    /// can stand in both.
    /// </summary>
    public Table<RefEqPro> refTurretPro { get; } = new("csv_Pro_Turret", row => new(row));
    public Table<RefEqPro> refSkinPro { get; } = new("csv_Pro_Skin", row => new(row));
    public Table<RefStage> refStage { get; } = new("csv_Stage", row => new(row));
    public Table<RefStage_DEF> refStage_DEF { get; } = new("csv_Stage_DEF", row => new(row));
    public Table<RefStage_BR> refStage_BR { get; } = new("csv_Stage_BR", row => new(row));
    public Table<RefStage_M3> refStage_M3 { get; } = new("csv_Stage_M3", row => new(row));
    public Table<RefStage_M4> refStage_M4 { get; } = new("csv_Stage_M4", row => new(row));
    public Table<RefStage_M6> refStage_M6 { get; } = new("csv_Stage_M6", row => new(row));

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => Initialize();

    /// <summary>Reads every table. A malformed row ends the load with a <see cref="TableException"/>.</summary>
    public void Initialize()
    {
        // Run this once per instance: Load adds to the rows present and throws on a key that is
        // already there. A failure leaves the rows read so far in place and the later tables
        // empty.
        refLanguage.Load();
        refInforText.Load();
        refTurret.Load();
        refTurretCollect.Load();
        refZombie.Load();
        refZombie_B.Load();
        refMaterial.Load();
        refDataText.Load();
        refQuest_Lv.Load();
        refBattlecar.Load();
        refMonCollect.Load();
        refMatCollect.Load();
        refTRPCollect.Load();
        refSkinPCollect.Load();
        refSkin.Load();
        refSwordsoul.Load();
        refTB.Load();
        ref19Adv.Load();
        refFastquest.Load();
        refTurretPro.Load();
        refSkinPro.Load();
        refStage.Load();
        refStage_DEF.Load();
        refStage_BR.Load();
        refStage_M3.Load();
        refStage_M4.Load();
        refStage_M6.Load();

        // Has to follow the loads above. Overlay replaces rows of the same key and keeps the
        // shipped rows that the download lacks, whereas a Load after it would fail on the
        // duplicate keys.
        if (Down_By_Server)
        {
            Set_Download_Stage();
        }

        // Reached only when all shipped tables were read; stage downloads may still be under way.
        Log.Info("csv...LOAD done");
    }
}
