using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Texts;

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

    /// <summary>Empties the forge's slots and previews the bare character.</summary>
    public void ResetForge()
    {
        ScudoSiNo = HalfShoulders = false;
        Array.Fill(ForgiaOggetto, -1);
        GeneraModelloPerForgia();
    }

    /// <summary>Previews row MenuID in the pieces of the forge's slots, and sums them up.</summary>
    public void GeneraModelloPerForgia()
    {
        new ForgePreview(this).Build();
        InsertBonusAndDescr();
    }

    /// <summary>Sums the slots up, lists the skills that they allow, writes the open forge page and names the armour.</summary>
    public void InsertBonusAndDescr()
    {
        var sums = new ForgeSums(this);
        sums.AddUp();
        Roster.ElencaSMOk(RosterRow.Forge, Route.ForgeSkills);
        DescrBonusForgia = ForgePages.Text(this, sums, PaginaZaino);
        ForgiaArmNome = ArmourNames.Choose(this, sums);
    }

    /// <summary>Puts the pieces of the forge's slots on row MenuID.</summary>
    public void ApplyForgedArmor() => new Smith(this).PutOn();

    /// <summary>Gives the forged armour its name and bonuses, takes the payment and saves.</summary>
    public void SettleForge()
    {
        new Smith(this).Settle();
        Saves.SaveAPlayer(MenuID);
        Play(Sound.Fanfare);
    }
}
