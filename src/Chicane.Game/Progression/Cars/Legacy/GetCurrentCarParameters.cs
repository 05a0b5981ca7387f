using Chicane.Game.Foundation.Save.Legacy;

namespace Chicane.Game.Progression.Cars.Legacy;

/// <summary>A car's figures under the old garage's upgrades.</summary>
public static class GetCurrentCarParameters
{
    /// <summary>Always null: cars are no longer upgraded.</summary>
    public static CurrentCarUpgradeConfig? GetParameters() => null;

    /// <summary>The car's figures without any upgrade.</summary>
    public static CurrentCarUpgradeConfig HandleFaliure(GarageCarDatabase database, string selectedCarTag)
    {
        var car = database.GetDefaultParameters(selectedCarTag) ?? throw new KeyNotFoundException(selectedCarTag);
        return new CurrentCarUpgradeConfig(car.ThisCarDefaultSpeed, car.ThisCarDefaultAcceleration, car.ThisCarDefaultHandling);
    }
}
