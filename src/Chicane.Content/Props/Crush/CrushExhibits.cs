/*
 * Lists the fruit, party props and boss for the gallery, each behind a factory that builds its
 * nodes when called.
 */
using Chicane.Content.Exhibits;
using Chicane.Content.Props.Traffic;
using Chicane.Game.HighwayContent.Crush;

namespace Chicane.Content.Props.Crush;

/// <summary>All that is smashed in the crush mode, for the gallery.</summary>
internal sealed class CrushExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. FruitLooks.Kinds.Select(kind => new ModelExhibit($"Crush/{kind}", () => WholeAndHalf(kind))),
        new ModelExhibit("Crush/Balloon", () => PartyLooks.Balloon(TypeOfBallon.redballon)),
        new ModelExhibit("Crush/BalloonStand", () => PartyLooks.Balloon(TypeOfBallon.ballonstand)),
        new ModelExhibit("Crush/Barrel", PartyLooks.Barrel),
        new ModelExhibit("Crush/Crate", PartyLooks.Crate),
        new ModelExhibit("Crush/Boss", () => Boss(wings: 0)) { Angles = [(200, 10)] },
        new ModelExhibit("Crush/BossFlying", () => Boss(wings: 1)) { Angles = [(190, 10)] },
    ];

    private static Node WholeAndHalf(TypeOfFruit kind)
    {
        // Only the "Right" half stays on view, turned so that its cut can be seen. This relies on
        // Build adding "Left" as the second child.
        var half = FruitLooks.Build(kind).At(-3.4f, 0, 1.5f).Turned(yaw: 120);
        half.Children[1].Active = false;
        return new Node("Pair").With(FruitLooks.Build(kind), half);
    }

    private static Node Boss(float wings)
    {
        // A new boss has its wings at scale 0 and a GrowsIn on its root; the exhibit sets the
        // first and switches off the second, so that it doesn't depend on an animation.
        var boss = new BossLooks();
        boss.Wings.Scaled(wings);
        boss.Root.Get<GrowsIn>().Enabled = false;
        return boss.Root;
    }
}
