namespace Gunwagon.Game.Database;

/// <summary>The materials that rules name. A stone upgrades the turrets of its star.</summary>
public static class MaterialId
{
    public const int Stone1 = 25;
    public const int Stone2 = 26;
    public const int Stone3 = 27;
    public const int Stone4 = 28;
    public const int Stone5 = 29;
    public const int Stone6 = 30;
    public const int Stone7 = 98;
    public const int FirstEvent = 86;
    public const int LastEvent = 97;
    public const int PurpleGem = 99;
}
