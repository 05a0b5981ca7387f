using Chicane.Content.Props.Roadside;

namespace Chicane.Content.Roads;

/// <summary>The design of one place along the road: its ground, what stands on it, and its sky.</summary>
internal abstract class Place
{
    /// <summary>As it is written over the gate.</summary>
    public abstract string Name { get; }

    public virtual bool IsIndoors => false;

    protected virtual Color Asphalt => Color.Hex(0x5C6280);

    /// <summary>Of the gate's sign, the kerbs and whatever else is painted by the road.</summary>
    protected abstract Color Accent { get; }

    /// <summary>
    /// Metres from the eye at which the haze begins; it is whole at the end of the view. Open land seen from a flight
    /// wants it farther off than a place hemmed in by hills or walls.
    /// </summary>
    public virtual float FogStart => 60;

    /// <summary>Of the horizon at night.</summary>
    protected virtual Color NightHaze => Color.Hex(0x3A3C86);

    /// <summary>The ridge on either side of the gate.</summary>
    protected virtual Bank Bank => new(Color.Hex(0xB09C90), Color.Hex(0x62BC48), Greenery.Tree(0x1F9448, 0x9BE04A));

    public virtual Shape Road() => Roadway.Surface(Asphalt, Accent);

    /// <summary>What lines the road, the same on every piece, but for the street lamps (<see cref="LampPosts"/>).</summary>
    public virtual Shape Verge() => Verges.GuardRail(Accent);

    /// <summary>The colour of the street lamps down both sides of the road; none for a place without them.</summary>
    public virtual Color? LampPosts => Color.Hex(0xDDE4F2);

    public virtual Shape Glass() => Shape.Empty;

    public virtual Shape Gate() => Gates.Overpass(Bank);

    /// <summary>The place's name over the road at its <see cref="Gate"/>, on what of the gate spans the road.</summary>
    public virtual Shape GateSign() => Gates.OverpassArch(Name, Accent);

    /// <summary>The height of the land beside the road, where <paramref name="bump"/> is rolling noise from -1 to 1.</summary>
    public virtual float Height(float x, float bump) => 0;

    public abstract Color GroundColor(Vector3 point, Vector3 normal);

    public abstract void Dress(Plot plot);

    public virtual Shape Skyline(bool night) => Shape.Empty;

    public abstract Atmosphere DayAir();

    public Atmosphere NightAir()
    {
        var air = Atmosphere.ClearNight();
        (air.Horizon, air.Sun, air.SkyLight) = (NightHaze, Color.Hex(0x7888E0), Color.Hex(0x7078D8));
        air.DiscDirection = new Vector3(0.16f, 0.125f, 1);
        return air;
    }

    /// <summary>From 0 at <paramref name="from"/> units off the centre line to 1 at <paramref name="to"/>.</summary>
    protected static float Rise(float x, float from, float to)
    {
        var share = Num.Clamp01((Math.Abs(x) - from) / (to - from));
        return share * share * (3 - 2 * share);
    }

    /// <summary>A blend of two colours in broad patches.</summary>
    protected static Color Mottled(Vector3 point, uint first, uint second) =>
        Color.Lerp(Color.Hex(first), Color.Hex(second), Num.Clamp01(0.5f + 0.8f * Noise.At(point.X / 14, point.Z / 14)));
}
