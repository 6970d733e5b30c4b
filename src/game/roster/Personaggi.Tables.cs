using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Roster;

// The tables. Those of the armour also have a backup row for each player; "" and -1 mean none.
public sealed partial class Personaggi
{
    /// <summary>The name; "" in an empty row.</summary>
    public string[] Nome = [];

    /// <summary>A master's description.</summary>
    public string[] Descrizione = [];

    /// <summary>The level, the experience gathered, and the experience that the next level takes.</summary>
    public int[] Livello = [], ExpAct = [], ExpMax = [];

    /// <summary>Strength, magic, agility, speed, resistance and constitution.</summary>
    public int[] Forza = [], Magia = [], Agilita = [], Velocita = [], Resistenza = [], Costituzione = [];

    /// <summary>The statistics as last saved, below which the sheet does not lower them.</summary>
    public int[] SogliaForza = [], SogliaMagia = [], SogliaAgilita = [], SogliaVelocita = [], SogliaResistenza = [];
    public int[] SogliaCostituzione = [];

    /// <summary>The unspent statistic points, the tutorial step and the gold coins.</summary>
    public int[] StatPuntiResidui = [], Tutorial = [], Monete = [];

    /// <summary>One of <see cref="Participation"/>.</summary>
    public int[] PGPlay = [];

    /// <summary>One of <see cref="Genders"/>.</summary>
    public string[] Gender = [];

    /// <summary>The colours of skin, shirt, trousers, socks and shoes.</summary>
    public int[] Skin = [], Maglia = [], Pant = [], Calzini = [], Scarpe = [];

    /// <summary>The hair style and its colour, the eyes, the head and the lipstick.</summary>
    public int[] Capelli = [], CapelliCol = [], Occhi = [], Testa = [], Rossetto = [];

    /// <summary>The armour's name.</summary>
    public string[] Armatura = [];

    /// <summary>The set of each piece: helmet, chest, shoulders, bracelets, belt, leggings, shield. D is right, S left.</summary>
    public int[] ElmoID = [], CorazzaID = [], SpallieraDID = [], SpallieraSID = [], BraccialeDID = [], BraccialeSID = [];
    public int[] CinturaID = [], GambaliID = [], ScudoID = [];

    /// <summary>Only the left shoulder piece is shown.</summary>
    public bool[] HalfShoulders = [];

    /// <summary>[row, 3]: the <see cref="ColourKind"/> of each colour of a piece.</summary>
    public string[,] ElmoTipo = { }, CorazzaTipo = { }, SpalliereTipo = { }, BraccialiTipo = { }, CinturaTipo = { };
    public string[,] GambaliTipo = { };

    /// <summary>[row, 3]: the number of each colour in the palette of its kind.</summary>
    public int[,] ElmoCol = { }, CorazzaCol = { }, SpalliereCol = { }, BraccialiCol = { }, CinturaCol = { }, GambaliCol = { };

    /// <summary>[row, 5]: the armour's bonuses, each an <see cref="ItemBonus"/> in either language.</summary>
    public string[,] ArmaturaBonusNome = { };

    /// <summary>Their amounts.</summary>
    public int[,] ArmaturaBonusQuant = { };

    /// <summary>[row, 4]: the skills embedded in the armour, named in either language.</summary>
    public string[,] SuperMossaNome = { };

    /// <summary>Their icons.</summary>
    public Picture?[,] SuperMossaIcona = { };

    /// <summary>The parts of the menu model: the armour's pieces, the body, the head and the hair.</summary>
    public Node?[] ObjElmo = [], ObjSpallieraD = [], ObjSpallieraS = [], ObjCorazza = [], ObjBraccialeD = [], ObjBraccialeS = [];
    public Node?[] ObjCintura = [], ObjGambaleD = [], ObjGambaleS = [], ObjScudo = [], ObjCorpo = [], ObjTesta = [];
    public Node?[] ObjCapelli = [];

    /// <summary>[row, slot]: the item's ID, the coins that a unit is worth, and the units in the slot.</summary>
    public int[,] ZainoID = { }, ZainoValore = { }, ZainoQuant = { };

    /// <summary>[row, slot]: its name, type, sub-type, category (armour set) and sub-category (armour role).</summary>
    public string[,] ZainoNome = { }, ZainoTipo = { }, ZainoSottoTipo = { }, ZainoCat = { }, ZainoSottoCat = { };

    /// <summary>[row, slot]: its template, shared by all items of its kind.</summary>
    public Node?[,] ZainoModello = { };

    /// <summary>[row, slot, entry]: its three colour numbers, and the amounts of its five bonuses.</summary>
    public int[,,] ZainoColori = { }, ZainoBonusQuant = { };

    /// <summary>[row, slot, entry]: the kinds of those colours, and the names of those bonuses.</summary>
    public string[,,] ZainoColoriTipo = { }, ZainoBonusNome = { };

    /// <summary>[row, slot]: it stacks; it can be used.</summary>
    public bool[,] ZainoRaggruppabile = { }, ZainoUsabile = { };

    /// <summary>[row, slot]: the icons of its type and sub-type.</summary>
    public Picture?[,] ZainoIconaTipo = { }, ZainoIconaSottoTipo = { };

    /// <summary>The skills that the armour last judged can take, without gaps.</summary>
    public string[] ElSMDispNome = [];

    /// <summary>Their icons.</summary>
    public Picture?[] ElSMDispIcona = [];

    /// <summary>The tables of the six statistics, from strength to constitution.</summary>
    public int[][] Statistics => [Forza, Magia, Agilita, Velocita, Resistenza, Costituzione];

    /// <summary>The tables of their floors, in the same order.</summary>
    public int[][] Floors => [SogliaForza, SogliaMagia, SogliaAgilita, SogliaVelocita, SogliaResistenza, SogliaCostituzione];

    /// <summary>The tables of the nine pieces, in the order of the forge's slots.</summary>
    public int[][] Pieces =>
        [ElmoID, CorazzaID, SpallieraDID, SpallieraSID, BraccialeDID, BraccialeSID, CinturaID, GambaliID, ScudoID];

    /// <summary>The colour tables of helmet, chest, shoulders, bracelets, belt and leggings.</summary>
    public (string[,] Kinds, int[,] Numbers)[] PieceColours =>
    [
        (ElmoTipo, ElmoCol), (CorazzaTipo, CorazzaCol), (SpalliereTipo, SpalliereCol), (BraccialiTipo, BraccialiCol),
        (CinturaTipo, CinturaCol), (GambaliTipo, GambaliCol),
    ];

    /// <summary>The tables of the ten looks, from skin to shoes.</summary>
    public int[][] Looks => [Skin, Testa, Capelli, CapelliCol, Occhi, Rossetto, Maglia, Pant, Calzini, Scarpe];

    void MakeCharacterTables(int rows)
    {
        string[] Texts() => Tables.Filled(rows, "");
        int[] Numbers() => new int[rows];
        Node?[] Nodes() => new Node?[rows];

        (Nome, Descrizione, Gender) = (Texts(), Texts(), Texts());
        (Livello, ExpAct, ExpMax) = (Numbers(), Numbers(), Numbers());
        (Forza, Magia, Agilita) = (Numbers(), Numbers(), Numbers());
        (Velocita, Resistenza, Costituzione) = (Numbers(), Numbers(), Numbers());
        (SogliaForza, SogliaMagia, SogliaAgilita) = (Numbers(), Numbers(), Numbers());
        (SogliaVelocita, SogliaResistenza, SogliaCostituzione) = (Numbers(), Numbers(), Numbers());
        (StatPuntiResidui, Tutorial, Monete) = (Numbers(), Numbers(), Numbers());
        (Skin, Maglia, Pant, Calzini, Scarpe) = (Numbers(), Numbers(), Numbers(), Numbers(), Numbers());
        (Capelli, CapelliCol, Occhi, Testa, Rossetto) = (Numbers(), Numbers(), Numbers(), Numbers(), Numbers());
        PGPlay = Tables.Filled(rows, Participation.Empty);

        (ObjCorpo, ObjTesta, ObjCapelli) = (Nodes(), Nodes(), Nodes());
        (ObjElmo, ObjCorazza, ObjSpallieraD, ObjSpallieraS, ObjScudo) = (Nodes(), Nodes(), Nodes(), Nodes(), Nodes());
        (ObjBraccialeD, ObjBraccialeS, ObjCintura, ObjGambaleD, ObjGambaleS) = (Nodes(), Nodes(), Nodes(), Nodes(), Nodes());
    }

    void MakeArmourTables(int rows)
    {
        int[] Sets() => new int[rows];
        (string[,], int[,]) Colours() => (Tables.Filled(rows, ColourKind.Slots, ""), new int[rows, ColourKind.Slots]);

        Armatura = Tables.Filled(rows, "");
        (ElmoID, CorazzaID, SpallieraDID, SpallieraSID, ScudoID) = (Sets(), Sets(), Sets(), Sets(), Sets());
        (BraccialeDID, BraccialeSID, CinturaID, GambaliID) = (Sets(), Sets(), Sets(), Sets());
        HalfShoulders = new bool[rows];
        (ElmoTipo, ElmoCol) = Colours();
        (CorazzaTipo, CorazzaCol) = Colours();
        (SpalliereTipo, SpalliereCol) = Colours();
        (BraccialiTipo, BraccialiCol) = Colours();
        (CinturaTipo, CinturaCol) = Colours();
        (GambaliTipo, GambaliCol) = Colours();
        ArmaturaBonusNome = Tables.Filled(rows, Hub.MaxNumBonusOgg, "");
        ArmaturaBonusQuant = new int[rows, Hub.MaxNumBonusOgg];
        SuperMossaNome = Tables.Filled(rows, RosterRow.SkillSlots, "");
        SuperMossaIcona = new Picture?[rows, RosterRow.SkillSlots];
    }

    void MakeBackpacks(int rows)
    {
        T[,] PerSlot<T>() => new T[rows, MaxNumZaino];
        T[,,] Several<T>(int entries) => new T[rows, MaxNumZaino, entries];

        (ZainoID, ZainoValore, ZainoQuant) = (PerSlot<int>(), PerSlot<int>(), PerSlot<int>());
        (ZainoNome, ZainoTipo, ZainoSottoTipo) = (PerSlot<string>(), PerSlot<string>(), PerSlot<string>());
        (ZainoCat, ZainoSottoCat, ZainoModello) = (PerSlot<string>(), PerSlot<string>(), PerSlot<Node?>());
        (ZainoColori, ZainoColoriTipo) = (Several<int>(ColourKind.Slots), Several<string>(ColourKind.Slots));
        (ZainoBonusQuant, ZainoBonusNome) = (Several<int>(Hub.MaxNumBonusOgg), Several<string>(Hub.MaxNumBonusOgg));
        (ZainoRaggruppabile, ZainoUsabile) = (PerSlot<bool>(), PerSlot<bool>());
        (ZainoIconaTipo, ZainoIconaSottoTipo) = (PerSlot<Picture?>(), PerSlot<Picture?>());
        for (int row = 0; row < rows; row++)
            Items.ResetZaino(row);
    }
}
