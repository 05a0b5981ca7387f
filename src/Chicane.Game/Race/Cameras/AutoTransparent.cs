using Chicane.Game.Race.Cars;

namespace Chicane.Game.Race.Cameras;

/// <summary>Hides an opponent's car for as long as it keeps being asked to, and a moment longer.</summary>
public sealed class AutoTransparent : Component
{
    private readonly List<Model> _hidden = [];

    public float resettransparencytime { get; init; } = 3;
    public bool maketransparent { get; private set; }
    public float timesincetransparent { get; private set; }

    /// <summary>Whether this model is among those hidden at the moment.</summary>
    public bool Hides(Model model) => maketransparent && _hidden.Contains(model);

    public void MakeTransparent()
    {
        timesincetransparent = 0;
        if (!maketransparent)
        {
            // Models that the blink after a reset has switched off for the moment are the car's too.
            var blink = Node.Find<Bexil_CarControllerV3>();
            maketransparent = true;
            _hidden.AddRange(Node.AllInChildren<Model>().Where(model => model.Enabled || blink?.BlinksOff(model) == true));
            _hidden.ForEach(model => model.Enabled = false);
        }
    }

    public void MakeOpaque()
    {
        var blink = Node.Find<Bexil_CarControllerV3>();
        maketransparent = false;
        timesincetransparent = 0;
        _hidden.ForEach(model => model.Enabled = blink?.BlinksOff(model) != true);
        _hidden.Clear();
    }

    protected override void OnFrame()
    {
        if (maketransparent && (timesincetransparent += Clock.Delta) >= resettransparencytime)
        {
            MakeOpaque();
        }
    }
}
