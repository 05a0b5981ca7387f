/*
 * Answers by mouse after proofreading each prompt under its own name; prompts answered with Enter
 * get a second's wait before that.
 */
namespace Chicane.Playtest.Scenarios.Tutorials;

internal sealed class FirstRunByMouse : FirstRun
{
    public override string Name => "first-run";

    public override string Summary => "Follows every tutorial from an empty data folder by mouse, and proofreads each step.";

    protected override bool ByMouse => true;

    protected override void Linger(Player player, Prompt prompt)
    {
        // Lets the guide arrive; the dodge cannot wait that long.
        player.Wait(prompt.Key == Key.Enter ? 1 : 0);
        player.Proofread(prompt.Name);
    }
}
