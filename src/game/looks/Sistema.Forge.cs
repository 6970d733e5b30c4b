namespace Kaldrune.Game.Shell;

// The armour that is being forged.
public sealed partial class Sistema
{
    /// <summary>The backpack slot chosen for each of the nine pieces; -1 for none.</summary>
    public int[] ForgiaOggetto = [];

    /// <summary>It has a shield; it has only one shoulder piece.</summary>
    public bool ScudoSiNo, ForgiaHalfShoulders;

    /// <summary>Its name, and the text of the open forge page.</summary>
    public string ForgiaArmNome = "", DescrBonusForgia = "";

    /// <summary>The names of its bonuses, its features and the materials that it takes.</summary>
    public string[] BonusNome = [], FeatureNome = [], RequestNome = [];

    /// <summary>Their amounts.</summary>
    public int[] BonusQuant = [], FeatureQuant = [], RequestQuant = [];

    /// <summary>The coins that it costs.</summary>
    public int RequestMonete;
}
