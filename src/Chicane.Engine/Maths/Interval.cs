namespace Chicane.Engine.Maths;

/// <summary>A range to draw a number from. A number or a pair converts to one.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => Min == Max ? Min : random.Between(Min, Max);
}
