/*
 * Assembles the whole scene for a highway mode: physics, sound, sky, road, traffic, camera, screen
 * and lessons. Build makes the parts in the order in which they need each other: the rig gives the
 * camera, the road takes the rig, the screen takes the camera, and the manager takes the screen
 * and the road. Only then are they hung into one tree. The parts refer to each other directly, so
 * the objects passed to constructors and fields must be the same ones that end up in the tree.
 * Crush swaps or adds parts at several points, and whatever another mode lacks is passed on as
 * null.
 */
using Chicane.Content.Scenes.Highway.Crush;
using Chicane.Content.Scenes.Highway.Obstacles;
using Chicane.Content.Screens.Challenges;
using Chicane.Content.Screens.Highway;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.Services.Analytics;

namespace Chicane.Content.Scenes.Highway;

/// <summary>The scene that the three highway modes share. The car, the driver and the mode's root are loaded into it.</summary>
public static class HighwayScene
{
    /// <summary>Just beyond the fog. Obstacles that wait to be seen are paced by it too.</summary>
    private const float FarPlane = 300;

    private static HighwayTuning Tuning => HighwayTuning.Shipped;

    public static Scene Build(string name, HighwayMode mode)
    {
        // Crush is the odd one out of the three modes. Outside it, props and bombs stay null, and
        // the road, the floating origin and the tree below all receive that null.
        var isCrush = mode == HighwayMode.CrushEndlessMode;
        var rig = CameraRig(out var camera);
        var props = isCrush ? new CrushProps() : null;
        var bombs = isCrush ? Roadworks.Bombs(CrushBoss.Bomb).Inactive() : null;
        var road = HighwayRoad.Build(props, rig);
        // One instance serves both the screen and the car spawner, and it also becomes a node's
        // component below. A second one would leave the screen holding a spawner that is not in
        // the scene.
        var drivers = new SpawnPlayerCharacterHighway();
        var invoker = new SceneInvoker();
        var screen = new HighwayScreen(invoker, camera, drivers);
        var manager = Manager(screen, road, isCrush);
        // Added after the rig was made, because the origin shift needs the road, and the road was
        // itself built from the rig. With changes the rig in place, so its result can be dropped.
        rig.With(new FloatingOrigin { RoadPooling = road, Threshold = Tuning.ShiftThreshold, ObstaclesPooling = bombs });
        rig.With(isCrush ? CrushProps.TunnelParticles() : null);
        // Challenge and crush get pickup icons, the plain endless mode none. The icons go into the
        // HighWayUI found under the screen's root, so the screen must exist by now.
        if (mode != HighwayMode.EndlessMode)
        {
            PickupIcons.AddTo(screen.Root.Get<HighWayUI>(), isCrush);
        }

        return new Scene(name).With(
            Physics(),
            isCrush ? SceneSounds.Crush() : SceneSounds.Highway(),
            new Node("Sky").With(HighwayRoad.FirstAir(isCrush), new HighwaySky()),
            new Node("Manager")
                .With(manager, manager.fuelAlert, invoker, new DistanceCalculator { DistanceText = screen.Distance }),
            new Node("Analytics").With(new AnalyticsEvents { GamePlay = true }, new HighwayAnalytics()),
            Modes(mode, screen),
            new Node("Spawners").With(new SpawnCarHighWay { SpawnPlayerCharacterHighway = drivers, RoadPooling = road }, drivers),
            rig,
            new Node("Road").With(road).With(road.allRoads),
            RoadMarkers.Build(camera, withCheckpoints: mode != HighwayMode.ChallengeMode),
            manager.trafficPooling,
            props?.Shared(),
            bombs,
            new Node("Effects").With(new RoadEffects(), new RoadBound()),
            screen.Root,
            RoadLessons.For(mode, screen));
    }

    /// <summary>
    /// Challenge content also adds to the screen, so this must run on the same screen that Build
    /// puts in the tree. The other two modes share one component and differ by the HighwayMode
    /// given to it.
    /// </summary>
    private static Node Modes(HighwayMode mode, HighwayScreen screen) => new Node("Modes").With(
        new HighwayModesManager(),
        mode == HighwayMode.ChallengeMode ? ChallengeContent.AddTo(screen) : new HighwayEndlessMode { HighwayMode = mode });

    /// <summary>
    /// Each row pairs a layer with a mask of those it meets, and a layer may have several rows.
    /// Letters, used by the bonus word's boxes, are listed for the player alone, and Projectiles,
    /// used by the dragons' plasma, for traffic alone. An object put on another layer therefore
    /// needs a look at this table.
    /// </summary>
    private static Node Physics() => new Node("Physics").With(new PhysicsSetup
    {
        StepLength = HighwayManager.StepLength,
        Meetings =
        [
            (Layers.HighwayPlayer, LayerMask.Of(Layers.Default, Layers.Ground, Layers.Walls, Layers.PlacementBlockers, Layers.Letters)),
            (Layers.HighwayPlayer, LayerMask.Of(Layers.Traffic, Layers.TrafficLike, Layers.HighwayObstacles)),
            (Layers.ZoneDetector, LayerMask.Of(Layers.Zones, Layers.ZoneObstacles)),
            (Layers.Traffic, LayerMask.Of(Layers.Traffic, Layers.TrafficLike, Layers.HighwayObstacles)),
            (Layers.Traffic, LayerMask.Of(Layers.Projectiles, Layers.PlacementBlockers)),
            (Layers.HighwayObstacles, LayerMask.Of(Layers.PlacementBlockers)),
            (Layers.TrafficLike, LayerMask.Of(Layers.Default)),
        ],
    });

    /// <summary>Starts in the natural view, a little closer than that view's own distance.</summary>
    private static Node CameraRig(out Camera camera)
    {
        var controller = new CameraController
        {
            CurrentCameraView = HighWayCameraView.NaturalView,
            distance = 12.5f,
            // 9.5 m behind the car, which then fills a fifth of the width with the road ahead still clear over its roof.
            // Any nearer, and the tank's crosshair, which crosses the screen at a set speed, lags far behind a dodge.
            offsetDistanceSpecialCars = -3,
            airheight = 5.6f,
            rotationX = 20,
            camfov = 60,
            leftEdge = -8.5f,
            rightEdge = 8.5f,
        };
        // The helicopter leaving over the rig and cars thrown past it would otherwise fill a corner for a moment.
        camera = new Camera { FieldOfView = controller.camfov, Far = FarPlane, NearFade = 7 };
        var shaker =
            new CameraShaker { PositionInfluence = new(0.012f, 0.012f, 0.004f), RotationInfluence = new(0.04f, 0.03f, 0.07f) };
        // The starting pose is read from the controller, so changing its fields moves the rig too:
        // here (0, 5.6, -12.5), pitched by 20. Controller, mount and camera with shaker sit on
        // three nested nodes, so each level has a transform of its own.
        return new Node("CameraRig")
            .At(0, controller.airheight, -controller.distance)
            .Turned(pitch: controller.rotationX)
            .With(controller)
            .With(new Node("Mount")
                .With(new CameraMount { Rig = controller })
                .With(new Node("Camera", tag: Tags.MainCamera).With(camera, shaker)));
    }

    private static HighwayManager Manager(HighwayScreen screen, RoadPooling road, bool isCrush)
    {
        var fuelAlert = SceneSounds.HighwaySource(Sfx.FuelAlert);
        // Without this the alert would sound as soon as the scene is enabled, rather than when the
        // manager calls for it.
        fuelAlert.PlayOnEnable = false;
        var manager = new HighwayManager
        {
            AllRoads = road.allRoads,
            trafficPooling = new Node("Traffic").With(new RoadBound()),
            traffic = isCrush ? [] : HighwayTraffic.Pool(Tuning.CarsOfEachKind),
            TrafficBasedOnDistance = Tuning.Traffic,
            Duration_LSwitch = Tuning.LaneSwitchSeconds,
            increment = Tuning.RevivePriceStep,
            fuelAlert = fuelAlert,
            RevivePortal = HighwayFx.RevivePortal,
            levelStartPanel = screen.StartPanel,
            fueLpercentageLabel = screen.FuelPercent,
            revivePanel = screen.Revive.Root,
            ReviveCoinsButton = screen.Revive.CoinsButton,
            ReviveVideoAdButton = screen.Revive.AdButton,
            loadingBar = screen.Revive.Ring,
            countDownLabel = screen.Revive.Seconds,
            coinsPriceLabel = screen.Revive.Price,
        };
        // Comes last because the pool node and the list of kinds must be set first. In crush that
        // list is empty, though the pool node still joins the scene.
        manager.BuildTraffic();
        return manager;
    }
}
