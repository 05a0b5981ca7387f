namespace Chicane.Engine.Maths;

/// <summary>The run's seeded random numbers. Main thread only.</summary>
public static class Rng
{
    /// <summary>For whatever can change the course of the game.</summary>
    public static Random Game => World.Current.Random;

    /// <summary>For looks and sound, so that the game goes the same way at any quality and with or without a window.</summary>
    public static Random Cosmetic => World.Current.CosmeticRandom;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Game.NextSingle();

    /// <summary>The upper end is left out; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => Game.Between(min, max);

    public static float Range(float min, float max) => Game.Between(min, max);

    extension(Random random)
    {
        /// <inheritdoc cref="Range(int, int)"/>
        public int Between(int min, int max) => max >= min ? random.Next(min, max) : random.Next(max + 1, min + 1);

        public float Between(float min, float max) => min + ((max - min) * random.NextSingle());

        public bool Chance(float probability) => random.NextSingle() < probability;

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        public Vector3 OnSphere()
        {
            var y = random.Between(-1f, 1f);
            var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
            var ring = MathF.Sqrt(1 - (y * y));
            return new Vector3(ring * cos, y, ring * sin);
        }

        public Vector3 InSphere() => random.OnSphere() * MathF.Cbrt(random.NextSingle());

        public Vector2 InCircle()
        {
            var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
        }
    }
}
