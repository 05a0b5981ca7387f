using System.Collections.Concurrent;
using Chicane.Content.Cars;
using Chicane.Content.Drivers;
using Chicane.Content.Screens.Home;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Progression.Stage;

namespace Chicane.Content.Scenes.Home;

/// <summary>The cars and drivers that the menus put on their stage.</summary>
public static class StageContent
{
    /// <summary>By car, paint and finish: a picture is drawn once, and a repainted car needs a new one.</summary>
    private static readonly ConcurrentDictionary<string, Sprite> Pictures = [];

    private static readonly ConcurrentDictionary<string, Sprite> Stages = [];

    public static void Register(AssetCatalog catalog)
    {
        const string Cars = GarageCarsTransformRef.Group;
        const string BladeCars = GarageBladeCarsTransformRef.BladeGroup;
        foreach (var tag in CarLooks.Tags)
        {
            catalog.Add($"{Cars}/{tag}", () => Car(tag, withBlade: false), Cars);
            catalog.Add($"{BladeCars}/{tag}", () => Car(tag, withBlade: true), BladeCars);
        }

        foreach (var tag in DriverLooks.PlayerTags)
        {
            foreach (var panel in MenuRing.PanelNames)
            {
                catalog.Add($"{panel}Characters/{tag}", () => Driver(tag), BioCharactersReference.Group);
            }
        }
    }

    /// <summary>The paint that the player gave a car; null, meaning the factory's, before the save is loaded.</summary>
    public static Color? SavedPaint(string tag) => Saved(tag)?.CurrentColor;

    /// <summary>A car in the colour and the finish that the player gave it.</summary>
    public static CarModel PaintedCar(string tag)
    {
        var car = CarLooks.Build(tag, SavedPaint(tag));
        if (Saved(tag)?.MaterialName is { } finish)
        {
            car.Body.Material = ScriptableObjectReferences.Instance.GarageColorsDataBase.GetTheMaterial(finish);
        }

        return car;
    }

    /// <summary>Like <see cref="CarLooks.Picture"/>, in the paint and the finish that the player gave the car.</summary>
    public static Sprite PaintedPicture(string tag)
    {
        var saved = Saved(tag);
        return Pictures.GetOrAdd($"{tag}/{saved?.CurrentColor}/{saved?.MaterialName}", _ => Sprite.From(
            new Snapshot($"Painted car {tag}", 512, 320, () => PaintedCar(tag).Root) { Yaw = 48, Fill = 0.96f }));
    }

    /// <summary>
    /// The home stage as its camera frames it, with the selected car and its driver cheering: for the screens that switch
    /// that camera off. Drawn once per car, paint, finish and driver, when first shown.
    /// </summary>
    public static Sprite CheeringStage()
    {
        var (car, driver) = (SessionManager.Progress.PlayerSelectedCar, SessionManager.Progress.PlayerSelectedCharacter);
        var saved = Saved(car);
        return Stages.GetOrAdd($"{car}/{saved?.CurrentColor}/{saved?.MaterialName}/{driver}", _ => Sprite.From(
            new Snapshot($"Stage with {car} and {driver}", 1280, 720, () => Stage(car, driver)) { From = StageLooks.View }));
    }

    private static Node Stage(string car, string driver)
    {
        var stage = StageLooks.Build();
        stage.CarSpot.With(Car(car, withBlade: false));
        stage.DriverSpot.With(new Node(driver).With(new BlobShadow(1, 1)).With(DriverLooks.Cheering(driver).Root));
        return stage.Root;
    }

    private static CarInformation? Saved(string tag) =>
        SessionManager.IsLoaded ? SessionManager.Progress.TagToCarInfo_Dictionary.GetValueOrDefault(tag) : null;

    private static Node Car(string tag, bool withBlade)
    {
        var car = PaintedCar(tag);
        if (withBlade)
        {
            CrushBlade.AttachTo(car).Active = true;
        }

        return new Node(tag)
            .With(new CarPhysicalStuff_References { MyTag = tag, MyMeshRenderer = [car.Body] }, new BlobShadow(2.9f, 5.2f))
            .With(car.Root);
    }

    private static Node Driver(string tag) => new Node(tag).With(new BlobShadow(1, 1)).With(DriverLooks.Standing(tag).Root);
}
