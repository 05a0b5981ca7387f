/*
 * Checks the car models that CarLooks builds from a tag: their stance and size, the sharing of
 * meshes between cars, and the place of the plate's lettering within the mesh. No game is started,
 * as the built meshes are measured directly.
 */
using Chicane.Content.Cars;

namespace Chicane.Game.Tests.Cars;

public class CarLooksTests
{
    public static TheoryData<string> Tags => [.. CarLooks.Tags];

    [Theory]
    [MemberData(nameof(Tags))]
    public void ACarStandsOnItsWheelsAndFitsTheSharedCollider(string tag)
    {
        var car = CarLooks.Build(tag);
        var body = car.Body.Mesh.Bounds;

        // The last argument is a tolerance, so each wheel's lowest point may lie up to 0.03 above
        // or below the ground at 0.
        Assert.All(car.Wheels, wheel => Assert.Equal(0, wheel.GetInChildren<Model>().WorldBounds.Min.Y, 0.03f));
        Assert.InRange(body.Min.Y, 0.1f, 0.6f);
        Assert.InRange(body.Size.X, 1.8f, 2.7f);
        Assert.InRange(body.Size.Z, 4.3f, 5);
        Assert.InRange(car.Models.Sum(model => model.Mesh.TriangleCount), 2000, 6500);
    }

    [Fact]
    public void CarsOfOneKindShareTheirMeshButNotTheirPaint()
    {
        var (first, second) = (CarLooks.Build("Jin", Color.Black), CarLooks.Build("Jin"));

        Assert.Same(first.Body.Mesh, second.Body.Mesh);
        Assert.NotEqual(first.Body.Paint, second.Body.Paint);
    }

    [Theory]
    [InlineData("newcar1")]
    [InlineData("newcar8")]
    public void OtherPlateWordsGiveTheirOwnBodyOfTheSameShape(string tag)
    {
        var (own, other, again) = (CarLooks.Build(tag), CarLooks.Build(tag, plate: "ACE"), CarLooks.Build(tag, plate: "ACE"));

        // The lettering is part of the body mesh, so other words need a mesh of their own, which
        // is then reused for the same words.
        Assert.NotSame(own.Body.Mesh, other.Body.Mesh);
        Assert.NotEqual(own.Body.Mesh.TriangleCount, other.Body.Mesh.TriangleCount);
        Assert.Same(other.Body.Mesh, again.Body.Mesh);
        Assert.Equal(own.Body.Mesh.Bounds.Size.Z, other.Body.Mesh.Bounds.Size.Z, 0.001f);
    }

    [Theory]
    [InlineData("newcar1")]
    [InlineData("newcar2")]
    [InlineData("Jin")]
    [InlineData("newcar8")]
    public void ThePlateIsTheBodysFinePrint(string tag)
    {
        var (few, many) = (CarLooks.Build(tag, plate: "I").Body.Mesh, CarLooks.Build(tag, plate: "WWW").Body.Mesh);

        Assert.NotNull(few.FinePrintStart);
        // The plate's indices come last, so their start does not depend on the words, and
        // everything from there on can be measured as lettering: a thin layer near the low Z end
        // of the body.
        Assert.Equal(few.FinePrintStart, many.FinePrintStart);
        Assert.True(many.Indices.Length > few.Indices.Length);
        var print = many.Indices[many.FinePrintStart!.Value..].ToArray().Select(index => many.Vertices[index].Position).ToArray();
        Assert.InRange(print.Max(point => point.Z) - print.Min(point => point.Z), 0.01f, 0.1f);
        Assert.InRange(print.Min(point => point.Z), many.Bounds.Min.Z, many.Bounds.Min.Z + 0.6f);
    }
}
