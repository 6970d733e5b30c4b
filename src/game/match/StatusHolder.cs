/*
 * Manages the limited places in which a fighter holds statuses, each with a name, category, timer,
 * strength, icon and cube in the match's arrays. Give fills a place or renews one, Age counts the
 * timers down, and Purge removes a whole category. Both removals go through End, which undoes a
 * status's lasting effects before the place is cleared. An empty name marks a free place.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Match;

/// <summary>Gives one fighter its bonuses and maluses, ages them and ends them.</summary>
sealed class StatusHolder(Sistema hub, int slot)
{
    const float CubeHeight = 25;

    /// <summary>Where each place's cube starts its round.</summary>
    static readonly Vector3[] CubeOffsets =
        [new(5, 0, 0), new(0, 0, 5), new(-5, 0, 0), new(-2.5f, 0, -2.5f), new(2.5f, 0, -2.5f)];

    readonly AllInTheMatch match = hub.Match;

    public void Give(Status status, int turns, int strength)
    {
        // The ward clears the maluses and is then added itself; being a bonus, it survives its own
        // purge.
        if (status == Statuses.MalusWard)
            Purge(Status.Malus);
        if (status.Category == Status.Malus && match.Has(slot, Statuses.MalusWard))
        {
            Purge(Status.Malus);
            return;
        }

        string name = status.AlwaysItalian ? status.Name.Italian : hub.Say(status.Name);
        // A status already held is renewed with the new turns and strength, except Anubi's
        // protection, which gains 1 strength and keeps its timer.
        int held = PlaceNamed(name);
        if (held == -1)
            Add(status, name, turns, strength);
        else if (status == Statuses.AnubiProtection)
            match.BonMalQuant[slot, held]++;
        else
            (match.BonMalTimer[slot, held], match.BonMalQuant[slot, held]) = (turns, strength);
    }

    public void Age()
    {
        // A timer of 2 drops to 1 and the status stays; a timer of 1 drops to 0 and it ends.
        foreach (int place in match.Places.Where(place => match.BonMalNome[slot, place] != ""))
            if (match.BonMalTimer[slot, place] != Status.Permanent && --match.BonMalTimer[slot, place] < 1)
                End(place);
    }

    public bool Purge(string category)
    {
        // Listed in full before the first End, which empties the very places being searched.
        int[] places = [.. match.PlacesOf(slot, category)];
        Array.ForEach(places, End);
        return places.Length > 0;
    }

    int PlaceNamed(string name) => match.Places.FirstOrDefault(place => match.BonMalNome[slot, place] == name, -1);

    void Add(Status status, string name, int turns, int strength)
    {
        // With no place free, the new status is dropped without a message.
        int place = PlaceNamed("");
        if (place == -1)
            return;
        (match.BonMalNome[slot, place], match.BonMalCat[slot, place]) = (name, status.Category);
        (match.BonMalTimer[slot, place], match.BonMalQuant[slot, place]) = (turns, strength);
        match.BonMalIcona[slot, place] = match.BonMalIcone[status.Icon];
        match.BonMalModel[slot, place] = MakeCube(status, place);
    }

    Node MakeCube(Status status, int place)
    {
        var model = match.Modello[slot]!;
        var above = (match.CellOf(slot)?.Point ?? model.Position) with { Y = CubeHeight };
        // Five places have an offset; a later one would get the zero vector and sit right above
        // the fighter.
        var cube = hub.World.Spawn(hub.CuboSkill, above + CubeOffsets.ElementAtOrDefault(place));
        cube.FindFirst<MeshRenderer>(includeHidden: true)!.Material = match.BonMalMatIcone[status.Icon];
        cube.AttachTo(model);
        cube.LocalScale *= 2;
        cube.Add(new BonMalModello { Sistema = hub });
        return cube;
    }

    void End(int place)
    {
        // Status and strength must be read before ClearPlace. A status without a branch below
        // needs no undoing and is only cleared.
        var status = Statuses.Named(match.BonMalNome[slot, place]);
        int strength = match.BonMalQuant[slot, place];
        if (status == Statuses.Invisibility)
        {
            match.Modello[slot]!.Active = true;
            hub.Actions.SpawnTimed(Effect.VanishPuff, match.ActingCell.Point with { Y = 13 }, seconds: 12);
        }
        else if (status == Statuses.Permutation)
        {
            match.DannoFisico[slot] += strength;
            match.DannoMagico[slot] -= strength;
        }
        else if (status == Statuses.AnubiProtection)
        {
            match.DifesaFisica[slot] -= strength;
        }
        match.ClearPlace(slot, place);
    }
}
