namespace Gunwagon.Platform;

/// <summary>
/// The numbers that the runtime's seeded <see cref="Random"/> gives for a seed, drawn from one kept table: a note that is synthesised
/// again sounds as it did, and seeding it again makes nothing new.
/// </summary>
internal sealed class Noise
{
    private const int Seeded = 161803398;

    private readonly int[] table = new int[56];
    private int next;
    private int nextApart;

    public void Seed(int seed)
    {
        var mj = Seeded - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        table[55] = mj;
        var (mk, ii) = (1, 0);
        for (var i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55)
            {
                ii -= 55;
            }

            table[ii] = mk;
            mk = mj - mk;
            if (mk < 0)
            {
                mk += int.MaxValue;
            }

            mj = table[ii];
        }

        for (var k = 1; k < 5; k++)
        {
            for (var i = 1; i < 56; i++)
            {
                var n = i + 30 >= 55 ? i + 30 - 55 : i + 30;
                table[i] -= table[1 + n];
                if (table[i] < 0)
                {
                    table[i] += int.MaxValue;
                }
            }
        }

        (next, nextApart) = (0, 21);
    }

    /// <summary>A number in 0 to 1, as <see cref="Random.NextSingle"/> of a seeded generator gives it.</summary>
    public float NextSingle()
    {
        next = next + 1 >= 56 ? 1 : next + 1;
        nextApart = nextApart + 1 >= 56 ? 1 : nextApart + 1;
        var value = table[next] - table[nextApart];
        if (value == int.MaxValue)
        {
            value--;
        }

        if (value < 0)
        {
            value += int.MaxValue;
        }

        table[next] = value;
        return (float)(value * (1.0 / int.MaxValue));
    }
}
