using Chicane.Game.Foundation;

namespace Chicane.Game.UI.Hud;

/// <summary>
/// The face and name of the racer put out, under the elimination notice, so that the notice is not read as the player's.
/// It fades with the notice and switches itself off once the notice has gone.
/// </summary>
public sealed class EliminatedRacer : Component
{
    /// <summary>The notice has begun to fade in, so an alpha of 0 again means it is over.</summary>
    private bool _seen;

    public required Label Notice { get; init; }
    public required Image Portrait { get; init; }
    public required Label Name { get; init; }
    public required UiGroup Fader { get; init; }
    public required Func<string, Sprite> PortraitOf { get; init; }

    public void Show(Node car, string name)
    {
        Name.Text = name;
        Name.Translates = car.Tag == Tags.Player;
        var driver = GamePlayCharacterMapSpritesLoader.DriverOf(car);
        Portrait.Node.Active = driver is not null;
        if (driver is not null)
        {
            Portrait.Sprite = PortraitOf(driver);
        }

        Fader.Opacity = 0;
        Node.Active = true;
    }

    protected override void OnEnable() => _seen = false;

    protected override void OnLateFrame()
    {
        Fader.Opacity = Notice.Alpha;
        if (_seen && Notice.Alpha <= 0)
        {
            Node.Active = false;
        }

        _seen |= Notice.Alpha > 0;
    }
}
