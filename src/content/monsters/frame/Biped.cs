using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>What a monster on two legs is made of, each piece modelled in place on its right side.</summary>
sealed record BipedLook(Func<Shape> Pelvis, Func<Shape> Chest, Func<Shape> Head, Func<Shape> UpperArm, Func<Shape> Forearm, Func<Shape> Hand,
    Func<Shape> Thigh, Func<Shape> Shin, Func<Shape> Foot)
{
    /// <summary>What it holds, modelled in place in the hanging hand: a weapon's grip runs along z.</summary>
    public Func<Shape>? RightHeld { get; init; }
    public Func<Shape>? LeftHeld { get; init; }

    /// <summary>Joints that hang on the chest, such as wings, or on the hips, such as a tail.</summary>
    public Bone[] OnChest { get; init; } = [];
    public Bone[] OnHips { get; init; } = [];
}

/// <summary>
/// The joints of a monster that stands on two legs, in the proportions of a man of 18 scaled by its size, and the
/// strings that pose it. Arms are turned directly; the legs follow their feet.
/// </summary>
/// <param name="Girth">How much broader than a man it is built.</param>
sealed record Biped(float Size, float Girth = 1)
{
    public const string Chest = "Chest", RightArm = "RightArm", RightElbow = "RightElbow", RightHand = "RightHand", RightLeg = "RightLeg";
    const string LeftArm = "LeftArm", LeftElbow = "LeftElbow", LeftHand = "LeftHand";

    public Vector3 Pelvis => At(0, 9.4f, 0);
    public Vector3 Hip => At(1.05f, 9.1f, 0);
    public Vector3 Knee => At(1.05f, 5, 0.3f);
    public Vector3 Ankle => At(1.05f, 0.9f, 0);
    public Vector3 Waist => At(0, 11, 0);
    public Vector3 Neck => At(0, 14.9f, 0);
    public Vector3 Head => At(0, 15.7f, 0.1f);
    public Vector3 Shoulder => At(2.3f, 14.5f, 0);
    public Vector3 Elbow => At(2.55f, 11.5f, -0.1f);
    public Vector3 Wrist => At(2.65f, 8.7f, 0.1f);

    /// <summary>The middle of the fist.</summary>
    public Vector3 Grip => At(2.7f, 8.05f, 0.15f);

    public Marionette Strings => new(Pelvis, new Leg(RightLeg, Hip, Knee, Ankle));

    /// <summary>A point of a man's body, as it lies on this one.</summary>
    public Vector3 At(float x, float y, float z) => new(x * Size * Girth, y * Size, z * Size * MathF.Sqrt(Girth));

    public Bone[] Bones(BipedLook look)
    {
        var legs = new Leg(RightLeg, Hip, Knee, Ankle).Pair(look.Thigh, look.Shin, look.Foot);
        var head = new Bone(Bone.Neck, Neck, null, new Bone(Bone.Head, Head, look.Head));
        var chest = new Bone(Chest, Waist, look.Chest, [head, Arm(1, look, look.RightHeld), Arm(-1, look, look.LeftHeld), .. look.OnChest]);
        return [new(Bone.Trunk, Pelvis, look.Pelvis, [chest, .. legs, .. look.OnHips])];
    }

    Bone Arm(int side, BipedLook look, Func<Shape>? held)
    {
        Func<Shape> Sided(Func<Shape> piece) => side > 0 ? piece : () => piece().Scaled(-1, 1, 1);
        Vector3 Placed(Vector3 point) => point with { X = point.X * side };
        Func<Shape> hand = held == null ? Sided(look.Hand) : () => Sided(look.Hand)() + held();
        return new(side > 0 ? RightArm : LeftArm, Placed(Shoulder), Sided(look.UpperArm),
            new Bone(side > 0 ? RightElbow : LeftElbow, Placed(Elbow), Sided(look.Forearm),
                new Bone(side > 0 ? RightHand : LeftHand, Placed(Wrist), hand)));
    }
}

/// <summary>The strings of a biped by name. Angles are degrees: a positive pitch leans forward, a positive yaw turns right.</summary>
static class BipedStrings
{
    extension(Stance stance)
    {
        public Stance Hips(float x, float y, float z) => stance.Move(Bone.Trunk, x, y, z);

        public Stance Pelvis(float pitch, float yaw = 0, float roll = 0) => stance.Turn(Bone.Trunk, pitch, yaw, -roll);

        public Stance Chest(float pitch, float yaw = 0, float roll = 0) => stance.Turn(Biped.Chest, pitch, yaw, -roll);

        /// <summary>Turns the neck and the head each by half.</summary>
        public Stance Look(float pitch, float yaw = 0, float roll = 0) =>
            stance.Turn(Bone.Neck, pitch / 2, yaw / 2, -roll / 2).Turn(Bone.Head, pitch / 2, yaw / 2, -roll / 2);

        /// <summary>Swings the arm up from hanging, forwards and outwards, and then about the shoulder towards the middle; the forearm bends forwards.</summary>
        public Stance RightArm(float forwards, float outwards, float bend, float inwards = 0) =>
            stance.Turn(Biped.RightArm, -forwards, -inwards, outwards).Turn(Biped.RightElbow, -bend);

        public Stance LeftArm(float forwards, float outwards, float bend, float inwards = 0) =>
            stance.Turn("LeftArm", -forwards, inwards, -outwards).Turn("LeftElbow", -bend);

        public Stance Arms(float forwards, float outwards, float bend, float inwards = 0) =>
            stance.RightArm(forwards, outwards, bend, inwards).LeftArm(forwards, outwards, bend, inwards);

        public Stance RightWrist(float pitch, float yaw = 0, float roll = 0) => stance.Turn(Biped.RightHand, pitch, yaw, roll);

        /// <summary>Moves the right foot from where it stands at rest; a positive pitch lifts the heel.</summary>
        public Stance RightFoot(float outwards, float up, float ahead, float pitch = 0) =>
            stance.Move(Biped.RightLeg, outwards, up, ahead).Turn(Biped.RightLeg, pitch);

        public Stance LeftFoot(float outwards, float up, float ahead, float pitch = 0) =>
            stance.Move("LeftLeg", -outwards, up, ahead).Turn("LeftLeg", pitch);

        /// <summary>Turns the whole pose about the hips and carries it, feet and all.</summary>
        public Stance Tumble(float pitch, float yaw = 0, float roll = 0, float up = 0, float ahead = 0) =>
            stance.Turn(Marionette.Whole, pitch, yaw, -roll).Move(Marionette.Whole, 0, up, ahead);
    }
}
