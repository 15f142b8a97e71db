namespace Vessik.Engine;

/// <summary>The world's seeded randomness.</summary>
public static class Rand
{
    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>A second stream for sparks and the like, so that a changed effect does not change a replayed fight.</summary>
    public static Random Cosmetic => World.Current.CosmeticRandom;

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => World.Current.Random.Between(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
