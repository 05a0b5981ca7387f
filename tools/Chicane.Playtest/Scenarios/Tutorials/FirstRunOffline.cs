namespace Chicane.Playtest.Scenarios.Tutorials;

internal sealed class FirstRunOffline : FirstRun
{
    public override string Name => "first-run-offline";

    public override string Summary => "Follows every tutorial without a network, and answers each prompt at once.";

    protected override bool IsOffline => true;

    protected override void Linger(Player player, Prompt prompt) =>
        player.Expect(!player.Sees("No internet"), "no tutorial is interrupted for want of a network");
}
