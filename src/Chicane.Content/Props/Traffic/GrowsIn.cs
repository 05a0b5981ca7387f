namespace Chicane.Content.Props.Traffic;

/// <summary>Swells a node to its full size when it is switched on: traffic is placed nearer than the fog can hide.</summary>
internal sealed class GrowsIn : Component
{
    private const float Seconds = 0.3f;
    private const float Smallest = 0.1f;

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector3(Smallest);
        Node.ScaleTo(Vector3.One, Seconds);
    }
}
