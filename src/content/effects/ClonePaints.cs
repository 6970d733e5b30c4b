using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Effects;

/// <summary>The one paint that covers every slot of a skill's clone, by its place in the list.</summary>
static class ClonePaints
{
    public static Material[] All() =>
    [
        // Dark and seen through: a shadow of the caster.
        Finish.Glossy(0x1A1830) with { Colour = Colour.Hex(0x1A1830, 0.6f), Blending = Blending.Transparent, Glow = 0.15f },
        Finish.Satin(0xD8B478) with { Glow = 0.15f },
        Finish.Metal(0xFFC840) with { Glow = 0.7f },
        Finish.Glossy(0x2A1838) with { Glow = 0.2f },
        Finish.Metal(0xFF7A30) with { Gloss = 1, Glow = 0.6f },
        Finish.Metal(0xD8DCE8) with { Glow = 0.35f },
        EffectModels.Crystal(0xA8DCFF, 0.8f),
    ];
}
