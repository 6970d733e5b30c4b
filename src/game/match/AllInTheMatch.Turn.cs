using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Match;

// The queue, and what holds for the turn in progress.
public sealed partial class AllInTheMatch
{
    /// <summary>The slots in turn order, then -1.</summary>
    public int[] QueueID = [];

    /// <summary>The acting fighter's place in the queue.</summary>
    public int TurnoAttuale;

    /// <summary>The fighter whose turn it was has died in it, so that its place in the queue is already the next one's.</summary>
    public bool ActingHasLeft;

    /// <summary>The acting fighter's cell; -1 when it has none.</summary>
    public int ActPosX, ActPosY;

    /// <summary>The movement and action points left in this turn.</summary>
    public int PMAct, PAAct;

    /// <summary>The strength and the turns that the acting fighter's armour adds to every status given in this turn.</summary>
    public int EffettoDamage, EffettoDurata;

    /// <summary>The name of the acting fighter's pet; "" if it has none.</summary>
    public string EvoPetName = "";

    /// <summary>How many it has.</summary>
    public int EvoPetNumber;

    /// <summary>The length of the lists of usable actions.</summary>
    public int MaxNumAzioni;

    /// <summary>The moves, attacks and other actions that the acting fighter can use now, by action number.</summary>
    public bool[] AzioniMov = [], AzioniAtt = [], AzioniAltro = [];

    /// <summary>The number of the chosen action; -1 for none.</summary>
    public int AzioneID;

    /// <summary>Its kind; "" for none.</summary>
    public string AzioneTipo = "";

    public Picture? AzioneIcona;

    /// <summary>For each cell: 0, 1 if the chosen action may target it, 2 once it is chosen.</summary>
    public int[,] AzioneCaselleOk = null!;

    /// <summary>The slot whose turn it is. It may be -1 after the acting fighter has died.</summary>
    public int Acting => QueueID[TurnoAttuale];

    public Cell ActingCell
    {
        get => new(ActPosX, ActPosY);
        set => (ActPosX, ActPosY) = value;
    }

    /// <summary>Makes a fighter's cell the <see cref="ActingCell"/>.</summary>
    public void FindPG(int slot) => ActingCell = CellOf(slot) ?? new(-1, -1);

    /// <summary>Counts a fighter's pets afresh.</summary>
    public void VerifyPets(int owner)
    {
        int[] pets = [.. PetsOf(owner)];
        (EvoPetNumber, EvoPetName) = (pets.Length, pets.Length > 0 ? Nome[pets[0]] : "");
    }

    /// <summary>Starts a fighter's turn.</summary>
    /// <param name="first">It is the first turn of the stage.</param>
    public void SetNewTurn(int slot, bool first) => new TurnStart(Hub, slot).Run(first);

    /// <summary>Orders the queue by initiative. The acting fighter keeps its turn.</summary>
    public void UpdateQueue()
    {
        int acting = Acting;
        Array.Fill(QueueID, -1);
        Fighters.OrderByDescending(slot => Iniziativa[slot]).ToArray().CopyTo(QueueID, 0);
        if (Array.IndexOf(QueueID, acting) is >= 0 and var place)
            TurnoAttuale = place;
    }

    /// <summary>Points the queue's five portrait cameras at their fighters.</summary>
    public void UpdateCamereCoda()
    {
        int length = QueueID.Count(slot => slot != -1);
        if (length == 0)
            return;
        Film(Hub.CameraCodaNow, turnsAhead: 0, Layers.Acting);
        Film(Hub.CameraCodaA01, turnsAhead: 1, Layers.Next);
        Film(Hub.CameraCodaA02, turnsAhead: 2, Layers.NextButOne);
        Film(Hub.CameraCodaI01, turnsAhead: -1, Layers.Previous);
        Film(Hub.CameraCodaI02, turnsAhead: -2, Layers.BeforePrevious);

        void Film(Node camera, int turnsAhead, int layer)
        {
            int slot = QueueID[(TurnoAttuale + turnsAhead + 2 * length) % length];
            camera.Get<CameraCoda>().SetParent(Modello[slot]!, Squadra[slot], slot, layer);
        }
    }

    /// <summary>Takes the marks of the chosen action off the cells.</summary>
    public void ResetCaselleAttive()
    {
        AzioneIcona = null;
        foreach (var cell in Arena.Cells)
        {
            AzioneCaselleOk.At(cell) = 0;
            int team = Arena.CasellaTeam.At(cell);
            Arena.Mark(cell, team == -1 ? CellMark.Free : (CellMark)team);
        }
        if (Hub.TraguardoX != -1 && Hub.TraguardoY != -1)
            Arena.Mark(new(Hub.TraguardoX, Hub.TraguardoY), CellMark.Goal);
    }

    void AllocateTurn()
    {
        QueueID = Tables.Filled(MaxNum, -1);
        (AzioniMov, AzioniAtt, AzioniAltro) = (new bool[MaxNumAzioni], new bool[MaxNumAzioni], new bool[MaxNumAzioni]);
        AzioneCaselleOk = new int[Arena.MaxNumGridX, Arena.MaxNumGridY];
    }
}
