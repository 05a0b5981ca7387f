/*
 * Answers by keys, as ByMouse stays false, and fumbles at each guided prompt first; unguided
 * prompts get their answer at once.
 */
namespace Chicane.Playtest.Scenarios.Tutorials;

internal sealed class FirstRunByKeys : FirstRun
{
    public override string Name => "first-run-keys";

    public override string Summary => "Follows every tutorial with the keys, after wrong keys, stray clicks and a loss of focus.";

    protected override void Linger(Player player, Prompt prompt)
    {
        if (prompt.IsGuided)
        {
            player.Fumble(prompt);
        }
    }
}
