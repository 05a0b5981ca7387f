using Chicane.Content.Roads;

namespace Chicane.Game.Tests.Roads;

public sealed class LampSinkTests
{
    /// <summary>
    /// Where a post's middle is seen (x and y from 0 to 1 from the bottom left, z metres ahead), under a ride's camera or
    /// the road's own, and how far it sinks there, from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f, 30, true, 0f)] // near the middle of a ride's picture, far out
    [InlineData(0.05f, 0.6f, 30, true, 1f)] // at the side of a ride's picture, however far out
    [InlineData(0.95f, 0.6f, 20, true, 1f)]
    [InlineData(0.17f, 0.6f, 30, true, 0.5f)] // half way through the band
    [InlineData(0.5f, 0.1f, 20, true, 1f)] // leaving by the bottom, as under a raised camera
    [InlineData(0.05f, 0.6f, 30, false, 0f)] // the road's own view: a lamp down the road at the side stays
    [InlineData(0.05f, 0.6f, 10, false, 1f)] // but one beside its lens, as over an outer lane, sinks
    [InlineData(0.6f, 0.6f, 10, false, 0f)]
    [InlineData(0.5f, 0.5f, 2, false, 1f)] // at the lens, anywhere in the picture
    [InlineData(0.5f, 0.5f, -5, true, 1f)] // behind it
    public void APostSinksNearTheEdgesOfARidesPictureAndBesideTheLens(float x, float y, float z, bool ride, float sunk) =>
        Assert.Equal(sunk, LampSink.SunkAt(new Vector3(x, y, z), ride), 3);
}
