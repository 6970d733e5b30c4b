using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Looks;

/// <summary>Makes the body, head and hair of the current model, and colours them from the current look.</summary>
sealed class BodyBuilder(Sistema hub)
{
    /// <summary>Every body is made and dressed facing -z: the offsets and angles of all that hangs on it assume so.</summary>
    static readonly Quaternion HalfTurn = new(0, 1, 0, 0);

    static readonly Vector3 HairFromSocket = new(0.05f, -4.5f, 0.2f);
    static readonly Vector3 HeadInSocket = new(-0.0005f, 0.0031f, -0.0304f);

    Node Body => hub.ModelNow!;
    Rig Rig => new(Body);
    Material Skin => hub.Pelle[hub.SkinAct];

    public Node Build(Vector3 place, Clothes clothes)
    {
        hub.World.Destroy(hub.ModelNow);
        hub.ModelNow = hub.World.Spawn(hub.IsFemale ? hub.ModelloBaseF : hub.ModelloBaseM, place, HalfTurn);
        Body.Animation.Play(Clip.Rest);

        // The head segment is only a socket: the head is a model of its own.
        Rig.Head.Get<MeshRenderer>().Enabled = false;
        PutHairOn();
        PutHeadOn();
        PaintBody(clothes);
        PaintHead();
        return Body;
    }

    /// <summary>Replaces the head, however the body has been turned since it was made.</summary>
    public void PutHeadOn()
    {
        hub.World.DestroyNow(hub.TestaNow);

        // A head's template faces the other way from the body's.
        var head = hub.TestaNow = hub.World.Spawn(hub.Heads[hub.TestaAct], Body.Position, Body.Rotation * HalfTurn);
        head.AttachTo(Rig.Head);
        head.LocalPosition = HeadInSocket;
    }

    public void PaintBody(Clothes clothes)
    {
        var rig = Rig;
        Material shirt = hub.IndColori[clothes.Shirt], trousers = hub.IndColori[clothes.Trousers];
        rig.Head.Get<MeshRenderer>().Material = Skin;
        rig.Torso.Get<MeshRenderer>().SetMaterials(shirt, Skin, trousers);
        Fill(Skin, rig.RightShoulder, rig.LeftShoulder, rig.RightForearm, rig.LeftForearm, rig.RightHand, rig.LeftHand);
        Fill(trousers, rig.RightThigh, rig.LeftThigh);
        Fill(hub.IndColori[clothes.Socks], rig.RightCalf, rig.LeftCalf);
        Fill(hub.IndColori[clothes.Shoes], rig.RightFoot, rig.LeftFoot);
    }

    /// <summary>The male and the female heads lay their seven slots out differently.</summary>
    public void PaintHead()
    {
        var face = hub.TestaNow!.Renderer;
        var own = face.GetMaterials();
        Material eyes = hub.OcchiColore[hub.OcchiAct], hair = hub.CapelliColore[hub.CapelliColAct];
        var lips = hub.IsFemale && hub.RossettoAct >= 0 ? hub.Rossetto[hub.RossettoAct] : own[1];
        if (hub.IsFemale)
            face.SetMaterials(Skin, lips, own[6], hair, own[4], eyes, own[2]);
        else
            face.SetMaterials(Skin, lips, own[2], own[3], own[2], eyes, hair);
    }

    void PutHairOn()
    {
        hub.World.DestroyNow(hub.CapelliNow);
        var hair = hub.CapelliNow = hub.World.Spawn(hub.HairStyles[hub.CapelliAct], Body.Position, Body.Rotation);

        // A style may be made of one or two locks below its main mesh.
        foreach (var part in hair.Child(0).Children.Take(2).Prepend(hair))
            part.Renderer.Material = hub.CapelliColore[hub.CapelliColAct];
        hair.AttachTo(Rig.Head);
        hair.Position = Rig.Head.Position + HairFromSocket;
    }

    static void Fill(Material material, params ReadOnlySpan<Node> segments)
    {
        foreach (var segment in segments)
            segment.Get<MeshRenderer>().SetMaterials(material, material, material);
    }
}
