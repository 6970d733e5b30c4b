using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

// What a figure can be built from. Save files store indexes into these lists, so they are never reordered.
public sealed partial class Sistema
{
    /// <summary>The male and the female body.</summary>
    public Node ModelloBaseM = null!, ModelloBaseF = null!;

    /// <summary>Heads and hair styles, male and female.</summary>
    public Node[] TestaTipoM = [], TestaTipoF = [], CapelliTipoM = [], CapelliTipoF = [];

    /// <summary>The colours of skin, hair, eyes, lipstick and clothes.</summary>
    public Material[] Pelle = [], CapelliColore = [], OcchiColore = [], Rossetto = [], IndColori = [];

    /// <summary>By armour set: helmets, male and female chests, shoulders, bracelets, belts, leggings and shields.</summary>
    public Node[] ElmiM = [], CorazzeM = [], CorazzeF = [], SpalliereM = [], BraccialiM = [], CintureM = [], GambaliM = [];
    public Node[] Scudi = [];

    /// <summary>The armour colours of the kinds "BASE" and "GEM".</summary>
    public Material[] ArmColoriA = [], ArmColoriB = [];

    /// <summary>The model of every skill item: one node of the scene, repainted for each.</summary>
    public Node CuboSkill = null!;
}
