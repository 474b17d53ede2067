namespace Quillmoor.Engine.Hosting;

/// <summary>The seeded random source every behaviour draws from.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    public int Seed { get; } = seed;

    /// <summary>A uniform integer n with min ≤ n &lt; max (min when the range is empty).</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A uniform integer n with min ≤ n ≤ max.</summary>
    public int RangeInclusive(int min, int max) => max <= min ? min : random.Next(min, max + 1);

    /// <summary>A uniform float in the closed range [min, max].</summary>
    public float Range(float min, float max) => min + (float)(random.NextDouble() * (max - min));

    /// <summary>A uniform float in [0, 1).</summary>
    public float Value() => (float)random.NextDouble();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
