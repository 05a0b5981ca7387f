namespace Chicane.Engine.Tests.Graphics;

public sealed class HidingTests
{
    /// <summary>A chase camera a little to the left of the car that it follows, which stands at the origin facing +z.</summary>
    private static readonly Matrix4x4 Lens =
        Matrix4x4.CreateLookAtLeftHanded(new Vector3(-0.8f, 3, -6), new Vector3(0, 1, 4), Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(60 * Num.DegToRad, 16f / 9, 0.3f, 500);

    private static readonly Bounds Car = new(new Vector3(-0.95f, 0, -1.9f), new Vector3(0.95f, 1.4f, 1.9f));

    [Theory]
    // A car in the same lane between the lens and the car, and a bus round the lens itself.
    [InlineData(-0.9f, 0, -4.2f, 0.9f, 1.5f, -2.4f, 0.5f, 1)]
    [InlineData(-1.3f, 0, -9, 1.3f, 3.6f, -2.5f, 1, 1)]
    // A timber lorry in the next lane, its cab beside the car, its load beside the lens or passing it.
    [InlineData(-4.6f, 0, -3, -1.5f, 4.1f, 9, 0, 0.15f)]
    [InlineData(-4.6f, 0, -9, -1.5f, 4.1f, 3, 0, 0.15f)]
    // Ahead of the car, however much of it the outlines share.
    [InlineData(-1.3f, 0, 3, 1.3f, 3.6f, 9, 0, 0)]
    public void OnlyWhatIsNearerAndCoversTheCarInThePictureHidesIt(
        float minX, float minY, float minZ, float maxX, float maxY, float maxZ, float least, float most)
    {
        var share = Hiding.Share(new Bounds(new Vector3(minX, minY, minZ), new Vector3(maxX, maxY, maxZ)), Car, Lens);
        Assert.InRange(share, least, most);
    }
}
