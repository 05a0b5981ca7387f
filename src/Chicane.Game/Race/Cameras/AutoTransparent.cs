namespace Chicane.Game.Race.Cameras;

/// <summary>Hides an opponent's car for as long as it keeps being asked to, and a moment longer.</summary>
public sealed class AutoTransparent : Component
{
    private readonly List<Model> _hidden = [];

    public float resettransparencytime { get; init; } = 3;
    public bool maketransparent { get; private set; }
    public float timesincetransparent { get; private set; }

    public void MakeTransparent()
    {
        timesincetransparent = 0;
        if (!maketransparent)
        {
            maketransparent = true;
            _hidden.AddRange(Node.AllInChildren<Model>().Where(model => model.Enabled));
            _hidden.ForEach(model => model.Enabled = false);
        }
    }

    public void MakeOpaque()
    {
        maketransparent = false;
        timesincetransparent = 0;
        _hidden.ForEach(model => model.Enabled = true);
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
