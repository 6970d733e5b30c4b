using Kaldrune.Game.Common;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Arena;

// The cells. Their tables are made once, at the scene's size; each stage uses a corner of them.
public sealed partial class BuildMatch
{
    const int ItemColours = 3;

    /// <summary>The size of the running stage.</summary>
    public int MaxNumGridX, MaxNumGridY;

    /// <summary>The markers.</summary>
    public Node?[,] Casella = null!;

    /// <summary>One of <see cref="CellState"/>.</summary>
    public string[,] CasellaStato = null!;

    /// <summary>The slot and the team of the fighter on the cell; -1 on a free one.</summary>
    public int[,] CasellaPG = null!, CasellaTeam = null!;

    /// <summary>On the eight outer cells of a large fighter, its slot; -1 everywhere else.</summary>
    public int[,] CasellaLink = null!;

    /// <summary>Every ground object's model made in this stage, wherever it is now, for the teardown.</summary>
    public List<Node> OggettiSulTerreno = [];

    /// <summary>The model of the cell's <see cref="GroundObject"/>.</summary>
    public Node?[,] CasOggModello = null!;

    /// <summary>Its name ("" for no object), its category and what it is made of.</summary>
    public string[,] CasOggNome = null!, CasOggCat = null!, CasOggSottoCat = null!;

    /// <summary>Its hit points, now and when made.</summary>
    public int[,] CasOggPuntiVitaAct = null!, CasOggPuntiVitaMax = null!;

    /// <summary>It can be destroyed, burnt, frozen, pushed.</summary>
    public bool[,] CasOggDistruttibile = null!, CasOggIncendiabile = null!, CasOggGhiacciabile = null!, CasOggSpostabile = null!;

    /// <summary>It can be jumped; is an obstacle; lets a fighter stand on the cell; has a long description.</summary>
    public bool[,] CasOggSaltabile = null!, CasOggOstacolo = null!, CasOggPosizione = null!, CasOggDettagli = null!;

    /// <summary>Its game cycles, now and when made; -1 for ever.</summary>
    public int[,] CasOggTimerAct = null!, CasOggTimerMax = null!;

    /// <summary>The slot of the fighter whose skill made it; -1 for none.</summary>
    public int[,] CasOggQuant = null!;

    /// <summary>The model of the cell's power-up or dropped item.</summary>
    public Node?[,] CasPowerUp = null!;

    /// <summary>Its name ("" for none), and an item's type and sub-type.</summary>
    public string[,] CasPowerUpNome = null!, CasPowerUpTipo = null!, CasPowerUpSottoTipo = null!;

    /// <summary>An item's ID; -1 for a power-up.</summary>
    public int[,] CasPowerUpID = null!;

    /// <summary>An item's three colours.</summary>
    public int[,,] CasPowerUpColori = null!;

    /// <summary>Their kinds.</summary>
    public string[,,] CasPowerUpColoriTipo = null!;

    /// <summary>The stage's cells, row by row.</summary>
    public IEnumerable<Cell> Cells => Cell.Grid(MaxNumGridX, MaxNumGridY);

    public bool Contains(Cell cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < MaxNumGridX && cell.Y < MaxNumGridY;

    public Cell RandomCell() => new(Random.Exclusive(0, MaxNumGridX), Random.Exclusive(0, MaxNumGridY));

    /// <summary>The slot of the fighter on a cell; -1 on a free cell and off the grid.</summary>
    public int FighterAt(Cell cell) => Contains(cell) ? CasellaPG.At(cell) : -1;

    /// <summary>A fighter stands here, and this is not one of a large fighter's outer cells.</summary>
    public bool IsAnchor(Cell cell) => FighterAt(cell) != -1 && CasellaLink.At(cell) == -1;

    public bool HasObject(Cell cell) => CasOggNome.At(cell) != "";

    public bool Holds(Cell cell, GroundObject kind) => Contains(cell) && kind.Name.Matches(CasOggNome.At(cell));

    /// <summary>Land, with no fighter and no ground object.</summary>
    public bool IsOpenLand(Cell cell) =>
        Contains(cell) && CasellaStato.At(cell) == CellState.Land && CasellaPG.At(cell) == -1 && !HasObject(cell);

    /// <summary>No ground object keeps a fighter off the cell.</summary>
    public bool IsStandable(Cell cell) => !HasObject(cell) || CasOggPosizione.At(cell);

    /// <summary>Neither a fighter nor an obstacle is on the cell, whatever its ground.</summary>
    public bool HasRoomOn(Cell cell) => CasellaPG.At(cell) == -1 && IsStandable(cell);

    public void Mark(Cell cell, CellMark mark)
    {
        if (Casella.At(cell) is { } marker)
            marker.Get<MeshRenderer>().Material = CaselleTipo[(int)mark];
    }

    /// <summary>Records a fighter on a cell and paints it in the team's colour.</summary>
    /// <param name="outer">It is one of the eight cells around a large fighter.</param>
    public void Occupy(Cell cell, int slot, bool outer = false)
    {
        CasellaPG.At(cell) = slot;
        CasellaTeam.At(cell) = Match.Squadra[slot];
        CasellaLink.At(cell) = outer ? slot : -1;
        Mark(cell, (CellMark)Match.Squadra[slot]);
    }

    /// <summary>Records a cell as free and paints it so.</summary>
    public void Vacate(Cell cell)
    {
        CasellaPG.At(cell) = CasellaTeam.At(cell) = CasellaLink.At(cell) = -1;
        Mark(cell, CellMark.Free);
    }

    /// <summary>Frees every cell of a fighter.</summary>
    public void VacateAll(int slot)
    {
        foreach (var cell in Cells.Where(cell => CasellaPG.At(cell) == slot))
            Vacate(cell);
    }

    /// <summary>Clears a cell's power-up or dropped item from the tables. Its model is the caller's.</summary>
    public void ClearPickup(Cell cell)
    {
        CasPowerUp.At(cell) = null;
        CasPowerUpNome.At(cell) = CasPowerUpTipo.At(cell) = CasPowerUpSottoTipo.At(cell) = "";
        CasPowerUpID.At(cell) = -1;
        for (int colour = 0; colour < ItemColours; colour++)
            (CasPowerUpColori[cell.X, cell.Y, colour], CasPowerUpColoriTipo[cell.X, cell.Y, colour]) = (-1, "");
    }

    /// <summary>Moves a power-up or dropped item to a cell without one, in the tables. The caller moves its model.</summary>
    public void MovePickup(Cell from, Cell to)
    {
        (CasPowerUp.At(to), CasPowerUpID.At(to)) = (CasPowerUp.At(from), CasPowerUpID.At(from));
        foreach (var table in (string[][,])[CasPowerUpNome, CasPowerUpTipo, CasPowerUpSottoTipo])
            table.At(to) = table.At(from);
        for (int colour = 0; colour < ItemColours; colour++)
        {
            CasPowerUpColori[to.X, to.Y, colour] = CasPowerUpColori[from.X, from.Y, colour];
            CasPowerUpColoriTipo[to.X, to.Y, colour] = CasPowerUpColoriTipo[from.X, from.Y, colour];
        }
        ClearPickup(from);
    }

    void AllocateGrid()
    {
        (Casella, CasOggModello, CasPowerUp) = (Table<Node?>(null), Table<Node?>(null), Table<Node?>(null));
        (CasellaStato, CasellaPG, CasellaTeam, CasellaLink) = (Table(""), Table(-1), Table(-1), Table(-1));

        (CasOggNome, CasOggCat, CasOggSottoCat) = (Table(""), Table(""), Table(""));
        (CasOggPuntiVitaAct, CasOggPuntiVitaMax) = (Table(0), Table(0));
        (CasOggTimerAct, CasOggTimerMax, CasOggQuant) = (Table(-1), Table(-1), Table(-1));
        (CasOggDistruttibile, CasOggIncendiabile, CasOggGhiacciabile) = (Table(false), Table(false), Table(false));
        (CasOggSpostabile, CasOggSaltabile, CasOggOstacolo) = (Table(false), Table(false), Table(false));
        (CasOggPosizione, CasOggDettagli) = (Table(false), Table(false));

        (CasPowerUpNome, CasPowerUpTipo, CasPowerUpSottoTipo, CasPowerUpID) = (Table(""), Table(""), Table(""), Table(-1));
        CasPowerUpColori = Tables.Filled(MaxNumGridX, MaxNumGridY, ItemColours, -1);
        CasPowerUpColoriTipo = Tables.Filled(MaxNumGridX, MaxNumGridY, ItemColours, "");

        T[,] Table<T>(T empty) => Tables.Filled(MaxNumGridX, MaxNumGridY, empty);
    }
}
