namespace Chicane.Game.PowerUps.Projectiles;

/// <summary>One of a volley's rockets: it flies straight, in a colour of its own.</summary>
public sealed class BarragePowerF() : HoveringRocket(hoverHeight: 1, secondsAtWall: 1)
{
    private const float _maxColorValue = 200;
    private const float _minColorValue = 100;

    private static int randomColorIndex;

    public required Trail _rocketTrail { get; init; }

    /// <summary>Paints, which new rockets take in turn.</summary>
    public required IReadOnlyList<Color> _rocketMaterials { get; init; }

    /// <summary>Any hue, always at the same strength.</summary>
    public static Color GetRandomColor()
    {
        Span<float> channels = [_maxColorValue, _minColorValue, Rng.Cosmetic.Between(_minColorValue, _maxColorValue)];
        Rng.Cosmetic.Shuffle(channels);
        return new Color(channels[0] / 255, channels[1] / 255, channels[2] / 255);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rocketMeshRenderer.Paint = _rocketMaterials[randomColorIndex];
        randomColorIndex = (randomColorIndex + 1) % _rocketMaterials.Count;
    }

    protected override void Launch(PowerUpBase power, float range)
    {
        _rocketTrail.StartColor = GetRandomColor();
        _rocketTrail.EndColor = _rocketTrail.StartColor.WithAlpha(0);
        base.Launch(power, range);
    }
}
