/*
 * Checks the geometry of nodes: moving, turning, reading angles back, looking at a point,
 * attaching to a parent, and the camera's mapping between world and screen. Most results are
 * compared through Near, as rotations bring rounding; the walker's arrival must be exact. Tests
 * without a TestWorld show that a node's pose can be used outside a world.
 */
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Tests.Platform;

public class SpaceTests
{
    [Fact]
    public void A_walker_arrives_exactly_however_it_turns()
    {
        Node walker = new("walker") { Position = new(113, 5.1f, 174) };
        Vector3 home = new(213.1f, 5.1f, 254.7f);
        // The way is about 128.6 long, so steps of 0.7 arrive in 184. The rest must stay at home
        // without overshooting, and turning must not shift the position.
        for (int step = 0; step < 200; step++)
        {
            walker.LookAt(home);
            walker.Position = walker.Position.MovedTowards(home, 0.7f);
            walker.TurnBy(new(3, 17, 5));
        }
        Assert.Equal(home, walker.Position);
    }

    /// <summary>
    /// Angles read back from 0 up to 360, so -91 gives 269. An x of 180 comes back as 0 with y and
    /// z turned by half, which is the same rotation. At x 90 or -90, y and z turn about one axis,
    /// and z reads 0 here.
    /// </summary>
    [Theory]
    [InlineData(52.6f, -91, -0.5f, 52.6f, 269, 359.5f)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, -360, 0, 0, 0, 0)]
    [InlineData(180, 90, 0, 0, 270, 180)]
    [InlineData(90, -90, 0, 90, 270, 0)]
    [InlineData(-90, 180, 0, 270, 180, 0)]
    public void Angles_read_back_within_a_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new(readX, readY, readZ), new Node("node") { Angles = new(x, y, z) }.Angles);

    [Fact]
    public void Angles_apply_about_z_then_x_then_y()
    {
        var node = new Node("node") { Angles = new(90, 90, 90) };
        // Forward is z: the turn about z leaves it, x takes it to -y, and y leaves it there. Right
        // goes from x to y, then to z, and back to x. Another order would give other directions.
        Near.Equal(-Vector3.UnitY, node.Forward);
        Near.Equal(Vector3.UnitX, node.Right);
    }

    [Fact]
    public void The_play_view_sees_its_fighter_with_z_to_the_right()
    {
        var eye = new Node("eye") { Position = new(293, 113, 251), Angles = new(52.6f, -91, -0.5f) }.With(new Camera());
        using var test = new TestWorld(eye);
        var camera = eye.Get<Camera>();
        Vector2 fighter = camera.ToScreen(new(200, 5, 250))!.Value, beside = camera.ToScreen(new(200, 5, 270))!.Value;

        // The fighter must appear near (960, 540), and a point 20 further along z must lie 100 to
        // 200 to its right.
        Assert.InRange(Vector2.Distance(fighter, new(960, 540)), 0, 80);
        Assert.InRange(beside.X - fighter.X, 100, 200);
        // The ray through a screen point must undo ToScreen: followed for the point's distance
        // from the eye, it leads back to it.
        Near.Equal(new(200, 5, 270), camera.RayThrough(beside).At(eye.Position.DistanceTo(new(200, 5, 270))), 0.01f);
    }

    [Fact]
    public void Odd_rotations_and_looks_stay_sound()
    {
        Near.Equal(new(0, 180, 0), new Node("half turn") { Rotation = new(0, 90, 0, 0) }.Angles);
        var node = new Node("none") { Rotation = default };
        // Looking at its own position gives no direction, and the zero rotation must become the
        // identity instead of spreading invalid numbers.
        node.LookAt(node.Position);
        Assert.Equal(Quaternion.Identity, node.Rotation);
        // Straight up is the case where the view direction and the up axis coincide.
        node.LookAt(new(0, 7, 0));
        Near.Equal(Vector3.UnitY, node.Forward);
    }

    [Fact]
    public void Attaching_keeps_the_world_pose_and_goes_last()
    {
        Node socket = new("socket") { Position = new(1, 2, 3), Angles = new(-90, 180, 0), LocalScale = new(100) };
        Node piece = new("piece") { Position = new(4, 5, 6), Angles = new(10, 20, 30) };
        socket.AddChild(new("first"));
        using var test = new TestWorld(socket, piece);

        piece.AttachTo(socket);
        Assert.Same(piece, socket.Child(1));
        Near.Equal(new(4, 5, 6), piece.Position);
        Near.Equal(new(10, 20, 30), piece.Angles);
        Near.Equal(Vector3.One, piece.WorldPose.Scale);

        // The socket's scale of 100 makes this one unit, and its rotation points its z axis up, so
        // y goes from 2 to 3.
        piece.LocalPosition = new(0, 0, 0.01f);
        Near.Equal(new(1, 3, 3), piece.Position);
        var ahead = piece.Position + piece.Forward;
        // MoveBy goes one world unit along the piece's own forward, not 100, although the parent
        // is scaled.
        piece.MoveBy(Vector3.UnitZ);
        piece.Detach();
        Near.Equal(ahead, piece.Position);
        Near.Equal(Vector3.One, piece.LocalScale);
    }
}
