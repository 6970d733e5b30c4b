using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Save;

/// <summary>Keeps each character in a save file of its own.</summary>
public sealed partial class SaveAndLoad : HubComponent
{
    public const string SaveRequest = "Save", FromWizard = "CREATE";

    /// <summary>The pending request ("" for none), and who made it.</summary>
    public string Tipo = "", From = "";

    /// <summary>The name as typed in the wizard.</summary>
    public string PGName = "";

    /// <summary>The experience needed for each level.</summary>
    public int MoltiplicatoreExp = 20;

    /// <summary>
    /// Carries out the wizard's request: creates the character named <see cref="PGName"/> and starts its training, or
    /// refuses (a used or unfit name, a failed write) with the warning panel and sends the wizard back to step 4.
    /// </summary>
    public void CheckLoadAndSave() => throw new NotImplementedException(Tipo);

    /// <summary>Writes a player row to its file. A failure is logged and shown as a warning; the old file then stays.</summary>
    public void SaveAPlayer(int row) => throw new NotImplementedException(Tipo);

    /// <summary>Sets the experience that a row needs for its next level.</summary>
    public void CalcolaExpMax(int row) => throw new NotImplementedException(Tipo);

    /// <summary>Builds the menu model of a player row, in place of any that it has.</summary>
    public void GenerateModel(int row) => throw new NotImplementedException(Tipo);

    /// <summary>Takes a character out of the roster. False, with nothing changed, if its file was to go but could not.</summary>
    public bool DeletePG(int row, bool deleteFile) => throw new NotImplementedException(Tipo);
}
