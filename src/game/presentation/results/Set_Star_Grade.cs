namespace Gunwagon.Game.Presentation;

/// <summary>A row of five stars. From the sixth on, stars of a second colour replace them from the left.</summary>
public sealed class Set_Star_Grade : Component
{
    public required Sprite[] Sprite_Star { get; init; }

    public static Node Build(out Set_Star_Grade row, float starSize = 24f) =>
        Ui.Stars(out var stars, size: starSize).With(new Set_Star_Grade { Sprite_Star = stars }, out row);

    public void SetStar(int stars) => Paint(stars, "star_empty", "star_full");

    public void SetStar_New(int stars) => Paint(stars, "star_full_0", "star_full_1");

    private void Paint(int stars, string empty, string full)
    {
        for (var i = 0; i < Sprite_Star.Length; i++)
        {
            Sprite_Star[i].Name = stars > i + Sprite_Star.Length ? "star_full_2" : stars > i ? full : empty;
        }
    }
}
