/*
 * Hands out the game's drawings as sprites, building each from its SVG text on first request and
 * keeping it by path. The properties and Named settle on a path and pass it to Art, which alone
 * reads files and touches the Loaded cache. Nothing is loaded up front, so a wrong name or missing
 * file shows only when that drawing is first asked for. The cache has no lock, so calls must come
 * from one thread at a time.
 */
namespace Chicane.Content.Kit.Widgets;

/// <summary>The SVG art. Icons are square, with an ink outline that reads on any ground.</summary>
public static class Icons
{
    /// <summary>
    /// Keyed by full path, such as "art/icons/coin.svg", and case-sensitive. Entries are only ever
    /// added, so a drawing stays for the life of the program.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Loaded = [];

    /// <summary>
    /// Lies outside art/icons/, so Named cannot reach it and Names does not list it. Gui.Logo lays
    /// it out at 960 to 300, so art of another shape would leave part of that rectangle empty.
    /// </summary>
    public static Sprite Logo => Art("art/logo.svg");
    public static Sprite BirdBody => Art("art/bird-body.svg");
    /// <summary>
    /// Gui.Bird draws it at half the body's size and rocks it about a pivot at (0.82, 0.5), so a
    /// redrawn wing needs its shoulder there.
    /// </summary>
    public static Sprite BirdWing => Art("art/bird-wing.svg");

    /// <summary>White, for tinting.</summary>
    public static Sprite Rays => Art("art/rays.svg");

    /// <inheritdoc cref="Rays"/>
    public static Sprite Sparkle => Art("art/sparkle.svg");

    public static Sprite Acceleration => Named("acceleration");
    public static Sprite ArrowLeft => Named("arrow-left");
    public static Sprite ArrowRight => Named("arrow-right");
    /// <summary>
    /// Must point straight up: Gui.KeyCap turns this one drawing by 90, -90 and 180 for the left,
    /// right and down keys.
    /// </summary>
    public static Sprite ArrowUp => Named("arrow-up");
    public static Sprite Barrage => Named("barrage");
    public static Sprite Bolt => Named("bolt");
    public static Sprite Bomb => Named("bomb");
    public static Sprite Boss => Named("boss");
    public static Sprite Brake => Named("brake");
    public static Sprite Calendar => Named("calendar");
    public static Sprite Car => Named("car");
    public static Sprite Card => Named("card");
    public static Sprite Chest => Named("chest");
    public static Sprite ChestOpen => Named("chest-open");
    public static Sprite ChevronDown => Named("chevron-down");
    public static Sprite ChevronLeft => Named("chevron-left");
    public static Sprite ChevronRight => Named("chevron-right");
    public static Sprite Coin => Named("coin");
    public static Sprite CoinPile => Named("coin-pile");
    public static Sprite Crate => Named("crate");
    public static Sprite Cross => Named("cross");
    public static Sprite CrossRed => Named("cross-red");
    public static Sprite Crosshair => Named("crosshair");
    public static Sprite Crown => Named("crown");
    public static Sprite Diamond => Named("diamond");
    public static Sprite DiamondPile => Named("diamond-pile");
    public static Sprite Download => Named("download");
    public static Sprite Driver => Named("driver");
    public static Sprite ElectricCurrent => Named("electric-current");
    public static Sprite Explosion => Named("explosion");
    public static Sprite Flag => Named("flag");
    public static Sprite Flame => Named("flame");
    public static Sprite Fruit => Named("fruit");
    public static Sprite Fuel => Named("fuel");
    public static Sprite Garage => Named("garage");
    public static Sprite Ghost => Named("ghost");
    public static Sprite Gift => Named("gift");
    /// <summary>
    /// Gui.PointingHand shifts it by 0.1 and -0.44 of its size, 15 and -66 at size 150, to bring
    /// the fingertip to the centre. Redrawn art must keep the fingertip in place, or those numbers
    /// must change too.
    /// </summary>
    public static Sprite Hand => Named("hand");
    public static Sprite Heart => Named("heart");
    public static Sprite Helicopter => Named("helicopter");
    public static Sprite Home => Named("home");
    public static Sprite Info => Named("info");
    public static Sprite Language => Named("language");
    public static Sprite Leaderboard => Named("leaderboard");
    public static Sprite Link => Named("link");
    public static Sprite Lock => Named("lock");
    public static Sprite Mail => Named("mail");
    public static Sprite MedalBronze => Named("medal-bronze");
    public static Sprite MedalGold => Named("medal-gold");
    public static Sprite MedalSilver => Named("medal-silver");
    public static Sprite Music => Named("music");
    public static Sprite NoInternet => Named("no-internet");
    public static Sprite Nos => Named("nos");
    public static Sprite NosRocket => Named("nos-rocket");
    public static Sprite Paint => Named("paint");
    public static Sprite Pause => Named("pause");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    public static Sprite Police => Named("police");
    public static Sprite Privacy => Named("privacy");
    public static Sprite Quality => Named("quality");
    public static Sprite Quit => Named("quit");
    public static Sprite Ramp => Named("ramp");
    public static Sprite Restart => Named("restart");
    public static Sprite Road => Named("road");
    public static Sprite RoadWorks => Named("road-works");
    public static Sprite Rocket => Named("rocket");
    public static Sprite Settings => Named("settings");
    public static Sprite Share => Named("share");
    public static Sprite Shield => Named("shield");
    public static Sprite Shop => Named("shop");
    public static Sprite Skip => Named("skip");
    public static Sprite Skull => Named("skull");
    public static Sprite Sound => Named("sound");
    public static Sprite Speed => Named("speed");
    public static Sprite Star => Named("star");
    /// <summary>
    /// Gui.Stars lays Star over this at the same size, so the two outlines have to match.
    /// </summary>
    public static Sprite StarEmpty => Named("star-empty");
    public static Sprite SteerLeft => Named("steer-left");
    public static Sprite SteerRight => Named("steer-right");
    public static Sprite SteeringWheel => Named("steering-wheel");
    public static Sprite Tank => Named("tank");
    public static Sprite Tick => Named("tick");
    public static Sprite Timer => Named("timer");
    public static Sprite Train => Named("train");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Upgrade => Named("upgrade");
    public static Sprite VideoAd => Named("video-ad");
    public static Sprite Warning => Named("warning");
    public static Sprite Wheel => Named("wheel");
    public static Sprite Wing => Named("wing");
    public static Sprite WrongWay => Named("wrong-way");

    /// <summary>
    /// Turns "art/icons/nos-rocket.svg" into "nos-rocket", the form that Named takes. The paths are
    /// mapped afresh on each enumeration, and no sprite is loaded by it.
    /// </summary>
    public static IEnumerable<string> Names =>
        ContentFiles.Under("art/icons/").Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>An icon by its file's name, such as "nos-rocket", for icons that data chooses.</summary>
    public static Sprite Named(string name) => Art($"art/icons/{name}.svg");

    /// <summary>
    /// Expects the whole path with its extension, since the same string serves as cache key and
    /// file path.
    /// </summary>
    private static Sprite Art(string path)
    {
        if (!Loaded.TryGetValue(path, out var sprite))
        {
            // The entry is stored only after reading and parsing succeed, so a failure caches
            // nothing and the next request tries again.
            Loaded[path] = sprite = Sprite.FromSvg(ContentFiles.Text(path));
        }

        return sprite;
    }
}
