/*
 * Prepares the turn of one slot in the order that Run sets. Hazards underfoot act first, then
 * StatusPass, whose findings Recover needs later. GrantPoints fills PMAct and PAAct afresh, and
 * the steps after it take from them or add to them. Armour bonuses come before Recover, which caps
 * the resources. After that the actions are listed, the AI is told and the view is switched, with
 * any lightning left to the end.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;

namespace Kaldrune.Game.Match;

/// <summary>Everything that happens to a fighter, and around it, before it may act.</summary>
sealed class TurnStart(Sistema hub, int slot)
{
    readonly AllInTheMatch match = hub.Match;
    readonly BuildMatch arena = hub.Arena;

    public void Run(bool first)
    {
        ResetTurn();
        if (IsHazard(match.ActingCell, GroundObject.SandTornado))
            SufferTornado();
        // Remembered for later: the life is lost now, but the movement point can only be taken
        // after GrantPoints, which overwrites PMAct.
        bool spiked = IsHazard(match.ActingCell, GroundObject.IceSpike);
        if (spiked)
            SufferIceSpike();

        var statuses = new StatusPass(hub, slot);
        statuses.Run();
        GrantPoints();
        if (spiked)
            match.PMAct--;
        SlowByWinds();

        // Has to come before the armour bonuses and Recover, whose gains it would otherwise wipe
        // out.
        if (first)
            OpenStage();
        RollArmourBonuses();
        Recover(statuses);

        if (arena.QuestPowerUps[hub.MainQuestID])
            new Pickups(hub).TrySpawn();
        hub.UsableActions.ElencoAzioni(slot);
        hub.Ai.BeginTurn(slot);
        Present();
        if (statuses.LightningTarget is { } struck)
            hub.Events.StrikeWithLightning(struck);
    }

    void ResetTurn()
    {
        // TrapGifts and TurnEnd read this flag, so it must speak of the present turn alone.
        match.ActingHasLeft = false;
        // RollArmourBonuses leaves early for a fighter without armour, so the bonuses of the
        // previous turn have to be cleared here.
        match.EffettoDamage = match.EffettoDurata = 0;
        (match.AzioneID, match.AzioneTipo, hub.Actions.Prepared) = (-1, "", null);
        hub.QuanteDestAct = hub.QuanteDestMax = 0;
        hub.Actions.ResetDest();
        match.VerifyPets(slot);
        match.FindPG(slot);
    }

    /// <summary>A fighter's own tornadoes and spikes do it no harm; those of its friends do.</summary>
    bool IsHazard(Cell cell, GroundObject kind) => arena.Holds(cell, kind) && arena.CasOggQuant.At(cell) != slot;

    void SufferTornado()
    {
        if (match.Purge(slot, Status.Bonus))
            Tell("HAI PERSO TUTTI I BONUS (TORNADO DI SABBIA)", "YOU LOST ALL BONUS (SANDSTORM)");
        if (match.DamageTaken[slot] <= 0)
            return;
        match.DamageTaken[slot] = 0;
        match.ShowStatusText(slot, hub.Say("(AZZERATO DANNO SUBITO TOTALE)", "(RESETTED THE TOTAL DAMAGE TAKEN)"), height: 27);
    }

    void SufferIceSpike()
    {
        // A tenth of the maximum, rounded down, but not the last point: with a maximum of 95, a
        // fighter at 40 loses 9, one at 5 loses 4 and one at 1 loses nothing.
        int lost = Math.Min(match.PuntiVitaMax[slot] / 10, match.PuntiVitaAct[slot] - 1);
        match.PuntiVitaAct[slot] -= lost;
        Tell($"-1 PM e -{lost} PUNTI VITA (SPUNTONI DI GHIACCIO)", $"-1 MP and -{lost} LIFE POINTS (ICE SPIKES)");
        match.Modello[slot]!.Animation.Play(Clip.HitHigh, then: Clip.Idle);
    }

    // The order of the places counts: an encouragement given after a freezing still adds its point.
    void GrantPoints()
    {
        (match.PMAct, match.PAAct) = (match.PM[slot], match.PA[slot]);
        foreach (var status in match.Places.Select(place => Statuses.Named(match.BonMalNome[slot, place])))
        {
            if (status == Statuses.AttackEncouragement)
            {
                match.PAAct++;
            }
            else if (status == Statuses.MovementEncouragement)
            {
                // Lost again if a freezing or a disorientation stands in a later place: 3 points
                // become 4 and then 0.
                match.PMAct++;
            }
            else if (status == Statuses.Disorientation)
            {
                match.PMAct = 0;
                Tell("0 PM (DISORIENTAMENTO)", "0 MP (Disorientation)");
            }
            else if (status == Statuses.Freezing)
            {
                match.PMAct = match.PAAct = 0;
                Tell("0 PM e 0 PA (CONGELATO)", "0 MP and 0 AP (FREEZED)");
            }
        }
    }

    void SlowByWinds()
    {
        Slow(match.ActingCell.Within(1).Count(cell => IsHazard(cell, GroundObject.SandTornado)),
            "-2 PM (TORNADO DI SABBIA)", "-2 MP (SANDSTORM)");
        // Counts places, not enemies: one enemy holding the status twice and another holding it
        // once slow the fighter three times.
        Slow(match.EnemiesOf(slot).Sum(enemy => match.PlacesOf(enemy, Statuses.StormAdvantage).Count()),
            "-2 PM (CAUSA TEMPESTA)", "-2 MP (CAUSE STORM)");

        void Slow(int times, string italian, string english)
        {
            for (; times > 0; times--)
            {
                // Stops at 0: 3 points become 1, then 0. Recover adds ExtraMovement afterwards, so
                // a fighter slowed to 0 may still get to move.
                match.PMAct = Math.Max(match.PMAct - 2, 0);
                Tell(italian, english);
            }
        }
    }

    void OpenStage()
    {
        foreach (int fighter in match.Fighters)
            (match.EnFisicaAct[fighter], match.EnMagicaAct[fighter], match.RageAct[fighter]) = (match.EnFisicaMax, 0, 0);
        // Counts the opening cycle, since TurnEnd adds one only when the turns start over.
        arena.TurnoDiGioco++;
    }

    // Every turn draws the five chances, though only a worn armour makes use of them.
    void RollArmourBonuses()
    {
        int[] rolls = [.. Enumerable.Range(0, 5).Select(_ => hub.Random.Inclusive(1, 100))];
        if (!match.WearsArmour(slot))
            return;
        match.EnFisicaAct[slot] += Successes(ItemBonus.PhysicalRecovery, rolls[0]);
        match.EnMagicaAct[slot] += Successes(ItemBonus.MagicRecovery, rolls[1]);
        match.RageAct[slot] += Successes(ItemBonus.RageRecovery, rolls[2]);
        // May pass the maximum for the moment; Recover cuts it back in the same turn.
        match.PuntiVitaAct[slot] += Successes(ItemBonus.LifeRecovery, rolls[3]) * Statistics.LifeRecovery(match.PuntiVitaMax[slot]);

        // Skills add these two bonuses as well, so they count twice.
        match.EffettoDurata = Successes(ItemBonus.EffectDuration, rolls[4]);
        match.EffettoDamage = match.ArmourStrength(slot);

        // The one roll is held against each chance of that bonus: with chances of 30 and 60, a
        // roll of 45 gives 1 and a roll of 25 gives 2.
        int Successes(Bilingual bonus, int roll) => match.ArmourBonuses(slot, bonus).Count(chance => chance >= roll);
    }

    void Recover(StatusPass statuses)
    {
        int unarmouredRelief = match.IsPlayer(slot) && !match.WearsArmour(slot) ? 1 : 0;
        Raise(match.PuntiVitaAct, match.RecPuntiVita[slot] + unarmouredRelief, match.PuntiVitaMax[slot]);
        // Poison stops this recovery alone; life, magic and rage still rise.
        Raise(match.EnFisicaAct, statuses.Poisoned ? 0 : match.RecENFisica[slot], match.EnFisicaMax);
        Raise(match.EnMagicaAct, match.RecENMagica[slot], match.EnMagicaMax);
        Raise(match.RageAct, match.RecRage[slot], match.RageMax);
        match.PMAct += statuses.ExtraMovement;
        // Set after all other action points, so that a stun overrides encouragements and extra
        // actions alike. Movement is left alone.
        match.PAAct = statuses.Stunned ? 0 : match.PAAct + statuses.ExtraActions;

        // Also trims what the armour added: with a maximum of 100, a life of 95 plus 10 from
        // armour plus 3 here makes 108 and is stored as 100.
        void Raise(int[] resource, int gain, int most) => resource[slot] = Math.Min(resource[slot] + gain, most);
    }

    void Present()
    {
        foreach (int fighter in match.Fighters)
            match.Modello[fighter]!.Layer = Layers.Fighter;
        hub.CameraPG.Get<CameraPG>().SetParent(match.Modello[slot]!, slot);
        match.UpdateCamereCoda();
        hub.SwitchCamera(match.IsPlayer(slot));

        hub.HudInfoPagina = hub.PannelloAperto = 0;
        hub.CalcolaBarraPV(match.PuntiVitaMax[slot], match.PuntiVitaAct[slot]);
        hub.Combat.RemoveOldPre();
        match.ResetCaselleAttive();
        // Hides the other fighters' gifts too, as RevealTo sets Active either way.
        new TrapGifts(hub).RevealTo(slot);
    }

    void Tell(string italian, string english) => match.ShowStatusText(slot, hub.Say(italian, english));
}
