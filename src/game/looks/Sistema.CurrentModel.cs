using Kaldrune.Game.Looks;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

// The figure that is being built, and what it is built from.
public sealed partial class Sistema
{
    /// <summary>The body, its head and its hair.</summary>
    public Node? ModelNow, TestaNow, CapelliNow;

    /// <summary>The armour on it: helmet, chest, shoulders, bracelets, belt, leggings and shield.</summary>
    public Node? Elmo, Corazza, SpallieraD, SpallieraS, BraccialeD, BraccialeS, Cintura, GambaleS, GambaleD, Scudo;

    /// <summary>One of <see cref="Genders"/>.</summary>
    public string GenderAct = "";

    /// <summary>The colours of skin, shirt, trousers, socks and shoes.</summary>
    public int SkinAct, MagliaAct, PantAct, CalziniAct, ScarpeAct;

    /// <summary>The head, the hair style and its colour, the eyes, and the lipstick (-1 for none).</summary>
    public int TestaAct, CapelliAct, CapelliColAct, OcchiAct, RossettoAct;

    /// <summary>The set of each armour piece; -1 for none.</summary>
    public int ElmoID, CorazzaID, SpallieraSID, SpallieraDID, BraccialeDID, BraccialeSID, CinturaID, GambaliID, ScudoID;

    /// <summary>Only the left shoulder piece is worn.</summary>
    public bool HalfShoulders;

    /// <summary>The three colour numbers of each piece.</summary>
    public int[] ElmoNowIDCol = new int[3], CorazzaNowIDCol = new int[3], SpalliereNowIDCol = new int[3];
    public int[] BraccialiNowIDCol = new int[3], CinturaNowIDCol = new int[3], GambaliNowIDCol = new int[3];

    /// <summary>The kind of each of those colours.</summary>
    public string[] ElmoNowTipoCol = ["", "", ""], CorazzaNowTipoCol = ["", "", ""], SpalliereNowTipoCol = ["", "", ""];
    public string[] BraccialiNowTipoCol = ["", "", ""], CinturaNowTipoCol = ["", "", ""], GambaliNowTipoCol = ["", "", ""];

    /// <summary>The menu model of each player row.</summary>
    public Node?[] ModelliPGMenu = [];

    /// <summary>The model in the item preview.</summary>
    public Node? OggettoModello;

    /// <summary>The caption of the starting armour that the wizard shows.</summary>
    public string PulNomeArm = "";

    /// <summary>The icons of that armour's four skills.</summary>
    public Picture?[] CreateSMIcona = [];

    /// <summary>Their names.</summary>
    public string[] CreateSMNome = [];

    public bool IsFemale => GenderAct == Genders.Female;

    internal Clothes Clothes => new(MagliaAct, PantAct, CalziniAct, ScarpeAct);

    /// <summary>The heads and the hair styles of the current gender.</summary>
    public Node[] Heads => IsFemale ? TestaTipoF : TestaTipoM;
    public Node[] HairStyles => IsFemale ? CapelliTipoF : CapelliTipoM;

    /// <summary>A copy of the nine sets, in the order of the forge's slots.</summary>
    public int[] Pieces
    {
        get => [ElmoID, CorazzaID, SpallieraDID, SpallieraSID, BraccialeDID, BraccialeSID, CinturaID, GambaliID, ScudoID];
        set => (ElmoID, CorazzaID, SpallieraDID, SpallieraSID, BraccialeDID, BraccialeSID, CinturaID, GambaliID, ScudoID) =
            (value[0], value[1], value[2], value[3], value[4], value[5], value[6], value[7], value[8]);
    }

    /// <summary>The colour lists of helmet, chest, shoulders, bracelets, belt and leggings.</summary>
    public (string[] Kinds, int[] Numbers)[] PieceColours =>
    [
        (ElmoNowTipoCol, ElmoNowIDCol), (CorazzaNowTipoCol, CorazzaNowIDCol), (SpalliereNowTipoCol, SpalliereNowIDCol),
        (BraccialiNowTipoCol, BraccialiNowIDCol), (CinturaNowTipoCol, CinturaNowIDCol), (GambaliNowTipoCol, GambaliNowIDCol),
    ];
}
