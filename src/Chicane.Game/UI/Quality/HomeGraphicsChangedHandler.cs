namespace Chicane.Game.UI.Quality;

/// <summary>Swaps the home scene's water by the quality level.</summary>
/// <remarks>No scene holds it: the home scene's sea is part of the paddock's model, with no second water to swap in.</remarks>
public sealed class HomeGraphicsChangedHandler : Component
{
    public required IReadOnlyList<Node> LowQualityWater { get; init; }
    public required IReadOnlyList<Node> HighQualityWater { get; init; }
    public required Node HighQWaterDirectionalLight { get; init; }

    public void QualityChanged()
    {
        Log.Info("QualityChanged");
        ShowWater(high: GraphicManager.QualityLevel == QualityLevel.High);
    }

    public void TurnOnHighQualityWater() => ShowWater(high: true);

    public void TurnOnLowQualityWater() => ShowWater(high: false);

    private static void Switch(IReadOnlyList<Node> water, string listName, bool active)
    {
        if (water.Count == 0)
        {
            Log.Error($"{listName} Length is Zero");
        }

        foreach (var node in water)
        {
            node.Active = active;
        }
    }

    private void ShowWater(bool high)
    {
        Switch(LowQualityWater, nameof(LowQualityWater), !high);
        Switch(HighQualityWater, nameof(HighQualityWater), high);
        HighQWaterDirectionalLight.Active = high;
    }
}
