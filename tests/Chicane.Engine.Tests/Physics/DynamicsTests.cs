namespace Chicane.Engine.Tests.Physics;

public sealed class DynamicsTests : PhysicsTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 2000)]
    public void ACarRestsOnItsWheelsWithoutCreeping(float slope, float brake)
    {
        Sheet("Road", 100).Turned(pitch: slope, roll: slope).Spawn();
        var car = Car();
        var wheels = car.Node.AllInChildren<Wheel>();
        wheels.ForEach(wheel => wheel.BrakeTorque = brake);
        Steps(150);
        var parked = car.Position;

        Steps(500);

        Assert.InRange(Vector3.Distance(parked, car.Position), 0, 0.01f);
        Assert.All(wheels, wheel => Assert.InRange(wheel.Travel, 0.3f, 0.95f));
    }

    [Fact]
    public void WheelsDriveAndSteerAndTakeUpAnOverwrittenVelocity()
    {
        Sheet("Road", 2000).Spawn();
        var car = Car();
        var wheels = car.Node.AllInChildren<Wheel>();
        Steps(50);

        car.Velocity = new Vector3(0, 0, 30);
        Steps(25);
        Assert.InRange(car.Velocity.Z, 28, 30);
        Assert.All(wheels, wheel => Assert.Equal(car.Velocity.Z, wheel.Rpm / 60 * MathF.Tau * wheel.Radius, 0.1f));

        wheels.ForEach(wheel => (wheel.MotorTorque, wheel.SteerAngle) = (300, wheel.Node.LocalPosition.Z > 0 ? 1 : 0));
        Steps(100);
        Assert.InRange(car.Velocity.Length(), 31, 35);
        Assert.InRange(car.Node.Euler.Y, 5, 40);
        Assert.True(wheels[0].SidewaysSlip < 0);
    }

    [Fact]
    public void WheelsOnAKinematicBodyPushNothingButStillFindTheGround()
    {
        Sheet("Road", 100).Spawn();
        var car = Car();
        var wheels = car.Node.AllInChildren<Wheel>();
        car.IsKinematic = true;
        car.Node.Position = new Vector3(0, 0.95f, 0);
        wheels.ForEach(wheel => (wheel.MotorTorque, wheel.SteerAngle) = (3000, 30));
        Steps(50);
        Assert.Equal(new Vector3(0, 0.95f, 0), car.Position);

        var target = new Vector3(0, 0.95f, 3.7f);
        car.MovePosition(target);
        Steps(2);

        Assert.Equal(target, car.Position);
        Assert.All(wheels, wheel =>
        {
            Assert.Equal((true, 0f, 0f, 0f), (wheel.IsGrounded, wheel.Rpm, wheel.ForwardSlip, wheel.SidewaysSlip));
            Assert.Equal(0.5f, wheel.Travel, 0.01f);
        });
    }

    // 450 km/h carries the crate past its half-length in a step, so the step looks ahead; at 200 it does not need to.
    [Theory]
    [InlineData(450)]
    [InlineData(200)]
    public void AFastBodyStaysOnThisSideOfAThinWall(float kilometresAnHour)
    {
        var speed = kilometresAnHour / 3.6f;
        Sheet("Wall", 1000).At(0, 0, 30).Turned(pitch: -90).Spawn();
        var cars = Enumerable.Range(0, 20).Select(i => Crate(new Vector3((i * 20) - 200, 0, i * 0.13f))).ToList();
        cars.ForEach(car => (car.Velocity, car.UsesGravity) = (new Vector3(0, 0, speed), false));

        Steps(50);

        Assert.All(cars, car => Assert.InRange(car.Position.Z, 0, 30));
        Assert.All(cars, car => Assert.InRange(car.Velocity.Length(), 0, speed));
        Assert.All(cars.Select(car => car.Node.Get<ContactLog>().FirstCollision), hit =>
        {
            Assert.Equal(-1, hit.Normal.Z, 0.05f);
            Assert.Equal(-speed, hit.RelativeVelocity.Z, 1f);
        });
    }

    [Fact]
    public void BodiesLandOnAMeshFloorWhenMoreComeAfterTheFirstSteps()
    {
        // The solver's table of nearby pairs is sized for the few first bodies, and has to grow for the rest.
        Sheet("Floor", 200).Spawn();
        List<Body> crates = [.. Enumerable.Range(0, 100).Select(i => Crate(new Vector3((i % 10 * 8) - 40, 2, (i / 10 * 8) - 40)))];
        crates.Skip(4).ToList().ForEach(crate => crate.Node.Active = false);
        Steps(5);
        crates.ForEach(crate => crate.Node.Active = true);

        Steps(100);

        Assert.All(crates, crate => Assert.Equal(0.5f, crate.Position.Y, 0.05f));
    }

    // Sliding over small faces, a crate meets new faces and leaves others in every step, so the solver's table of nearby
    // pairs loses and gains pairs within a step; switched off and on, all of a crate's pairs go and come back at once.
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(40)]
    public void BodiesSlidingOverAFineMeshStayOnItWhileOthersComeAndGo(int switchedOff)
    {
        Grid("Floor", cells: 60, size: 240).Spawn();
        List<Body> crates = [.. Enumerable.Range(0, 40).Select(i => Crate(new Vector3((i % 8 * 20) - 70, 0.6f, (i / 8 * 20) - 50)))];
        Steps(20);
        crates.ForEach(crate => crate.Velocity = new Vector3(8, 0, 12));
        var starts = crates.Select(crate => crate.Position).ToList();

        crates.Take(switchedOff).ToList().ForEach(crate => crate.Node.Active = false);
        Steps(10);
        crates.Take(switchedOff).ToList().ForEach(crate => crate.Node.Active = true);
        Steps(30);

        Assert.All(crates, crate => Assert.Equal(0.5f, crate.Position.Y, 0.05f));
        Assert.All(crates.Skip(switchedOff).Zip(starts.Skip(switchedOff)), pair =>
            Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second), 2, 20));
    }

    [Fact]
    public void ARampThatWasRaisedUnderAHoveringBodyCatchesIt()
    {
        // Seen from the body while it hovers well clear of it, then raised to just under it.
        var ramp = Sheet("Ramp", 40).Turned(roll: 5).Spawn();
        var crate = Crate(new Vector3(0, 1.2f, 0));
        crate.UsesGravity = false;
        Steps(10);
        ramp.Position = new Vector3(0, 0.65f, 0);
        crate.UsesGravity = true;

        var lowest = Enumerable.Range(0, 100).Min(_ =>
        {
            Steps();
            return crate.Position.Y;
        });

        // Resting, its centre lies half its height above the ramp, less what the slope takes off one side.
        Assert.InRange(lowest, 1, 1.3f);
    }

    /// <summary>A box that starts beside a small wall, past one of its edges, and slides in front of it as it hits it.</summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    public void AFastBodyComingInPastAWallsEdgeStaysOnThisSide(int across, int up)
    {
        Sheet("Wall", 4).At(0, 0, 30).Turned(pitch: -90).Spawn();

        // After a step: half a metre beyond the edges that it crosses, and a metre and a half before the wall. It
        // reaches the wall's plane three fifths into the second step, by when it lies in front of the wall.
        var crate = Crate(new Vector3(-across * 5, -up * 4.5f, 24));
        (crate.Velocity, crate.UsesGravity) = (new Vector3(across * 75, up * 75, 125), false);

        Steps(3);

        Assert.InRange(crate.Position.Z, 0, 29);
        Assert.Equal(-1, crate.Node.Get<ContactLog>().FirstCollision.Normal.Z, 0.05f);
    }

    [Theory]
    [InlineData("teleport")]
    [InlineData("pair")]
    [InlineData("layer")]
    public void ACollisionEndsWhenTheBodyIsTakenAwayOrIgnored(string how)
    {
        var floor = new Node("Floor").With(Collider.Box(50, 2, 50)).At(0, -1, 0).Spawn();
        var crate = Crate(new Vector3(0, 1, 0));
        PhysicsWorld.IgnoreLayers(0, 5);
        Steps(100);

        switch (how)
        {
            case "teleport":
                crate.Node.Position += new Vector3(0, 20, 0);
                break;
            case "pair":
                PhysicsWorld.IgnoreCollision(floor.Get<Collider>(), crate.Node.Get<Collider>());
                break;
            default:
                crate.Node.Layer = 5;
                break;
        }

        Steps(10);
        Assert.Equal(["hit Floor", "left Floor"], crate.Node.Get<ContactLog>().Events);
        Assert.True(crate.Velocity.Y < -1);
    }

    [Fact]
    public void ForcesHeedMassFrozenAxesAndTheSpinLimit()
    {
        var crate = Crate(Vector3.Zero);
        (crate.Frozen, crate.MaxAngularSpeed) = (Freeze.Y, 2);

        crate.AddForce(new Vector3(3000, 0, 0), ForceMode.Impulse);
        crate.AddForce(new Vector3(0, 0, 50), ForceMode.Acceleration);
        crate.AddTorque(new Vector3(45e6f, 0, 45e6f));
        Steps();

        Assert.InRange(Vector3.Distance(new Vector3(3, 0, 50 * Clock.StepLength), crate.Velocity), 0, 1e-4f);
        Assert.Equal(2, crate.AngularVelocity.Length(), 0.01f);
    }

    [Fact]
    public void ARagDollIsCarriedWhileKinematicAndHoldsTogetherWhenThrown()
    {
        Sheet("Road", 500).Spawn();
        var (carrier, trunk, arm) = (Body.Kinematic(), new Body { IsKinematic = true }, new Body { IsKinematic = true });
        new Node().At(0, 3, 0).With(carrier).With(new Node().With(trunk, Collider.Sphere(0.5f)).With(
            new Node().At(0, 0.5f, 0).With(
                arm, Collider.Capsule(0.2f, 1).At(0, 0.5f, 0), new Joint { ConnectedTo = trunk }))).Spawn();
        carrier.MovePosition(new Vector3(10, 3, 0));
        Steps();
        Assert.Equal(10, arm.Position.X);

        (trunk.IsKinematic, arm.IsKinematic) = (false, false);
        trunk.AddForce(new Vector3(10, 10, 0), ForceMode.Impulse);
        Steps(150);

        Assert.True(arm.Position.X > 14);
        Assert.InRange(trunk.Position.Y, 0.4f, 0.7f);
        Assert.Equal(0.5f, Vector3.Distance(trunk.Position, arm.Position), 0.05f);
        Assert.InRange(Vector3.Angle(trunk.Node.Up, arm.Node.Up), 0, 50);
    }

    /// <summary>A flat mesh of cells by cells squares, two faces each, that faces up.</summary>
    private static Node Grid(string name, int cells, float size)
    {
        var side = cells + 1;
        var corners = new Vertex[side * side];
        for (var i = 0; i < corners.Length; i++)
        {
            var (x, z) = ((i % side * size / cells) - (size / 2), (i / side * size / cells) - (size / 2));
            corners[i] = new Vertex(new Vector3(x, 0, z), Vector3.Up, default);
        }

        var faces = new List<ushort>();
        for (var cell = 0; cell < cells * cells; cell++)
        {
            var corner = (cell / cells * side) + (cell % cells);
            var (near, far) = ((ushort)corner, (ushort)(corner + side));
            faces.AddRange([near, far, (ushort)(far + 1), near, (ushort)(far + 1), (ushort)(near + 1)]);
        }

        return new Node(name).With(Collider.Mesh(new Mesh(corners, [.. faces])));
    }

    private static Body Crate(Vector3 position) => new Node("Crate")
        .With(new Body { Mass = 1000, IsFast = true }, Collider.Box(2, 1, 4), new ContactLog()).At(position).Spawn().Get<Body>();

    private static Body Car()
    {
        var car = Crate(new Vector3(0, 1.4f, 0));
        foreach (var (x, z) in new[] { (-1, -1.5f), (1, -1.5f), (-1, 1.5f), (1, 1.5f) })
        {
            new Node("Wheel").With(new Wheel()).At(x, -0.3f, z).Spawn(car.Node);
        }

        return car;
    }
}
