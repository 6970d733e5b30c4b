using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>The item that a dying monster leaves on its cell.</summary>
sealed class MonsterDrop(Sistema hub)
{
    /// <summary>Nothing is left in the water, or on a cell that already holds something to pick up.</summary>
    public void Leave(int slot)
    {
        var arena = hub.Arena;
        var ground = arena.Cells.Where(cell => arena.FighterAt(cell) == slot && arena.CasellaStato.At(cell) == CellState.Land);
        foreach (var cell in ground.Take(1))
            if (arena.CasPowerUpNome.At(cell) == "" && Draw(hub.Match.ID[slot]) is { } item)
                Place(item, cell, hub.Match.Modello[slot]!.Position with { Y = 10 });
    }

    // A draw of an empty entry falls to the next filled one, so the first of a short list is the likeliest.
    Item? Draw(int kind)
    {
        var monster = hub.Monsters;
        monster.AddMob(kind, create: false);
        if (monster.MaterialeNome[0] == "")
            return null;
        int entry = hub.Random.Exclusive(0, monster.MaxNumMatDrop);
        while (monster.MaterialeNome[entry] == "")
            entry = (entry + 1) % monster.MaxNumMatDrop;
        return hub.Items.DropDiCategoria(monster.MaterialeID[entry], monster.MaterialeTipo[entry], monster.MaterialeNome[entry]);
    }

    void Place(Item item, Cell cell, Vector3 point)
    {
        hub.Items.Identify(item);
        var model = hub.Items.SpawnModel(point, Quaternion.Identity).With(new PowerUp());
        model.LocalScale *= 2;
        hub.Match.AddShadow(model);

        var arena = hub.Arena;
        arena.CasPowerUp.At(cell) = model;
        (arena.CasPowerUpNome.At(cell), arena.CasPowerUpID.At(cell)) = (hub.Items.Nome, item.Id);
        (arena.CasPowerUpTipo.At(cell), arena.CasPowerUpSottoTipo.At(cell)) = (item.Type, item.SubType);
        for (int colour = 0; colour < ColourKind.Slots; colour++)
        {
            arena.CasPowerUpColori[cell.X, cell.Y, colour] = item.Colours[colour];
            arena.CasPowerUpColoriTipo[cell.X, cell.Y, colour] = ColourKind.Base;
        }
    }
}
