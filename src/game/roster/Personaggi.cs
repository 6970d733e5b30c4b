using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Roster;

/// <summary>The roster: player characters and masters, as parallel tables indexed by <see cref="RosterRow"/>.</summary>
public sealed partial class Personaggi : HubComponent
{
    /// <summary>The highest level that a character can reach.</summary>
    public int LevelCap;

    /// <summary>The rows for players and for masters, and the slots of a backpack.</summary>
    public int MaxNumGiocatori = RosterRow.Players, MaxNumNPC = RosterRow.Masters, MaxNumZaino = RosterRow.BackpackSlots;

    /// <summary>How many player characters there are. Their rows need not be contiguous.</summary>
    public int TotGiocatori;

    /// <summary>The result of <see cref="CalcArmCar"/>.</summary>
    public int QuantiPezziTotali;

    /// <summary>The number of skills in <see cref="ElSMDispNome"/>.</summary>
    public int momIndice;

    /// <summary>The player rows that hold a character, in order.</summary>
    public IEnumerable<int> Characters => Enumerable.Range(0, MaxNumGiocatori).Where(HasCharacter);

    public bool HasCharacter(int row) => !string.IsNullOrEmpty(Nome[row]);

    /// <summary>Whether a skill is embedded in a row's armour, under either of its names.</summary>
    public bool HasSkill(int row, Bilingual name) =>
        Enumerable.Range(0, RosterRow.SkillSlots).Any(slot => name.Matches(SuperMossaNome[row, slot]));

    /// <summary>Empties a skill slot.</summary>
    public void RemoveSkill(int row, int slot) => (SuperMossaNome[row, slot], SuperMossaIcona[row, slot]) = ("", null);

    public BackpackSlot Slot(int row, int slot) => new(this, row, slot);

    /// <summary>All the slots of a row's backpack, free or used.</summary>
    public IEnumerable<BackpackSlot> Backpack(int row) => Enumerable.Range(0, MaxNumZaino).Select(slot => Slot(row, slot));

    /// <summary>Frees a player's row for reuse.</summary>
    public void DeletePG(int row) => throw new NotImplementedException();

    /// <summary>Marks every row as empty or at home: nobody is chosen for a match.</summary>
    public void VerifyPGPlay()
    {
        for (int row = 0; row < PGPlay.Length; row++)
            PGPlay[row] = HasCharacter(row) ? Participation.AtHome : Participation.Empty;
    }

    /// <summary>Counts a row's pieces of a set or of a role, by <see cref="SortKey"/>, into <see cref="QuantiPezziTotali"/>.</summary>
    public void CalcArmCar(int row, string key, string wanted) => throw new NotImplementedException();

    /// <summary>Lists the skills that a row's armour can take, or the pieces in the <see cref="RosterRow.Forge"/>.</summary>
    /// <param name="route"><see cref="Route.WornSkills"/> or <see cref="Route.ForgeSkills"/>.</param>
    public void ElencaSMOk(int row, string route) => throw new NotImplementedException();

    /// <summary>Replaces the open character's skills with up to four drawn from those last listed.</summary>
    public void SorteggiaSM() => throw new NotImplementedException();

    /// <summary>Draws the bonuses of the armour piece in a backpack slot.</summary>
    public void GeneraBonus(int row, int slot) => throw new NotImplementedException();

    protected override void OnStart()
    {
        int rows = MaxNumGiocatori + MaxNumNPC;
        MakeCharacterTables(rows);
        MakeArmourTables(rows + MaxNumGiocatori);
        MakeBackpacks(rows);
        ElSMDispNome = Tables.Filled(Items.TextureSuperMosse.Length, "");
        ElSMDispIcona = new Picture?[Items.TextureSuperMosse.Length];
    }
}
