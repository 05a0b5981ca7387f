/*
 * Makes the pickups of the crush mode and deals them out in rows along the road. Rows picks names
 * from the tuning for one piece, Row lines up copies of a prop, and Prop turns a name into a
 * balloon, a barrel or a fruit. Balloons borrow their bursts and sound from the instance, and
 * these join the scene through the node that Shared returns. The instance also counts the pieces
 * it has dressed, so each road needs its own.
 */
using Chicane.Content.Effects;
using Chicane.Content.Props.Crush;
using Chicane.Content.Roads;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Scenery;
using Chicane.Game.HighwayContent.Crush;

namespace Chicane.Content.Scenes.Highway.Crush;

/// <summary>The things to smash, and their rows on the road of one crush scene.</summary>
public sealed class CrushProps
{
    private const float Spacing = 8;
    private const int RowsOnAPiece = 2;

    /// <summary>The piece behind the start and the one under it stay clear.</summary>
    private const int ClearPieces = 2;

    private readonly AudioSource _popSound = SceneSounds.HighwaySource();
    /// <summary>
    /// Indexed by a balloon kind's number, so there must be an emitter for each kind in use.
    /// Repeating the last colour makes room for one kind more than there are rubbers.
    /// </summary>
    private readonly Node[] _pops = [.. PartyLooks.Rubbers.Append(PartyLooks.Rubbers[^1]).Select(CrushFx.Pop)];
    private int _piecesDressed;

    public static IReadOnlyList<float> LaneXs { get; } = [.. Enumerable.Range(0, Lanes.Count).Select(Lanes.X)];

    private static CrushTuning Tuning => CrushTuning.Shipped;

    /// <summary>Worth a coin.</summary>
    public static Node Fruit(TypeOfFruit kind)
    {
        var fruit = FruitLooks.Build(kind);
        var stand = new Node("Stand").At(0, 0.3f, 0)
            .With(new Spin(Vector3.Up * 70), new Bob(Vector3.Up * 0.2f, 1.1f)).With(fruit);
        return HighwayPickups.BigPickup(Tags.Coin, stand).With(
            Shadow(),
            new PlayFruitsPArticle
            {
                typeOfFruit = kind,
                particleColor = FruitLooks.Juice(kind),
                FruitToDestroy = fruit,
                Parent = stand,
            });
    }

    /// <summary>For the scheduler's packs, each of which is of one kind.</summary>
    public static Node PackFruit(int pack) => Fruit(Tuning.Packs[pack % Tuning.Packs.Length]);

    /// <summary>Fireworks for the tunnel, which belong on the camera's rig.</summary>
    public static Node TunnelParticles()
    {
        Node[] shows = [Fx.Confetti(play: false).At(-9, 9, 24), Fx.Confetti(play: false).At(9, 9, 24)];
        return new Node("TunnelParticles")
            .With(new PlayCrushModeParticle { TunnelParticles = [.. shows.Select(show => show.Get<ParticleEmitter>())] })
            .With(shows);
    }

    /// <summary>The bursts and sounds that the props share.</summary>
    public Node Shared()
    {
        var juice = CrushFx.Juice();
        var splat = SceneSounds.HighwaySource(Sfx.FruitSplat);
        var fruits = new FruitsRelatedThings { FruitPArticle = juice.Get<ParticleEmitter>(), Source = splat };
        return new Node("Props").With(fruits, fruits.Source).With([juice, new Node("Pops").With(_popSound), .. _pops]);
    }

    /// <summary>The rows of the next road piece. Its trigger lies beyond the piece, so that they are dealt anew unseen.</summary>
    public Node? Rows(CrushHighwayEnvirornment place, int piece)
    {
        // Counts calls, not the piece's number: the first two calls see 0 and 1 and return null,
        // and the third sees 2.
        if (_piecesDressed++ < ClearPieces)
        {
            return null;
        }

        // A scenery missing from the tuning throws here, and an empty list fails at the remainder
        // below.
        var kinds = Tuning.Roadside[place];
        // The index runs on from piece to piece, so piece 3 takes entries 6 and 7, which are 1 and
        // 2 in a list of five. The rows start at 0.2 and 0.7 of the piece's length.
        Node[] rows =
        [
            .. Enumerable.Range(0, RowsOnAPiece).Select(row => Row(kinds[((piece * RowsOnAPiece) + row) % kinds.Length])
                .At(0, 0, (row + 0.4f) * RoadLooks.PieceLength / RowsOnAPiece)),
        ];
        return new Node("Rows", Layers.Zones)
            .With(
                Trigger.Box(60, 120, 4).At(0, 40, RoadLooks.PieceLength + 20),
                new ChangeFruitWithEnviornments { Fruits = rows, lanesvalues = LaneXs })
            .With(rows);
    }

    private static BlobShadow Shadow() => new(3.4f, 3.4f) { GroundHeight = 0, Opacity = 0.5f };

    private static Node Barrel() => new Node("Barrel").With(HighwayPickups.BigPickup(Tags.Coin, PartyLooks.Barrel()).With(
        Shadow(),
        new PlayMeshExploshion { Explosionprefab = CrushFx.Splinters, ydistance = 2, zdistance = 4, AddWoodenAnimation = true }));

    private Node Row(string kind)
    {
        var isSingle = kind is nameof(TypeOfBallon.ballonstand) or nameof(TypeOfFruit.fruitbasket);
        Node[] props = [.. Enumerable.Range(0, isSingle ? 1 : Tuning.PropsInARow).Select(i => Prop(kind).At(0, 0, i * Spacing))];
        // The collider may sit on a node below the prop, so both are listed; the union drops the
        // second where they are the same.
        var touched = props.Select(prop => prop.GetInChildren<Collider>().Node);
        return new Node(kind).With(new PropRow { Props = [.. props.Union(touched)] }).With(props).Inactive();
    }

    /// <summary>
    /// Wooden belongs to the fruits' enum, so it must be caught before the name is parsed as a
    /// fruit. A name found in neither enum throws.
    /// </summary>
    private Node Prop(string kind) =>
        Enum.TryParse<TypeOfBallon>(kind, out var balloon) ? Balloon(balloon)
        : kind == nameof(TypeOfFruit.wooden) ? Barrel()
        : Fruit(Enum.Parse<TypeOfFruit>(kind));

    private Node Balloon(TypeOfBallon kind) => HighwayPickups
        .BigPickup(Tags.Balloon, PartyLooks.Balloon(kind).With(new Bob(new Vector3(0.25f, 0.1f, 0), 1.4f)))
        .With(Shadow(), new PlayBaloonEffect
        {
            typeOfBallon = kind,
            AudioSource = _popSound,
            BallonSound = Sfx.BalloonPop,
            Ballonparticle = _pops[(int)kind].Get<ParticleEmitter>(),
        });
}
