using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Screens;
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

    public Statistics StatisticsOf(int row) =>
        new(Forza[row], Magia[row], Agilita[row], Velocita[row], Resistenza[row], Costituzione[row]);

    public BackpackSlot Slot(int row, int slot) => new(this, row, slot);

    /// <summary>All the slots of a row's backpack, free or used.</summary>
    public IEnumerable<BackpackSlot> Backpack(int row) => Enumerable.Range(0, MaxNumZaino).Select(slot => Slot(row, slot));

    /// <summary>Frees a player's row for reuse.</summary>
    public void DeletePG(int row)
    {
        World.Destroy(Hub.ModelliPGMenu[row]);
        Hub.ModelliPGMenu[row] = null;

        Nome[row] = Armatura[row] = Gender[row] = "";
        Tutorial[row] = TutorialStep.Roster;
        HalfShoulders[row] = false;
        foreach (int[] table in (int[][])[Livello, ExpAct, StatPuntiResidui, .. Statistics, .. Floors])
            table[row] = 0;
        foreach (int[] table in Looks.Concat(Pieces))
            table[row] = -1;
        for (int slot = 0; slot < RosterRow.SkillSlots; slot++)
            RemoveSkill(row, slot);
        Colour(row, (_, _) => ArmourColour.None);
        Items.ResetZaino(row);
    }

    /// <summary>Marks every row as empty or at home: nobody is chosen for a match.</summary>
    public void VerifyPGPlay()
    {
        for (int row = 0; row < PGPlay.Length; row++)
            PGPlay[row] = HasCharacter(row) ? Participation.AtHome : Participation.Empty;
    }

    /// <summary>Counts a row's pieces of a set or of a role into <see cref="QuantiPezziTotali"/>.</summary>
    /// <param name="key"><see cref="SortKey.Category"/> for a set, <see cref="SortKey.SubCategory"/> for a role.</param>
    public void CalcArmCar(int row, string key, string wanted)
    {
        // The right shoulder piece stands for both.
        (int[] Sets, Bilingual Kind, int Weight)[] worn =
        [
            (ElmoID, ItemSubType.Helmet, 1), (SpallieraDID, ItemSubType.Shoulders, 2), (CorazzaID, ItemSubType.Chest, 1),
            (BraccialeDID, ItemSubType.RightBracelet, 1), (BraccialeSID, ItemSubType.LeftBracelet, 1),
            (CinturaID, ItemSubType.Belt, 1), (GambaliID, ItemSubType.Leggings, 2),
        ];
        QuantiPezziTotali = 0;
        foreach (var (sets, kind, weight) in worn)
        {
            Items.Identify(new(sets[row], ItemType.Armour.Italian, kind.Italian), row: row);
            if (key == SortKey.Category && Items.Cat == wanted || key == SortKey.SubCategory && Items.SottoCat == wanted)
                QuantiPezziTotali += weight;
        }
    }

    /// <summary>Lists the skills that a row's armour can take, or the pieces in the <see cref="RosterRow.Forge"/>.</summary>
    /// <param name="route"><see cref="Route.WornSkills"/> or <see cref="Route.ForgeSkills"/>.</param>
    public void ElencaSMOk(int row, string route)
    {
        Array.Fill(ElSMDispNome, "");
        Array.Clear(ElSMDispIcona);
        momIndice = 0;
        foreach (var skill in Skills.All)
            Help.Show(Hub.Say(skill.Name), route, row, momIndice);
    }

    /// <summary>Replaces the open character's skills with up to four drawn from those last listed.</summary>
    public void SorteggiaSM()
    {
        int row = Hub.MenuID;
        if (row < 0)
            return;

        string[] left = ElSMDispNome[..Items.QuanteSuperMosse];
        for (int slot = 0; slot < RosterRow.SkillSlots; slot++)
        {
            RemoveSkill(row, slot);
            int drawn = DrawPosition(left);
            if (drawn < 0)
                continue;
            (SuperMossaNome[row, slot], SuperMossaIcona[row, slot]) = (left[drawn], ElSMDispIcona[drawn]);
            left[drawn] = "";
        }
    }

    /// <summary>Draws the bonuses of the armour piece in a backpack slot.</summary>
    public void GeneraBonus(int row, int slot) => new Loot(Hub).DrawBonuses(Slot(row, slot));

    protected override void OnStart()
    {
        int rows = MaxNumGiocatori + MaxNumNPC;
        MakeCharacterTables(rows);
        MakeArmourTables(rows + MaxNumGiocatori);
        MakeBackpacks(rows);
        ElSMDispNome = Tables.Filled(Items.TextureSuperMosse.Length, "");
        ElSMDispIcona = new Picture?[Items.TextureSuperMosse.Length];
        LoadNPC();
    }

    // Their skills and descriptions stay in the language of the start-up.
    void LoadNPC()
    {
        foreach (var (set, master) in Masters.All.Index())
        {
            int row = MaxNumGiocatori + set;
            (Nome[row], Livello[row], Gender[row]) = (master.Name, master.Level, master.Gender);
            (Forza[row], Magia[row], Agilita[row], Velocita[row], Resistenza[row], Costituzione[row]) = master.Statistics;
            Tutorial[row] = TutorialStep.Roster;
            Descrizione[row] = Hub.Say(master.Description);
            foreach (var (table, look) in Looks.Zip(master.Looks))
                table[row] = look;
            foreach (var (slot, skill) in master.Skills.Index())
                SuperMossaNome[row, slot] = Hub.Say(Skills.Named(skill)!.Name);
            WearWholeSet(row, set);
            Colour(row, (piece, entry) => master.Colours[piece][entry]);
        }
    }

    void WearWholeSet(int row, int set)
    {
        var armour = ArmourSets.All[set];
        foreach (int[] table in Pieces)
            table[row] = set;
        (Armatura[row], HalfShoulders[row], ScudoID[row]) = (armour.Name, armour.HalfShoulders, armour.CarriesShield ? set : -1);
    }

    void Colour(int row, Func<int, int, ArmourColour> colourOfPiece)
    {
        foreach (var (piece, (kinds, numbers)) in PieceColours.Index())
            for (int entry = 0; entry < ColourKind.Slots; entry++)
                (kinds[row, entry], numbers[row, entry]) = colourOfPiece(piece, entry);
    }

    // Walks from a random place, one way or the other, to the first name. That favours the two ends of a short list.
    int DrawPosition(string[] names)
    {
        int count = names.Length, start = Random.Exclusive(0, count), step = Random.Pick([1, count - 1]);
        return Enumerable.Range(0, count)
            .Select(taken => (start + taken * step) % count)
            .FirstOrDefault(at => names[at] != "", -1);
    }
}
