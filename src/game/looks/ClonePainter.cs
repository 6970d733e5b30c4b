using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Looks;

/// <summary>Turns a copy of a character into the ghostly double that some skills show.</summary>
static class ClonePainter
{
    /// <summary>Paints the body, head, hair and armour. The shield, hidden pieces and effects keep their own colours.</summary>
    public static void Paint(Node model, Material paint)
    {
        var rig = new Rig(model);
        foreach (var part in rig.Sockets.Concat(WornParts(rig)))
            if (part.FindFirst<MeshRenderer>(includeHidden: false) is { } renderer)
                renderer.SetMaterials([.. Enumerable.Repeat(paint, renderer.Slots.Length)]);
    }

    /// <summary>Hangs a copy of an effect on each segment.</summary>
    public static void Cover(World world, Node model, Node effect)
    {
        var rig = new Rig(model);
        var chest = Worn(rig.Torso, 1).FirstOrDefault() ?? rig.Torso;
        foreach (var socket in rig.Sockets)
            world.Spawn(effect, socket.Position, (socket == rig.Torso ? chest : socket).Rotation).AttachTo(socket);
    }

    static IEnumerable<Node> WornParts(Rig rig)
    {
        Node[] limbs = [rig.RightShoulder, rig.LeftShoulder, rig.RightForearm, rig.LeftForearm, rig.RightCalf, rig.LeftCalf];
        return [.. Worn(rig.Head, 3), .. Worn(rig.Torso, 2), .. limbs.SelectMany(limb => Worn(limb, 1))];
    }

    /// <summary>The meshes of the first few things that were hung on a socket.</summary>
    static IEnumerable<Node> Worn(Node socket, int count) =>
        socket.Children.Take(count).SelectMany(thing => thing.Children.Take(1));
}
