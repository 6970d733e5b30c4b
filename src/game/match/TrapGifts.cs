/*
 * Handles the trap gifts that lie on the arena's cells, where CasOggQuant holds the slot of a
 * gift's owner. RevealTo is run by TurnStart and shows the gifts of one slot alone. Spring settles
 * a blast: it works out the damage, uses up the gift, has ShowBlast draw the effect and, if no
 * life is left, runs the death and perhaps the end of the turn.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Match;

/// <summary>The clown's presents: seen only in their owner's turn, they blow up under the other side.</summary>
sealed class TrapGifts(Sistema hub)
{
    const float Seconds = 5;

    readonly AllInTheMatch match = hub.Match;
    readonly BuildMatch arena = hub.Arena;

    public void RevealTo(int slot)
    {
        foreach (var cell in arena.Cells.Where(cell => arena.Holds(cell, GroundObject.TrapGift)))
            arena.CasOggModello.At(cell)!.Active = arena.CasOggQuant.At(cell) == slot;
    }

    public void Spring(Cell cell, int victim)
    {
        if (!arena.Holds(cell, GroundObject.TrapGift) || !match.IsPresent(victim))
            return;
        int owner = arena.CasOggQuant.At(cell);
        // An owner who has gone has no side to compare, so the gift still goes off, but for 0
        // damage.
        if (match.IsPresent(owner) && match.Squadra[owner] == match.Squadra[victim])
            return;

        // DiamondDefence swallows the whole blast and is spent by it: with a DannoMagico of 6 the
        // victim loses 12, or 0 behind the defence.
        int damage = match.IsPresent(owner) && !match.Has(victim, Statuses.DiamondDefence) ? 2 * match.DannoMagico[owner] : 0;
        match.RemoveStatus(victim, Statuses.DiamondDefence);
        match.PuntiVitaAct[victim] -= damage;
        hub.GroundObjects.Demolish(cell);
        ShowBlast(cell, victim, damage);

        if (match.PuntiVitaAct[victim] > 0)
        {
            hub.CalcolaBarraPV(match.PuntiVitaMax[match.Acting], match.PuntiVitaAct[match.Acting]);
            return;
        }
        // ShowBlast has just armed this behaviour, so it is disarmed after that call and before
        // the death.
        match.Modello[victim]!.Get<Rialzarsi>().Disarm();
        match.Modello[victim]!.Animation.Play(Clip.Fall);
        hub.Deaths.Die(victim, cell, killer: owner);
        if (match.ActingHasLeft)
            hub.FineTurno();
    }

    void ShowBlast(Cell cell, int victim, int damage)
    {
        var chest = cell.Point + 17 * Vector3.UnitY;
        hub.Actions.SpawnTimed(match.HitEffect, chest, Seconds);
        if (damage <= 0)
            return;
        hub.Actions.SpawnTimed(match.ElencoSangue[match.SangueID[victim]], chest, Seconds);

        var model = match.Modello[victim]!;
        model.Animation.Play(Clip.HitLow, then: Clip.Fall);
        model.Get<Rialzarsi>().Arm(Seconds);

        string caption = hub.Say(" DANNI SUBITI(REGALO TRAPPOLA)", " DAMAGE TAKEN (TRAP GIFT)");
        var text = hub.Combat.FloatText(cell.Point, damage + caption, Colour.Red);
        text.Get<Text3D>().FontSize = hub.StyleFineTurno.FontSize;
        if (hub.Gui.Width > 1280)
            text.LocalScale *= 2;
    }
}
