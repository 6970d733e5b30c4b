using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Match;

/// <summary>The fighters of the running match, as tables indexed by slot, and the order of their turns.</summary>
public sealed partial class AllInTheMatch : HubComponent
{
    public const int MaxNumTeams = 4;

    /// <summary>The blood effects, by <see cref="SangueID"/>.</summary>
    public Node[] ElencoSangue = [];

    /// <summary>The templates of a hit's flash and of a shadow.</summary>
    public Node HitEffect = null!, Ombra = null!;

    /// <summary>The templates of the power-ups, by <see cref="PowerUpKind.Model"/>.</summary>
    public Node[] PowerUps = [];

    /// <summary>The number of fighter slots.</summary>
    public int MaxNum;

    /// <summary>The most physical energy, magic energy and rage that a fighter can hold.</summary>
    public int EnFisicaMax, EnMagicaMax, RageMax;

    /// <summary>The start zone of each team; "" for none.</summary>
    public string[] TeamPos = Tables.Filled(MaxNumTeams, "");

    /// <summary>The name, and the <see cref="FighterKind"/>; "" in a free slot.</summary>
    public string[] Nome = [], Tipo = [];

    /// <summary>The roster row or, for a monster, its kind; -1 in a free slot.</summary>
    public int[] ID = [];

    /// <summary>The team: 0 is the player's side and 1 the enemy's.</summary>
    public int[] Squadra = [];

    /// <summary>The <see cref="ID"/>, not the slot, of a summoned monster's summoner; -1 for everyone else.</summary>
    public int[] Link = [];

    public Node?[] Modello = [];

    /// <summary>The level; the cells a side, 1 or 3; the blood effect.</summary>
    public int[] Livello = [], Dimensione = [], SangueID = [];

    /// <summary>The <see cref="Game.Roster.Habitat"/>.</summary>
    public string[] CasellaMov = [];

    /// <summary>The <see cref="Game.Ai.AiKind"/>, and the slot of the target that the AI has chosen or -1.</summary>
    public int[] IA = [], TargetID = [];

    /// <summary>A master's strategy; "" for none.</summary>
    public string[] IAStrategy = [];

    /// <summary>The turns that it still runs.</summary>
    public int[] IAStep = [];

    /// <summary>The most life, and the life left.</summary>
    public int[] PuntiVitaMax = [], PuntiVitaAct = [];

    /// <summary>Physical and magic damage, and the defences against them.</summary>
    public int[] DannoFisico = [], DannoMagico = [], DifesaFisica = [], DifesaMagica = [];

    /// <summary>In per cent: the chance to dodge, what is taken off the target's, and critical and piercing hits.</summary>
    public int[] Evasione = [], Precisione = [], ColpoCritico = [], ColpoPerforante = [];

    /// <summary>The physical energy, magic energy, rage and life recovered each turn.</summary>
    public int[] RecENFisica = [], RecENMagica = [], RecRage = [], RecPuntiVita = [];

    /// <summary>The movement and action points of a turn, and the initiative.</summary>
    public int[] PM = [], PA = [], Iniziativa = [];

    /// <summary>The physical energy, magic energy and rage held.</summary>
    public int[] EnFisicaAct = [], EnMagicaAct = [], RageAct = [];

    /// <summary>A character wears its armour; a monster was summoned.</summary>
    public bool[] ArmSiNo = [];

    public bool[] CanJump = [];

    /// <summary>A monster's special move ("" for none), its basic attack's range, and its projectile's kind of damage.</summary>
    public string[] MossaMob = [], TipoAttaccoMob = [], ProiettileTipo = [];

    /// <summary>A ranged monster's projectile.</summary>
    public Node?[] Proiettile = [];

    public float[] ProiettileSpeed = [];

    /// <summary>In cells.</summary>
    public int[] ProiettileRange = [];

    /// <summary>All the damage taken so far.</summary>
    public int[] DamageTaken = [];

    /// <summary>The local position of a portrait camera on the model.</summary>
    public float[] CameraNowPosX = [], CameraNowPosY = [], CameraNowPosZ = [];

    /// <summary>Its local angles.</summary>
    public float[] CameraNowRotX = [], CameraNowRotY = [], CameraNowRotZ = [];

    /// <summary>The occupied slots, in rising order.</summary>
    public IEnumerable<int> Fighters => Enumerable.Range(0, MaxNum).Where(IsPresent);

    /// <summary>The lowest free slot; -1 when the match is full.</summary>
    public int FreeSlot => Array.IndexOf(Tipo, "");

    /// <summary>A fighter fills the slot. Nobody fills slot -1.</summary>
    public bool IsPresent(int slot) => slot >= 0 && Tipo[slot] != "";

    public bool IsPlayer(int slot) => slot >= 0 && Tipo[slot] == FighterKind.Player;

    /// <summary>A player's character or a master: its <see cref="ID"/> is a roster row.</summary>
    public bool IsCharacter(int slot) => slot >= 0 && Tipo[slot] is FighterKind.Player or FighterKind.Master;

    public bool IsMonster(int slot) => slot >= 0 && Tipo[slot] == FighterKind.Monster;

    public bool IsMonster(int slot, int kind) => IsMonster(slot) && ID[slot] == kind;

    public bool WearsArmour(int slot) => IsCharacter(slot) && ArmSiNo[slot];

    public IEnumerable<int> EnemiesOf(int slot) => Fighters.Where(other => Squadra[other] != Squadra[slot]);

    /// <summary>The pets that a character has summoned.</summary>
    public IEnumerable<int> PetsOf(int slot) =>
        Fighters.Where(pet => IsCharacter(slot) && IsMonster(pet, MonsterKind.Minu) && Link[pet] == ID[slot]);

    /// <summary>The cell that a fighter stands on, the centre of a large one; none if it is not on the grid.</summary>
    public Cell? CellOf(int slot)
    {
        foreach (var cell in Arena.Cells)
            if (Arena.CasellaPG.At(cell) == slot && Arena.IsAnchor(cell))
                return cell;
        return null;
    }

    /// <summary>
    /// A fighter enters the match, is placed and joins the queue. Returns its slot, or -1 with nothing made when there is no
    /// slot or no cell for it.
    /// </summary>
    /// <param name="armed">A character wears its armour; a monster is summoned by the acting fighter, on the chosen cell.</param>
    public int CreateNew(string kind, int id, int team, bool armed) => new FighterEntry(Hub).Admit(kind, id, team, armed);

    /// <summary>Computes the statistics of a slot whose <see cref="Tipo"/> and <see cref="ID"/> are set.</summary>
    public void CalcoloStatistiche(int slot, bool withArmour) => new Statistics(Hub, slot).Compute(withArmour);

    /// <summary>Empties a slot. Its model and its cells are the caller's.</summary>
    public void RemoveFromMatch(int slot, bool updateQueue)
    {
        ActingHasLeft |= slot == Acting;
        foreach (var table in (string[][])[Nome, Tipo, CasellaMov, IAStrategy, MossaMob, TipoAttaccoMob, ProiettileTipo])
            table[slot] = "";
        foreach (var table in (int[][])[ID, Link, SangueID, TargetID])
            table[slot] = -1;
        foreach (var table in CountingTables)
            table[slot] = 0;
        (Modello[slot], Proiettile[slot], ProiettileSpeed[slot], ArmSiNo[slot], CanJump[slot]) = (null, null, 0, false, false);
        foreach (int place in Places)
            ClearPlace(slot, place);
        if (updateQueue)
            UpdateQueue();
    }

    /// <summary>Empties every slot, and with them the queue.</summary>
    public void Empty()
    {
        for (int slot = 0; slot < MaxNum; slot++)
            RemoveFromMatch(slot, updateQueue: false);
        UpdateQueue();
        ActingHasLeft = false;
    }

    /// <summary>Destroys every fighter's model, sparing the cameras that hang on them.</summary>
    public void DestroyModels()
    {
        foreach (var camera in Hub.PortraitCameras.Append(Hub.CameraFilm))
            camera.Detach();
        foreach (var model in Modello)
            World.Destroy(model);
        Array.Clear(Modello);
    }

    /// <summary>The amounts of the bonuses of one <see cref="Game.Items.ItemBonus"/> on the armour of a character.</summary>
    public IEnumerable<int> ArmourBonuses(int slot, Bilingual bonus) => Enumerable.Range(0, Hub.MaxNumBonusOgg)
        .Where(entry => bonus.Matches(Roster.ArmaturaBonusNome[ID[slot], entry]))
        .Select(entry => Roster.ArmaturaBonusQuant[ID[slot], entry]);

    /// <summary>Gives a fighter the power-up or dropped item of a cell, if there is one.</summary>
    public void VerifyPowerUp(Cell cell, int slot) => new Pickups(Hub).Collect(cell, slot);

    /// <summary>
    /// Springs an enemy's trap gift under a fighter, if there is one. If that kills the acting fighter, its turn ends.
    /// </summary>
    public void VerifyOggetti(Cell cell, int slot) => new TrapGifts(Hub).Spring(cell, slot);

    /// <summary>Gives a fighter or a pickup a shadow.</summary>
    public void AddShadow(Node owner, bool hidden = false) =>
        World.Spawn(Ombra, Vector3.Zero).Add(new OmbraPos { Legame = owner, Hidden = hidden });

    protected override void OnStart()
    {
        AllocateFighters();
        AllocateStatuses();
        AllocateTurn();
    }

    int[][] CountingTables =>
    [
        Squadra, Livello, Dimensione, IA, IAStep, PuntiVitaMax, PuntiVitaAct, DamageTaken, DannoFisico, DannoMagico,
        DifesaFisica, DifesaMagica, Evasione, Precisione, ColpoCritico, ColpoPerforante, RecENFisica, RecENMagica, RecRage,
        RecPuntiVita, PM, PA, Iniziativa, EnFisicaAct, EnMagicaAct, RageAct, ProiettileRange,
    ];

    void AllocateFighters()
    {
        (Nome, Tipo, ID, Squadra, Link, Modello) = (Each(""), Each(""), Each(-1), Each(-1), Each(-1), Each<Node?>(null));
        (Livello, Dimensione, SangueID, CasellaMov) = (Each(0), Each(0), Each(-1), Each(""));
        (IA, TargetID, IAStrategy, IAStep) = (Each(0), Each(-1), Each(""), Each(0));
        (PuntiVitaMax, PuntiVitaAct, DamageTaken) = (Each(0), Each(0), Each(0));
        (DannoFisico, DannoMagico, DifesaFisica, DifesaMagica) = (Each(0), Each(0), Each(0), Each(0));
        (Evasione, Precisione, ColpoCritico, ColpoPerforante) = (Each(0), Each(0), Each(0), Each(0));
        (RecENFisica, RecENMagica, RecRage, RecPuntiVita) = (Each(0), Each(0), Each(0), Each(0));
        (PM, PA, Iniziativa, EnFisicaAct, EnMagicaAct, RageAct) = (Each(0), Each(0), Each(0), Each(0), Each(0), Each(0));
        (ArmSiNo, CanJump, MossaMob, TipoAttaccoMob) = (Each(false), Each(false), Each(""), Each(""));
        (Proiettile, ProiettileSpeed, ProiettileRange, ProiettileTipo) = (Each<Node?>(null), Each(0f), Each(0), Each(""));
        (CameraNowPosX, CameraNowPosY, CameraNowPosZ) = (Each(0f), Each(0f), Each(0f));
        (CameraNowRotX, CameraNowRotY, CameraNowRotZ) = (Each(0f), Each(0f), Each(0f));

        T[] Each<T>(T empty) => Tables.Filled(MaxNum, empty);
    }
}
