/*
 * Lists the road props of RaceProps as named exhibits, passing each one's builder as a delegate,
 * with a half turn for the signal and the breakables.
 */
using Chicane.Game.Race.Tracks;

namespace Chicane.Content.Props.Race;

/// <summary>What cars meet on the road.</summary>
internal sealed class RacePropExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new ModelExhibit("RaceProps/BoostPad", RaceProps.BoostPad);
        yield return new ModelExhibit("RaceProps/NosPicker", RaceProps.NosPicker);
        yield return new ModelExhibit("RaceProps/PowerBox", RaceProps.PowerBox);
        yield return new ModelExhibit("RaceProps/Gull", RaceProps.Flyer);
        yield return new ModelExhibit("RaceProps/Signal", () => RaceProps.CrossingSignal(out _).Turned(yaw: 180));
        yield return new ModelExhibit("RaceProps/Plant", () => RaceProps.Splasher(TrackType.Beach));
        yield return new ModelExhibit("RaceProps/SnowPile", () => RaceProps.Splasher(TrackType.Snow));
        // A new track type appears here by itself, but RaceProps picks breakables and critters by
        // the enum's number, so its arrays need an entry at the same index.
        foreach (var track in Enum.GetValues<TrackType>())
        {
            yield return new ModelExhibit($"RaceProps/{track} breakable", () => RaceProps.Breakable(track).Turned(yaw: 180));
            yield return new ModelExhibit($"RaceProps/{track} critter", () => RaceProps.Critter(track));
        }
    }
}
