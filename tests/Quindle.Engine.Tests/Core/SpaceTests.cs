/*
 * Pins down the conventions of space that the engine keeps: the order and signs of turns, poses
 * under parents, screen points and casts. Most expected values can be worked out by hand from
 * simple poses. The Euler round trip is also sampled at random, and compared by what the rotations
 * do to a vector.
 */
using CsCheck;

namespace Quindle.Engine.Tests;

public sealed class SpaceTests : WorldTest
{
    [Fact]
    public void EulerAnglesApplyRollThenPitchThenYawInLeftHandedSpace()
    {
        AssertNear(Vector3.UnitX, Rotations.Euler(0, 90).Turn(Vector3.UnitZ));
        AssertNear(-Vector3.UnitY, Rotations.Euler(90, 0).Turn(Vector3.UnitZ));
        AssertNear(Vector3.UnitY, Rotations.Euler(0, 0, 90).Turn(Vector3.UnitX));

        Vector3 v = new(1, 2, 3);
        Vector3 inTurn = Rotations.Euler(0, 50).Turn(Rotations.Euler(20, 0).Turn(Rotations.Euler(0, 0, 70).Turn(v)));
        AssertNear(inTurn, Rotations.Euler(20, 50, 70).Turn(v));
    }

    [Fact]
    public void EulerAnglesReadBackWithinOneTurnAsTheSameRotation()
    {
        // Quarter turns are mixed in because at a pitch of 90 yaw and roll are not unique, so
        // angles read back may differ from those put in.
        Gen<float> angle = Gen.OneOf(Gen.Float[-720, 720], Gen.Int[-8, 8].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle).Sample((pitch, yaw, roll) =>
        {
            Quaternion rotation = Rotations.Euler(pitch, yaw, roll);
            Vector3 read = rotation.ToEuler();
            Assert.True(Vector3.GreaterThanOrEqualAll(read, Vector3.Zero) && Vector3.LessThanAll(read, new(360)));
            AssertNear(rotation.Turn(new(1, 2, 3)), Rotations.Euler(read).Turn(new(1, 2, 3)), 0.01f);
        }, iter: 20_000);
        AssertNear(new(339, 315, 0), Rotations.Euler(-21, -45).ToEuler());
    }

    [Fact]
    public void AnAngleSetToZeroDoesNotReadBackAsAlmostAFullTurn()
    {
        for (int pitch = -21; pitch <= 87; pitch++)
        {
            // Rounding can leave an angle a hair below zero, which wrapped into 0 to 360 would
            // read as almost 360 and break the upper limit.
            for (int degrees = 0; degrees < 360; degrees++)
                Assert.InRange(Rotations.Euler(pitch, degrees).ToEuler().Z, 0, 0.01f);
            Assert.InRange(Rotations.Euler(pitch, 0, 30).ToEuler().Y, 0, 0.01f);
        }
    }

    [Fact]
    public void ANodeFollowsItsAncestorsAndKeepsItsWorldPoseWhenHandedOver()
    {
        Node top = new("top");
        Node leaf = new("leaf", new Node("middle", top)) { LocalPosition = Vector3.UnitZ };
        AssertNear(Vector3.UnitZ, leaf.Position);

        // The leaf lies 1 ahead; doubled and turned from Z to X that is 2 along X, so 10 + 2 = 12.
        top.LocalPlacement = Placement.At(10, 0, 0, yaw: 90, scale: 2);
        AssertNear(new(12, 0, 0), leaf.Position);

        leaf.SetParent(new Node("other") { LocalPlacement = Placement.At(1, 2, 3, 40, 50, 60, scale: 5) });
        AssertNear(new(12, 0, 0), leaf.Position);
        AssertNear(Vector3.UnitX, leaf.Forward);
        AssertNear(new(2), leaf.LossyScale);
    }

    /// <summary>
    /// 1e-14 slips past a test for exact zero, yet its cube lies below the smallest normal float.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1e-14f)]
    public void AParkedNodeScaledToNothingGivesNoNaN(float scale)
    {
        Node parked = new("parked") { LocalScale = new(scale), LocalPosition = new(0, 9999, 0) };
        Node child = new("child");
        child.SetParent(parked);
        // Placing the child in the world has to undo the parent's scale, and looking at its own
        // position gives no direction; either could bring in a NaN.
        child.Position = Vector3.One;
        child.LookAt(child.Position);
        parked.LocalScale = Vector3.One;

        Assert.True(float.IsFinite(Vector3.Sum(child.Position + child.EulerAngles + child.LossyScale)));
    }

    [Fact]
    public void ScreenPointsStartBottomLeftAndRaysLeadBackToThem()
    {
        Camera camera = new Node("eye") { LocalPlacement = Placement.At(0, 0, 95, yaw: 180) }.Add(new Camera { FieldOfView = 90 });

        // At a distance of 95 a field of 90 degrees reaches 95 up from the centre, which is 360 of
        // the 720 pixels. The camera faces -Z, so +X lies to its left: 640 - 360 = 280.
        AssertNear(new(640, 720, 95), camera.WorldToScreenPoint(new(0, 95, 0)), 0.01f);
        AssertNear(new(280, 360, 95), camera.WorldToScreenPoint(new(95, 0, 0)), 0.01f);
        Assert.True(camera.WorldToScreenPoint(new(0, 0, 100)).Z < 0);

        camera.Node.LocalEulerAngles = new(30, 135, 5);
        AssertNear(new(100, 650, 0), camera.WorldToScreenPoint(camera.ScreenPointToRay(new(100, 650)).At(50)) with { Z = 0 }, 0.01f);
    }

    [Fact]
    public void ACastMeetsTheNearestRunningColliderOfItsLayersWithinReach()
    {
        // Turned and doubled, the box reaches from 16 to 24 along Z and 1 to either side of the
        // axis.
        Node box = new("box") { Layer = 1, LocalPlacement = Placement.At(0, 0, 20, yaw: 90, scale: 2) };
        Node ball = new("ball") { Layer = 2, LocalPosition = new(0, 0, 10) };
        box.Add(new BoxCollider { Size = new(4, 1, 1) });
        ball.Add(new SphereCollider { Radius = 1 });
        Ray ahead = new(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(new Hit(ball, new(0, 0, 9), 9), Casts.Ray(ahead, 100, LayerMask.All));
        Assert.Equal(16, Casts.Ray(ahead, 100, LayerMask.Of(1))!.Value.Distance, 0.001f);
        Assert.Null(Casts.Ray(ahead, 8, LayerMask.All));
        Assert.Null(Casts.Ray(ahead with { Direction = -Vector3.UnitZ }, 100, LayerMask.All));

        Ray beside = ahead with { Origin = new(1.4f, 0, 0) };
        Assert.Null(Casts.Ray(beside, 100, LayerMask.All));
        // The ray at 1.4 misses both bodies, which reach 1 to the side, but a radius of 0.5 takes
        // in 1.5.
        Assert.Same(ball, Casts.Sphere(beside, 0.5f, 100, LayerMask.All)?.Node);
        ball.SetActive(false);
        Assert.Same(box, Casts.Sphere(beside, 0.5f, 100, LayerMask.All)?.Node);
        box.LocalScale = Vector3.Zero;
        Assert.Null(Casts.Sphere(ahead, 0.5f, 100, LayerMask.All));
    }
}
