namespace Chicane.Desktop;

/// <summary>Milliseconds that a drawing pass took: on the clock, on the drawing thread, and on the driver's own threads.</summary>
public readonly record struct PassTime(double Wall, double Thread, double Workers)
{
    public static PassTime operator +(PassTime a, PassTime b) => new(a.Wall + b.Wall, a.Thread + b.Thread, a.Workers + b.Workers);

    public static PassTime operator /(PassTime a, double b) => new(a.Wall / b, a.Thread / b, a.Workers / b);
}
