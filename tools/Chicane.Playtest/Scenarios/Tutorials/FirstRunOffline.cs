/*
 * Boots both sittings offline and answers by keys; "No internet" may not show at the prompts of
 * Prompt.ToFirstRun, but is tolerated at later ones.
 */
namespace Chicane.Playtest.Scenarios.Tutorials;

internal sealed class FirstRunOffline : FirstRun
{
    public override string Name => "first-run-offline";

    public override string Summary => "Follows every tutorial without a network, and answers each prompt at once.";

    protected override bool IsOffline => true;

    protected override void Linger(Player player, Prompt prompt) => player.Expect(
        !Prompt.ToFirstRun.Contains(prompt) || !player.Sees("No internet"),
        "the way to the first run does not complain about the network");
}
