namespace Chicane.Game.Race.Props;

/// <summary>Notes in the preferences that something with the tag has been here.</summary>
public sealed class CheckPlayerSpeed : Component
{
    public required string Key { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Key)
        {
            Prefs.SetFlag("RC");
        }
    }
}
