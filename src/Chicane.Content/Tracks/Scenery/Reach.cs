namespace Chicane.Content.Tracks.Scenery;

/// <summary>From how far a piece of scenery is drawn.</summary>
internal enum Reach
{
    Near,
    Middle,
    Far,
}
