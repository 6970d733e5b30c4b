using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Arena;

/// <summary>Makes, moves and clears the rocks, trunks and other objects that stand on cells.</summary>
public sealed class OggettiSuTerreno : HubComponent
{
    /// <summary>The templates of trunks, rocks, the treasure, the crystal and the valley's bridge.</summary>
    public Node[] Alberi = [], Massi = [], Tesori = [], OggDaProt = [], Altri = [];

    /// <summary>Makes a rock, a trunk, the treasure (buried) or the crystal on a cell, and returns its model.</summary>
    public Node NewObject(GroundObject kind, Cell cell)
    {
        var model = World.Spawn(TemplateOf(kind), cell.Centre);
        Put(kind, cell, model, owner: -1);
        if (kind == GroundObject.Rock)
        {
            model.Tag = Tags.GroundObject;
        }
        else if (kind == GroundObject.Treasure)
        {
            Hub.ScortaModello = model;
            model.Active = false;
            model.Add(new PowerUp());
        }
        else if (kind == GroundObject.Crystal)
        {
            Hub.ScortaModello = model;
            (Hub.CristalloPosX, Hub.CristalloPosY) = cell;
        }
        return model;
    }

    /// <summary>
    /// Hands a model over to the grid as the object of a cell. An object that was there is destroyed, except the treasure,
    /// which the hub still holds.
    /// </summary>
    public void Put(GroundObject kind, Cell cell, Node model, int owner)
    {
        if (Arena.CasOggModello.At(cell) is { } old && old != model && old != Hub.ScortaModello)
            World.Destroy(old);
        Write(kind, cell, model, owner);
        Arena.OggettiSulTerreno.Add(model);
    }

    /// <summary>Clears a cell's object from the tables. Its model is the caller's to destroy or keep.</summary>
    public void DestroyOggetto(Cell cell) => Write(GroundObject.None, cell, model: null, owner: -1);

    /// <summary>Clears a cell's object and destroys its model.</summary>
    public void Demolish(Cell cell)
    {
        World.Destroy(Arena.CasOggModello.At(cell));
        DestroyOggetto(cell);
    }

    /// <summary>Exchanges the objects of two cells in the tables; either may have none. The caller moves the models.</summary>
    public void Swap(Cell first, Cell second)
    {
        if (Arena.Holds(first, GroundObject.Crystal))
            (Hub.CristalloPosX, Hub.CristalloPosY) = second;
        else if (Arena.Holds(second, GroundObject.Crystal))
            (Hub.CristalloPosX, Hub.CristalloPosY) = first;

        Exchange(Arena.CasOggModello);
        Exchange(Arena.CasOggNome, Arena.CasOggCat, Arena.CasOggSottoCat);
        Exchange(Arena.CasOggPuntiVitaAct, Arena.CasOggPuntiVitaMax, Arena.CasOggTimerAct, Arena.CasOggTimerMax);
        Exchange(Arena.CasOggQuant);
        Exchange([.. TraitTables.Select(column => column.Table)]);

        void Exchange<T>(params T[][,] tables)
        {
            foreach (var table in tables)
                (table.At(first), table.At(second)) = (table.At(second), table.At(first));
        }
    }

    (ObjectTraits Trait, bool[,] Table)[] TraitTables =>
    [
        (ObjectTraits.Destructible, Arena.CasOggDistruttibile),
        (ObjectTraits.Flammable, Arena.CasOggIncendiabile),
        (ObjectTraits.Freezable, Arena.CasOggGhiacciabile),
        (ObjectTraits.Pushable, Arena.CasOggSpostabile),
        (ObjectTraits.Jumpable, Arena.CasOggSaltabile),
        (ObjectTraits.Obstacle, Arena.CasOggOstacolo),
        (ObjectTraits.Enterable, Arena.CasOggPosizione),
        (ObjectTraits.Detailed, Arena.CasOggDettagli),
    ];

    Node TemplateOf(GroundObject kind) =>
        kind == GroundObject.Rock ? Massi[0]
        : kind == GroundObject.Trunk ? Random.Pick(Alberi)
        : kind == GroundObject.Treasure ? Tesori[0]
        : kind == GroundObject.Crystal ? OggDaProt[0]
        : throw new ArgumentException($"A skill brings its own model of '{kind.Name.English}'.", nameof(kind));

    void Write(GroundObject kind, Cell cell, Node? model, int owner)
    {
        Arena.CasOggModello.At(cell) = model;
        Arena.CasOggNome.At(cell) = Hub.Say(kind.Name);
        Arena.CasOggCat.At(cell) = kind.Category;
        Arena.CasOggSottoCat.At(cell) = kind.Stuff;
        Arena.CasOggPuntiVitaAct.At(cell) = Arena.CasOggPuntiVitaMax.At(cell) = kind.Life;
        Arena.CasOggTimerAct.At(cell) = Arena.CasOggTimerMax.At(cell) = kind.Cycles;
        Arena.CasOggQuant.At(cell) = owner;
        foreach (var (trait, table) in TraitTables)
            table.At(cell) = kind.Traits.HasFlag(trait);
    }
}
