using Kaldrune.Platform.Animation;

namespace Kaldrune.Content.Figures.Clips;

public static class FigureClips
{
    /// <summary>Every clip of a character. One set serves both bodies.</summary>
    public static IReadOnlyList<AnimationClip> All { get; } = [.. MoveClips.All, .. AttackClips.All, .. SkillClips.All];
}
