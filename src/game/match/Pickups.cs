/*
 * Brings potions onto the arena and gives what lies on a cell to the fighter that steps there.
 * TrySpawn draws a kind and a cell and passes them to Spawn, which records the model and its name
 * in the arena's grids. Collect reads that name back: a potion's name leads to Drink, another name
 * to TryStow and the player's backpack. An empty name marks a cell without a pickup, so name and
 * model must be set and cleared together.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Match;

/// <summary>Puts power-ups on the field, and hands them and dropped items to whoever steps on them.</summary>
public sealed class Pickups(Sistema hub)
{
    /// <summary>
    /// Taken of the maximum life in whole numbers: a maximum of 90 gives 90 * 15 / 100 = 13.
    /// </summary>
    const int LifePercent = 15;
    const int EnergyGain = 4;

    readonly AllInTheMatch match = hub.Match;
    readonly BuildMatch arena = hub.Arena;

    /// <summary>One try, on one random cell.</summary>
    public void TrySpawn()
    {
        bool atSea = arena.TerrenoNumero == Terrain.Sea;
        // Draws of 0 to 10 go on, so a try passes 11 times in 100 on land and 31 at sea.
        if (hub.Random.Exclusive(0, 100) > (atSea ? 30 : 10))
            return;
        var kind = atSea ? PowerUpKind.SeaProtection : hub.Random.Pick(PowerUpKind.OnLand);
        var cell = arena.RandomCell();
        if (arena.IsOpenLand(cell) && arena.CasPowerUpNome.At(cell) == "")
            Spawn(kind, cell);
    }

    /// <summary>
    /// The name is stored in the language in use; Collect can still identify it because
    /// PowerUpKind.Named matches either language.
    /// </summary>
    public void Spawn(PowerUpKind kind, Cell cell)
    {
        var model = hub.World.Spawn(match.PowerUps[kind.Model], cell.Centre + 5 * Vector3.UnitY);
        model.Add(new PowerUp());
        match.AddShadow(model);
        (arena.CasPowerUp.At(cell), arena.CasPowerUpNome.At(cell)) = (model, hub.Say(kind.Name));
    }

    public void Collect(Cell cell, int slot)
    {
        if (!arena.Contains(cell) || arena.CasPowerUpNome.At(cell) == "" || !match.IsPresent(slot))
            return;
        // A present fighter of either sort can use up a potion, even one that raises nothing
        // because the resource is full. A dropped item stays on its cell unless a player has room
        // for it.
        if (PowerUpKind.Named(arena.CasPowerUpNome.At(cell)) is { } kind)
            Drink(kind, slot);
        else if (match.IsPlayer(slot) && TryStow(cell, match.ID[slot]))
            match.ShowStatusText(slot, hub.Say("HAI RACCOLTO ", "YOU PICKED UP ") + arena.CasPowerUpNome.At(cell), Colour.White);
        else
            return;

        // Must come before ClearPickup, while the cell still leads to the model. The model then
        // rises and destroys itself through its PowerUp behaviour.
        arena.CasPowerUp.At(cell)?.Get<PowerUp>().Take();
        arena.ClearPickup(cell);
        hub.UsableActions.ElencoAzioni(match.Acting);
    }

    void Drink(PowerUpKind kind, int slot)
    {
        if (kind == PowerUpKind.SeaProtection)
        {
            match.NewBonusMalus(slot, Statuses.SeaProtection, Status.Permanent, strength: -1);
            match.ShowStatusText(slot, $"({hub.Say(kind.Gain)})", kind.TextColour);
        }
        else if (Gain(kind, slot) is > 0 and var gained)
        {
            match.ShowStatusText(slot, $"+{gained} {hub.Say(kind.Gain)}", kind.TextColour);
            if (kind == PowerUpKind.Life)
                hub.CalcolaBarraPV(match.PuntiVitaMax[slot], match.PuntiVitaAct[slot]);
        }
    }

    // Points go to the turn in progress, even when it is someone else who was pushed onto them.
    int Gain(PowerUpKind kind, int slot) =>
        kind == PowerUpKind.Movement ? Raise(ref match.PMAct, 1)
        : kind == PowerUpKind.ActionPoint ? Raise(ref match.PAAct, 1)
        : kind == PowerUpKind.PhysicalEnergy ? Raise(ref match.EnFisicaAct[slot], EnergyGain, match.EnFisicaMax)
        : kind == PowerUpKind.MagicEnergy ? Raise(ref match.EnMagicaAct[slot], EnergyGain, match.EnMagicaMax)
        : kind == PowerUpKind.Rage ? Raise(ref match.RageAct[slot], EnergyGain, match.RageMax)
        : Raise(ref match.PuntiVitaAct[slot], match.PuntiVitaMax[slot] * LifePercent / 100, match.PuntiVitaMax[slot]);

    /// <summary>
    /// Returns what was really added, for the text over the fighter: at 98 of 100, a gain of 4
    /// returns 2.
    /// </summary>
    static int Raise(ref int resource, int gain, int most = int.MaxValue)
    {
        int before = resource;
        resource = Math.Min(resource + gain, most);
        return resource - before;
    }

    bool TryStow(Cell cell, int row)
    {
        var colours = arena.CasPowerUpColori;
        var item = new Item(arena.CasPowerUpID.At(cell), arena.CasPowerUpTipo.At(cell), arena.CasPowerUpSottoTipo.At(cell),
            colours[cell.X, cell.Y, 0], colours[cell.X, cell.Y, 1], colours[cell.X, cell.Y, 2]);

        // Only a material joins a stack, and that needs no free slot, so a full backpack still
        // accepts a material it already holds.
        var stacks = hub.Roster.Backpack(row).Where(held => held.Id == item.Id && ItemType.Material.Matches(held.Type));
        if (ItemType.Material.Matches(item.Type) && stacks.FirstOrNone() is { } stack)
            stack.Quantity++;
        else if (hub.Items.FirstFreeSlot(row) is >= 0 and var free)
            hub.Items.Store(item, row, free);
        else
            return false;
        hub.Items.Tidy(row);
        return true;
    }
}
