/*
 * Plays practice matches and checks what the arena's cells do to the fighters on them and whose
 * turn it is afterwards. Most tests open a match, write a cell, a backpack or a life total
 * directly, then call the matching check or let cycles pass until a scene event starts. The
 * arena's cell tables and the turn queue are shared by these steps, so the match has to be open
 * before anything is placed.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Match;
using Kaldrune.Tests.Game.Arena;

namespace Kaldrune.Tests.Game.Match;

/// <summary>What lies and wanders on the field: pickups, traps, tornadoes and lightning.</summary>
public sealed class FieldTests : Expedition
{
    static readonly Cell Spot = new(4, 4);

    [Fact]
    public void Power_ups_appear_and_fill_no_further_than_the_brim()
    {
        OpenPractice();
        Arena.QuestPowerUps[0] = true;
        // Power-ups come at a cycle that the test cannot name, so it plays on until one lies
        // there; the bound of 300 keeps a failure from looping for ever.
        while (Find(PowerUpKind.MagicEnergy) == null && Arena.TurnoDiGioco < 300)
            PassCycle();
        var cell = Find(PowerUpKind.MagicEnergy)!.Value;
        var potion = Arena.CasPowerUp.At(cell)!;

        // Two points short of the maximum, so the potion must stop at the brim.
        Match.EnMagicaAct[Hero] = Match.EnMagicaMax - 2;
        Match.VerifyPowerUp(cell, Hero);
        Game.Wait(2);
        Assert.Equal((Match.EnMagicaMax, "", true), (Match.EnMagicaAct[Hero], Arena.CasPowerUpNome.At(cell), potion.IsDestroyed));

        Cell? Find(PowerUpKind kind) => Arena.Cells.Where(each => kind.Name.Matches(Arena.CasPowerUpNome.At(each))).FirstOrNone();
    }

    [Theory]
    [InlineData(Hero, 2, true)]
    [InlineData(Hero, 3, false)]
    [InlineData(1, 2, false)]
    public void A_full_backpack_takes_only_a_material_that_it_holds(int slot, int material, bool taken)
    {
        OpenPractice();
        // Stores copies of the first item until no free slot is left, which FirstFreeSlot reports
        // as a negative number.
        while (Hub.Items.FirstFreeSlot(0) is >= 0 and var free)
            Hub.Items.Store(Roster.Slot(0, 0).Item, 0, free);
        (Arena.CasPowerUpNome.At(Spot), Arena.CasPowerUpID.At(Spot)) = ("LOOT", material);
        Arena.CasPowerUpTipo.At(Spot) = ItemType.Material.Italian;

        Match.VerifyPowerUp(Spot, slot);
        Assert.Equal((taken ? 8 : 7, taken), (Roster.ZainoQuant[0, 1], Arena.CasPowerUpNome.At(Spot) == ""));
    }

    /// <summary>
    /// If the acting fighter dies, the turn passes on: from 1 to 2 in the same cycle, but from 2,
    /// the last in the queue, back to the hero in cycle 2. The death of another leaves the turn
    /// where it was.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 1)]
    [InlineData(2, 2, Hero, 2)]
    [InlineData(Hero, 1, Hero, 1)]
    public void When_a_trap_kills_the_next_living_fighter_acts(int acting, int victim, int next, int cycle)
    {
        OpenPractice(dummies: 2);
        while (Match.Acting != acting)
            Hub.FineTurno();
        Put(victim, Spot);
        Lay(GroundObject.TrapGift, Spot, owner: Hero);
        Match.PuntiVitaAct[victim] = 2 * Match.DannoMagico[Hero];

        Match.VerifyOggetti(Spot, victim);
        Assert.False(Match.IsPresent(victim) || Arena.HasObject(Spot));
        Assert.Equal((next, cycle, Match.PM[next]), (Match.Acting, Arena.TurnoDiGioco, Match.PMAct));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_tornado_moves_one_cell_a_cycle_watched_or_skipped(bool skip)
    {
        OpenPractice();
        Cell[] starts = [new(2, 2), new(7, 7)];
        Array.ForEach(starts, cell => Lay(GroundObject.SandTornado, cell, owner: Hero));
        PassCycle();
        // Each tornado has a scene of its own, so skipping takes two clicks; without skip the loop
        // does not run.
        for (int tornado = 0; skip && tornado < 2; tornado++)
        {
            Game.Tick(20);
            Assert.False(Hub.CameraPG.Camera.IsLive);
            Game.Click("SKIP");
        }
        // After the skips nothing may be left to wait for, hence the limit of zero.
        Game.WaitUntil(() => !Hub.Events.EventoInCorso, limitSeconds: skip ? 0 : 4);

        var ends = Arena.Cells.Where(Arena.HasObject).ToArray();
        // The starts lie far enough apart that one step cannot change their order among the cells,
        // so ends and starts pair up.
        Assert.Equal([1, 1], ends.Zip(starts, (end, start) => end.StepsTo(start)));
        Assert.All(ends, cell =>
            Assert.Equal((cell.Point, 4), (Arena.CasOggModello.At(cell)!.Position, Arena.CasOggTimerAct.At(cell))));
    }

    [Fact]
    public void The_weather_breath_strikes_an_enemy_and_leaves_its_holder_the_turn()
    {
        OpenPractice();
        Match.PuntiVitaAct[1] = Match.PuntiVitaMax[1] = 100;
        Match.NewBonusMalus(Hero, Statuses.WeatherBreath, Status.Permanent, strength: 0);
        while (!Hub.Events.EventoInCorso && Arena.TurnoDiGioco < 50)
            PassCycle();
        Game.WaitUntil(() => !Hub.Events.EventoInCorso, limitSeconds: 9);
        // The breath takes 15 of the 100 life points.
        Assert.Equal((85, Hero), (Match.PuntiVitaAct[1], Match.Acting));
    }
}
