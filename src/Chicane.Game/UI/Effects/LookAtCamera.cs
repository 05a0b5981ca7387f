namespace Chicane.Game.UI.Effects;

/// <summary>Turns its node towards a camera: the main one, unless another is given.</summary>
public sealed class LookAtCamera : Component
{
    public Camera? lookAtCamera { get; set; }
    public bool lookOnlyOnAwake { get; init; }

    protected override void OnStart()
    {
        lookAtCamera ??= Camera.Main;
        Face();
    }

    protected override void OnFrame()
    {
        if (!lookOnlyOnAwake)
        {
            Face();
        }
    }

    private void Face()
    {
        if (lookAtCamera.IsAlive)
        {
            Node.LookAt(lookAtCamera.Node.Position);
        }
    }
}
