using Kaldrune.Content.Shapes;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>A monster's bones and clips, and the frame that the game expects round them.</summary>
/// <param name="PortraitFactor">World units for each unit of the kind's portrait position.</param>
/// <param name="Bones">The children of the body node.</param>
sealed record Breed(float Height, float PortraitFactor, Bone[] Bones, AnimationClip[] Clips)
{
    // The circling swords fly at about this height, and have to meet even a mouse.
    const float LeastColliderHeight = 12;
    const float SmallColliderWidth = 8, LargeColliderWidth = 50;

    /// <summary>Stretches the offsets at which scripts place things round it. The bones stay in world units.</summary>
    public float RootScale { get; init; } = 1;

    public Material[] Materials { get; init; } = Coat.Finishes;

    /// <summary>Animals that go with it, each with a player of its own. They follow the body as the root's children.</summary>
    public (Breed Animal, Vector3 Place)[] Team { get; init; } = [];

    public Node Template(Monster monster)
    {
        // The game turns child 0 to the portrait's angles. It stands that way already, and the body node turns back.
        var root = new Node(monster.Name.English) { Tag = Tags.Fighter, LocalScale = new(RootScale) };
        var middle = root.AddJoint("Middle", new(0, Height / 2, 0));
        middle.LocalAngles = monster.PortraitAngles;
        middle.LocalScale = new(1 / RootScale);
        AddBones(middle.AddJoint("Body", middle.Position));
        foreach (var (animal, place) in Team)
            root.AddChild(animal.AddBones(new Node("Animal").With(animal.Player())).At(place));

        float width = monster.Size > 1 ? LargeColliderWidth : SmallColliderWidth, top = MathF.Max(Height, LeastColliderHeight);
        return root.With(
            Player(),
            new BoxCollider(new Vector3(0, top / 2, 0) / RootScale, new Vector3(width, top, width) / RootScale),
            new PortraitFraming(PortraitFactor),
            new Rialzarsi(),
            new ShiftCaselle(),
            new CollisionModels());
    }

    AnimationPlayer Player() => new(Clips, Clip.Idle);

    Node AddBones(Node body)
    {
        foreach (var bone in Bones)
            bone.AddTo(body, Materials);
        return body;
    }
}
