using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Scenes;

/// <summary>
/// Where the preview cameras draw, in fractions of the screen from its top-left corner. The panels cut their holes from
/// the same rectangles.
/// </summary>
public static class Viewports
{
    const float RosterWidth = 0.154f;

    // A roster page fills from the middle outwards.
    static readonly float[] RosterLeftEdges = [0.423f, 0.258f, 0.587f, 0.094f, 0.751f];

    public static Rect Sheet { get; } = Rect.FromEdges(0.735f, 0.320f, 0.945f, 0.735f);
    public static Rect Forge { get; } = Rect.FromEdges(0.208f, 0.330f, 0.410f, 0.900f);
    public static Rect Item { get; } = Rect.FromEdges(0.150f, 0.240f, 0.330f, 0.510f);
    public static Rect Fighter { get; } = Rect.FromEdges(0.010f, 0.750f, 0.090f, 0.900f);
    public static Rect QueueBeforePrevious { get; } = Rect.FromEdges(0.363f, 0.014f, 0.410f, 0.110f);
    public static Rect QueuePrevious { get; } = Rect.FromEdges(0.414f, 0.014f, 0.461f, 0.110f);
    public static Rect QueueNow { get; } = Rect.FromEdges(0.465f, 0.010f, 0.535f, 0.144f);
    public static Rect QueueNext { get; } = Rect.FromEdges(0.539f, 0.014f, 0.586f, 0.110f);
    public static Rect QueueNextButOne { get; } = Rect.FromEdges(0.590f, 0.014f, 0.637f, 0.110f);

    public static Rect Roster(int row)
    {
        float left = RosterLeftEdges[row % RosterLeftEdges.Length];
        return Rect.FromEdges(left, 0.185f, left + RosterWidth, 0.382f);
    }
}
