using Chicane.Content.Screens.Tutorials;

namespace Chicane.Content.Screens.Race;

/// <summary>The bird's explanation of NOS, to the left of a bottle on the road. A click anywhere ends it.</summary>
internal static class NosLesson
{
    public static Node Build(Action done) => Gui.Group(
        "NosLesson",
        Coach.TapArea("Anywhere").OnClick(done),
        Gui.Announcement("NOS", 170).At(Anchor.Top, y: -40),
        Coach.Guide(out _, carried: Coach.Speech("Grab a bottle to fill your NOS, then hold the up arrow to boost!"))
            .CenteredAt(Anchor.Left, 230, -120),
        Gui.PrimaryButton("Continue", done).At(Anchor.Bottom, y: 130).OnKey(Key.Enter)).Inactive();
}
