using Kaldrune.Desktop.Gpu;

namespace Kaldrune.Desktop.Rendering;

/// <summary>The variants of one shader file, each compiled on first use with the names of its flags defined.</summary>
sealed class ShaderVariants<TFlags>(string file) where TFlags : struct, Enum
{
    readonly Dictionary<TFlags, ShaderProgram> programs = [];

    public ShaderProgram this[TFlags flags] =>
        programs.GetValueOrDefault(flags) ?? (programs[flags] = new(file, flags.ToString().ToUpperInvariant().Split(", ")));
}
