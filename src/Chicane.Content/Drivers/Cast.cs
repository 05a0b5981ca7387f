/*
 * Turns a driver's tag into the colours, worn shapes and facial settings from which the meshes are
 * made. A switch builds a new design on each call, and DriverLooks keeps the meshes made from it
 * per tag, so the shapes are not rebuilt for every driver. Headgear is modelled about the middle
 * of the skull and outfits about the hips. A new tag needs a case here and an entry in the
 * DriverLooks lists to be exhibited.
 */
using Chicane.Content.Cars.Parts;

using static Chicane.Content.Drivers.Headgear;

namespace Chicane.Content.Drivers;

/// <summary>Everyone who drives: the player's six by name, and the opponents by number.</summary>
internal static class Cast
{
    /// <summary>
    /// The first colour of a design is the skin, which also covers the arms when the driver is
    /// sleeveless.
    /// </summary>
    private static readonly Color Fair = Color.Hex("#FFCFA8");
    private static readonly Color Tan = Color.Hex("#EBA976");
    private static readonly Color Brown = Color.Hex("#A9693F");
    /// <summary>
    /// Trousers of Jack, Rocco and opponent 2.
    /// </summary>
    private static readonly Color Denim = Color.Hex("#2B4FA8");
    /// <summary>
    /// Not only hair: it also colours Duke's helmet, the trousers of opponent 4 and part of the hat
    /// of opponent 2.
    /// </summary>
    private static readonly Color Chestnut = Color.Hex("#6B3A1C");
    /// <summary>
    /// Yuki's design names this as her hair, but her bob and fringe carry their own hex colour, so
    /// a change here leaves them as they are.
    /// </summary>
    private static readonly Color Raven = Color.Hex("#26203A");
    /// <summary>
    /// Reaches beyond the hair of Mia and opponent 4 to Nova's accent, helmet and back capsules,
    /// and to the jacket and trousers of opponent 6.
    /// </summary>
    private static readonly Color Ginger = Color.Hex("#F2701D");
    private static readonly Color Pink = Color.Hex("#FF5FA8");
    private static readonly Color Sky = Color.Hex("#2C9BFF");
    private static readonly Color Lime = Color.Hex("#7ADB2E");
    /// <summary>
    /// Serves as cloth, as Yuki's eyes and as Nova's fringe, so a new shade alters all three.
    /// </summary>
    private static readonly Color Violet = Color.Hex("#8445F0");
    private static readonly Color Teal = Color.Hex("#12BFB2");

    /// <exception cref="ArgumentException">Nobody has the tag.</exception>
    public static DriverDesign Design(string tag) => tag switch
    {
        "Jack" => new(Fair, Chestnut, Sky, Trim.Ivory, Denim)
        {
            Headgear = ShortHair(Chestnut) + Tufts(Chestnut) + Cap(Color.Hex("#FF8A1A"), Trim.Ivory),
            Eyes = Color.Hex("#2B7FD9"),
            Frown = -5,
        },
        "Mia" => new(Tan, Ginger, Trim.Gold, Teal, Teal)
        {
            Headgear = ShortHair(Ginger) + Fringe(Ginger) + Pigtails(Ginger, Teal),
            Eyes = Color.Hex("#2E9E4F"),
            Lashes = true,
            Frown = -8,
            Girth = 0.9f,
        },
        "Rocco" => new(Tan, Raven, Trim.Graphite, Trim.Red, Denim)
        {
            Headgear = Bandana(Trim.Red) + Beard(Raven) + Moustache(Raven)
                + Shapes.Torus(0.05f, 0.016f, 6, 3).Turned(x: 90).At(0.45f, -0.14f, 0).Gilded(),
            Frown = 16,
            Sleeveless = true,
            Girth = 1.2f,
        },
        "Yuki" => new(Fair, Raven, Pink, Trim.Ivory, Raven)
        {
            Headgear = Bob(Color.Hex("#3B3486")) + Fringe(Color.Hex("#3B3486")) + Headphones(Pink, Trim.Neon),
            Eyes = Violet,
            Lashes = true,
            Frown = -4,
            Girth = 0.88f,
        },
        "Duke" => new(Fair, Trim.Ivory, Trim.Leather, Trim.Ivory, Color.Hex("#66713C"))
        {
            Headgear = Helmet(Chestnut, Trim.Leather, 0.2f) + Goggles(Trim.Gold) + Moustache(Trim.Ivory),
            Outfit = Scarf(Trim.Red),
            Eyes = Color.Hex("#4C7FA0"),
            Frown = -10,
            Girth = 1.12f,
        },
        "Nova" => new(Brown, Raven, Trim.Silver, Ginger, Trim.Silver)
        {
            Headgear = Helmet(Color.White, Ginger) + Fringe(Violet).Scaled(0.97f) + Aerial(),
            Outfit = Shapes.Capsule(new(0.12f, 0.25f, -0.27f), new(0.12f, 0.5f, -0.27f), 0.11f, 6).Mirrored().Enamelled(Ginger)
                + Shapes.Box(0.22f, 0.12f, 0.05f).At(0, 0.38f, 0.23f).Glowing(Trim.Neon),
            Lashes = true,
            Frown = 6,
        },
        "1" => new(Fair, Lime, Raven, Lime, Violet) { Headgear = Mohawk(Lime), Frown = 20, Sleeveless = true },
        "2" => new(Tan, Chestnut, Trim.Red, Trim.Gold, Denim)
        {
            Headgear = ShortHair(Chestnut) + Tufts(Chestnut) + CowboyHat(Color.Hex("#E0B070"), Chestnut),
            Frown = 12,
            Grins = false,
        },
        "3" => new(Brown, Raven, Violet, Trim.Gold, Trim.Ivory) { Headgear = Curls(Raven) + Sunglasses(Pink) },
        "4" => new(Fair, Ginger, Color.Hex("#2F8F55"), Trim.Leather, Chestnut)
        {
            Headgear = Helmet(Trim.Steel, Trim.Gold) + Horns() + Beard(Ginger),
            Frown = 18,
            Girth = 1.2f,
        },
        "5" => new(Fair, Trim.Gold, Teal, Trim.Ivory, Raven)
        {
            Headgear = Bob(Trim.Gold) + Beanie(Sky, Trim.Ivory),
            Eyes = Sky,
            Lashes = true,
            Grins = false,
            Girth = 0.9f,
        },
        "6" => new(Brown, Raven, Ginger, Raven, Ginger)
        {
            Headgear = Helmet(Trim.Gold, Raven) + Sunglasses(Sky),
            Outfit = Scarf(Trim.Ivory),
            Grins = false,
        },
        _ => throw new ArgumentException($"There is no driver \"{tag}\".", nameof(tag)),
    };

    /// <summary>
    /// The ring is wider and thicker than the torso's collar at nearly the same height, so it
    /// covers it. The tail runs back from z = -0.18 to -0.9. Torso adds the outfit after scaling
    /// the trunk, so Girth does not stretch the scarf.
    /// </summary>
    private static Shape Scarf(Color color) =>
        (Shapes.Torus(0.19f, 0.08f, 8, 5).At(0, 0.61f, 0)
            + Shapes.Sweep(
                [new(0.12f, 0.62f, -0.18f), new(0.26f, 0.72f, -0.44f), new(0.32f, 0.66f, -0.66f), new(0.42f, 0.76f, -0.9f)],
                Outline.Rectangle(0.17f, 0.035f)))
        .Colored(color);

    /// <summary>
    /// Stands on the +x side only. The ball's centre is 0.02 above the rod's end and its radius is
    /// 0.06, so it hides the tip.
    /// </summary>
    private static Shape Aerial() =>
        Shapes.Rod(new(0.5f, 0, -0.02f), new(0.56f, 0.5f, -0.1f), 0.018f, 4).Chromed()
        + Shapes.Sphere(0.06f, 6).At(0.56f, 0.52f, -0.1f).Glowing(Trim.Neon);
}
