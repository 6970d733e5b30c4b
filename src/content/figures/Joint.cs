namespace Kaldrune.Content.Figures;

/// <summary>The joints of a figure that clips move. All rest unturned, in the body's frame.</summary>
public static class Joint
{
    public const string Hips = "Hips", Spine = "Spine", Neck = "Neck", Head = "Head";

    public const string RightCollar = "RightCollar", RightShoulder = "RightShoulder", RightElbow = "RightElbow";
    public const string LeftCollar = "LeftCollar", LeftShoulder = "LeftShoulder", LeftElbow = "LeftElbow";

    public const string RightThigh = "RightThigh", RightKnee = "RightKnee", RightAnkle = "RightAnkle";
    public const string LeftThigh = "LeftThigh", LeftKnee = "LeftKnee", LeftAnkle = "LeftAnkle";
}
