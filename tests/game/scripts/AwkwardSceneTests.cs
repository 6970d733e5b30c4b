/*
 * Plays single actions in prepared scenes where targets are dead, pushed off the land, displaced
 * or missing, and checks that the match ends up consistent. Each test builds an ActionRehearsal,
 * which places a standard set of fighters around the actor, then alters cells, life or statuses
 * before Play runs the scene to its end. Begin only starts a scene, for the tests that break it
 * half-way. Afterwards they compare life, cells and model positions, since a fighter's place in
 * the match and its model can drift apart.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Scene;
using static Kaldrune.Driver.ActionRehearsal;

namespace Kaldrune.Tests.Game.Scripts;

/// <summary>Actions played where they could hang, lose a fighter or leave the match in a wrong state.</summary>
public class AwkwardSceneTests
{
    /// <summary>
    /// One step beyond the near fighter, where a kick or the tornado throws it.
    /// </summary>
    static readonly Cell BehindNear = NearCell.Offset(0, 1);

    /// <summary>
    /// The dragon is placed on (6,5) but covers more than that cell, and the blow is aimed at
    /// (5,4), diagonally from it. It must lose 40 once and keep its own cell.
    /// </summary>
    [Theory]
    [InlineData(ActionName.Claws)]
    [InlineData(ActionName.BoomerangShield)]
    [InlineData(ActionName.PowerReflex)]
    [InlineData(ActionName.VampiricStrike)]
    [InlineData(ActionName.BrokenMirror)]
    [InlineData(ActionName.Kick)]
    public void A_dragon_can_be_struck_on_its_corner(string action)
    {
        using var scene = new ActionRehearsal(action);
        scene.Place(scene.Near, new(0, 9));
        int dragon = scene.AddEnemy(MonsterKind.Dragon, new(6, 5));

        scene.Play(new Cell(5, 4));

        Assert.Equal(LifeLeft - 40, scene.Hub.Match.PuntiVitaAct[dragon]);
        Assert.Equal(new Cell(6, 5), scene.Hub.Match.CellOf(dragon));
    }

    /// <summary>
    /// With 1 life left the dragon dies at the first blow, and the scene must still reach its end
    /// with blows left to deal. The other fighters are moved to the edge, out of the way.
    /// </summary>
    [Theory]
    [InlineData(ActionName.MegaCombo, 5, 4)]
    [InlineData(ActionName.TearsOfHeaven, 4, 3)]
    [InlineData(ActionName.SkyComet, 5, 5)]
    [InlineData(ActionName.BurstingPotions, 4, 3)]
    public void Whoever_dies_is_not_struck_again(string action, int x, int y)
    {
        using var scene = new ActionRehearsal(action);
        scene.Place(scene.Near, new(0, 9));
        scene.Place(scene.Middle, new(1, 9));
        scene.Place(scene.Friend, new(2, 9));
        int dragon = scene.AddEnemy(MonsterKind.Dragon, action == ActionName.BurstingPotions ? new(7, 4) : new(4, 5));
        scene.Hub.Match.PuntiVitaAct[dragon] = 1;

        scene.Play(new Cell(x, y));

        Assert.False(scene.Hub.Match.IsPresent(dragon));
    }

    [Fact]
    public void A_tragic_note_for_a_dead_enemy_is_left_out()
    {
        using var scene = new ActionRehearsal(ActionName.TragicNote);
        scene.Place(scene.Middle, new(9, 9));
        int dragon = scene.AddEnemy(MonsterKind.Dragon, new(7, 3));
        scene.Hub.Match.PuntiVitaAct[dragon] = 1;

        // The first two notes are aimed at cells of the same dragon. The first kills it, the
        // second has nobody left to strike, and the third must still reach the far fighter for 20.
        scene.Play(new(6, 2), new(6, 3), FarCell);

        Assert.Equal(3, scene.Chosen.Count);
        Assert.Equal(LifeLeft - 20, scene.Hub.Match.PuntiVitaAct[scene.Far]);
    }

    [Theory]
    [InlineData(ActionName.Kick)]
    [InlineData(ActionName.PushTornado)]
    public void A_fighter_pushed_into_a_gap_falls_and_the_others_still_land(string action)
    {
        using var scene = new ActionRehearsal(action);
        var match = scene.Hub.Match;
        scene.Hub.Arena.CasellaStato.At(BehindNear) = CellState.Void;
        // Taken before the scene, because the fighter is no longer in the match afterwards while
        // its model still has to be followed down.
        var model = match.Modello[scene.Near]!;

        scene.Play();
        // The scene may end before the fall does, so the model gets time to sink below -20.
        scene.Game.Wait(1);

        Assert.False(match.IsPresent(scene.Near));
        Assert.True(model.Position.Y < -20);
        Assert.Equal(match.CellOf(scene.Friend)!.Value.Point, match.Modello[scene.Friend]!.Position);
    }

    [Fact]
    public void A_pet_whose_master_falls_while_both_are_thrown_is_gone_and_the_wind_drops()
    {
        using var scene = new ActionRehearsal(ActionName.PushTornado);
        var match = scene.Hub.Match;
        // The master is thrown straight and lands first; its pet, thrown corner-wise, is still in the air.
        scene.Place(scene.Friend, Home.Offset(-1, 0));
        // The master is pushed from one cell beside Home to the next, which is now a gap, so he
        // falls. His pet must go with him although its own flight isn't over.
        scene.Hub.Arena.CasellaStato.At(Home.Offset(-2, 0)) = CellState.Void;
        scene.Hub.Actions.CasellaDest.Add(PetCell);
        // The new pet is placed on the chosen destination, so PetCell is added just before and
        // cleared right after, or it would count among the scene's own targets.
        int pet = match.CreateNew(FighterKind.Monster, MonsterKind.Minu, Team.Player, armed: true);
        scene.Hub.Actions.ResetDest();
        // The link holds the master's ID, not his index among the fighters.
        match.Link[pet] = match.ID[scene.Friend];

        scene.Play();

        Assert.False(match.IsPresent(scene.Friend) || match.IsPresent(pet));
        // The near fighter is thrown as well; its exact landing shows that the loss of the pair
        // didn't stop the rest of the scene.
        Assert.Equal(BehindNear.Point, match.Modello[scene.Near]!.Position);
    }

    [Theory]
    [InlineData(ActionName.Kick)]
    [InlineData(ActionName.PushTornado)]
    public void A_monster_pushed_out_of_water_stands_on_the_land(string action)
    {
        using var scene = new ActionRehearsal(action);
        // The cell turns to water before the fighter is placed again, so that it starts at the
        // height of a fighter in water. Comparing the whole position at the end catches a model
        // left too low.
        scene.Hub.Arena.CasellaStato.At(NearCell) = CellState.Water;
        scene.Place(scene.Near, NearCell);

        scene.Play();

        Assert.Equal(BehindNear.Point, scene.Hub.Match.Modello[scene.Near]!.Position);
    }

    [Fact]
    public void A_trap_hurts_whoever_is_kicked_on_to_it()
    {
        using var scene = new ActionRehearsal(ActionName.Kick);
        var hub = scene.Hub;
        var present = hub.World.Spawn(hub.Actions.Template(Effect.Present));
        hub.GroundObjects.Put(GroundObject.TrapGift, BehindNear, present, owner: scene.Friend);

        scene.Play();

        // The 120 is the kick and the trap together, and the actor, who only pushed, loses
        // nothing.
        Assert.Equal((LifeLeft, LifeLeft - 120), (hub.Match.PuntiVitaAct[scene.Actor], hub.Match.PuntiVitaAct[scene.Near]));
    }

    /// <summary>
    /// Two separate scenes. In the first, the protection absorbs the bite and is used up, and the
    /// fish must end on a cell that has become land. In the second, the target stands two cells
    /// from Home and the fish returns there.
    /// </summary>
    [Fact]
    public void A_parried_fish_lies_on_the_raft_and_one_with_nowhere_to_dive_goes_home()
    {
        using var parried = new ActionRehearsal(ActionName.FishBite);
        var match = parried.Hub.Match;
        match.NewBonusMalus(parried.Near, Statuses.SeaProtection, Status.Permanent, strength: 0);
        parried.Play();
        Assert.Equal(CellState.Land, parried.Hub.Arena.CasellaStato.At(match.CellOf(parried.Actor)!.Value));
        Assert.Equal((LifeLeft, false), (match.PuntiVitaAct[parried.Near], match.Has(parried.Near, Statuses.SeaProtection)));

        using var stranded = new ActionRehearsal(ActionName.FishBite);
        stranded.Place(stranded.Near, Home.Offset(2, 0));
        stranded.Play(Home.Offset(2, 0));
        Assert.Equal(Home, stranded.Hub.Match.CellOf(stranded.Actor));
    }

    [Fact]
    public void The_permutation_gives_back_all_that_it_moved_even_when_recast()
    {
        using var scene = new ActionRehearsal(ActionName.MagicPermutation);
        var (match, actor) = (scene.Hub.Match, scene.Actor);
        match.EffettoDamage = 7;
        scene.Play();
        // The first cast used up the actor's turn, so the turn is handed back to it before casting
        // again.
        match.TurnoAttuale = Array.IndexOf(match.QueueID, actor);
        match.FindPG(actor);
        scene.Play();
        // The two damages stand 17 below and 17 above 40 and still add up to 80, and purging the
        // bonuses must return both to exactly 40.
        Assert.Equal((23, 57), (match.DannoFisico[actor], match.DannoMagico[actor]));

        match.Purge(actor, Status.Bonus);

        Assert.Equal((40, 40), (match.DannoFisico[actor], match.DannoMagico[actor]));
    }

    [Fact]
    public void Armour_lengthens_and_strengthens_what_a_skill_gives()
    {
        using var scene = new ActionRehearsal(ActionName.DefenceShield, language: Language.Italian);
        var (match, roster) = (scene.Hub.Match, scene.Hub.Roster);
        // The roster is indexed by the character's row, the match by fighter; ID leads from one to
        // the other.
        int row = match.ID[scene.Actor];
        (roster.ArmaturaBonusNome[row, 0], roster.ArmaturaBonusQuant[row, 0]) = (ItemBonus.EffectDuration.English, 2);
        (roster.ArmaturaBonusNome[row, 1], roster.ArmaturaBonusQuant[row, 1]) = (ItemBonus.EffectStrength.Italian, 5);

        scene.Play(Home);

        Assert.Equal("Bonus Difesa", match.BonMalNome[scene.Actor, 0]);
        // The game runs in Italian, but one bonus is stored under its English name and the other
        // under its Italian one. Both must count: the 5 turns include the armour's 2, and the
        // strength of 15 includes its 5.
        Assert.Equal((5, 15), (match.BonMalTimer[scene.Actor, 0], match.BonMalQuant[scene.Actor, 0]));
    }

    [Fact]
    public void A_boomerang_flies_even_for_a_fighter_without_a_shield()
    {
        using var scene = new ActionRehearsal(ActionName.BoomerangShield);
        // An ID of -1 stands for no shield, so the action has no shield of the actor's to go by
        // and must still strike for 40.
        scene.Hub.Roster.ScudoID[scene.Hub.Match.ID[scene.Actor]] = -1;

        scene.Play();

        Assert.Equal(LifeLeft - 40, scene.Hub.Match.PuntiVitaAct[scene.Middle]);
    }

    [Theory]
    [InlineData(ActionName.Punch, false)]
    [InlineData(ActionName.SummonMinu, true)]
    public void Only_an_attack_ends_invisibility_and_standing_up_never_holds_a_scene(string action, bool staysHidden)
    {
        using var scene = new ActionRehearsal(action);
        var model = scene.Hub.Match.Modello[scene.Actor]!;
        scene.Hub.Match.NewBonusMalus(scene.Actor, Statuses.Invisibility, turns: 3, strength: 0);
        model.Active = false;
        // Standing up is armed while the model is inactive, so the scene starts with a pending
        // clip that must neither play nor keep it waiting.
        model.Get<Rialzarsi>().Arm(0.7f);
        bool stoodUp = false;
        // The clip could start and finish within the scene, so each tick is checked and a single
        // sighting is kept. The handler has to be attached before Play.
        scene.Game.Ticked += () => stoodUp |= model.Animation.IsPlaying(Clip.StandUp);

        scene.Play();

        Assert.Equal(staysHidden, !model.IsShown);
        Assert.False(stoodUp);
    }

    [Fact]
    public void A_clip_thrown_out_of_the_queue_holds_the_scene_up_no_longer()
    {
        using var scene = new ActionRehearsal(ActionName.Punch);
        var model = scene.Hub.Match.Modello[scene.Actor]!;
        bool thrownOut = false;
        scene.Game.Ticked += () =>
        {
            // Acts once, and only when the scene is running and a clip is waiting in the queue;
            // playing Idle then throws the queued clip out before it has had its turn.
            if (thrownOut || scene.Hub.AzioneNome == "" || !model.Animation.Clips.Any(clip => model.Animation.IsQueued(clip.Name)))
                return;
            model.Animation.Play(Clip.Idle);
            thrownOut = true;
        };

        scene.Play();

        // Without this the test would pass even if no clip had ever been queued.
        Assert.True(thrownOut);
    }

    [Fact]
    public void A_scene_that_loses_its_target_is_logged_and_hands_the_match_back()
    {
        using var scene = new ActionRehearsal(ActionName.Punch);
        var hub = scene.Hub;
        scene.Begin();
        // The target loses its cell after the scene has begun, so the failure arises in the
        // running script and reaches the test through the driver's Wait.
        hub.Arena.VacateAll(scene.Near);

        var failure = Assert.Throws<DriverException>(() => scene.Game.Wait(5));

        Assert.Contains("no fighter", failure.Message);
        // The failure must also clear the current action and the cut scene and put the actor back
        // on Home, or the match couldn't go on.
        Assert.Equal(("", false), (hub.AzioneNome, hub.CutScene));
        Assert.Equal(Home.Point, hub.Match.Modello[scene.Actor]!.Position);
    }

    [Fact]
    public void An_abandoned_scene_leaves_no_props_and_gives_the_camera_and_the_rain_back()
    {
        using var scene = new ActionRehearsal(ActionName.SummonMinu);
        var hub = scene.Hub;
        scene.Begin();
        scene.Game.Wait(3);
        // Copied while the scene still holds them, so that the same props can be looked up after
        // it has been abandoned.
        Node[] props = [.. hub.Actions.Oggetti];

        hub.Actions.AbandonScript();
        scene.Game.Tick();

        // An empty list would satisfy the next check without proving anything.
        Assert.NotEmpty(props);
        Assert.DoesNotContain(props, prop => prop.Exists());
        Assert.True(hub.CameraGame.Camera.IsLive && !hub.FilmCamera.IsLive && hub.CameraGame.Children.Count == 1);
    }

    [Fact]
    public void A_summon_in_a_full_match_calls_nobody_and_ends()
    {
        using var scene = new ActionRehearsal(ActionName.SummonMinu);
        var match = scene.Hub.Match;
        // The queue is filled before any goblin is added, so no cell is used twice, and rows up to
        // 6 stay free for the action itself. Dequeue throws if the land runs out before the
        // fighter slots do.
        var free = new Queue<Cell>(scene.Hub.Arena.Cells.Where(scene.Hub.Arena.IsOpenLand).Where(cell => cell.Y > 6));
        while (match.FreeSlot != -1)
            scene.AddEnemy(MonsterKind.ClubGoblin, free.Dequeue());
        int fighters = match.Fighters.Count();

        scene.Play();

        Assert.Equal(fighters, match.Fighters.Count());
        Assert.Empty(match.PetsOf(scene.Actor));
        // The chosen cell was free to receive a pet, so only the lack of a slot stops the summon.
        Assert.Equal(-1, scene.Hub.Arena.FighterAt(scene.Chosen[0]));
    }

    [Fact]
    public void A_sword_passes_through_a_fighter_who_holds_no_cell()
    {
        using var scene = new ActionRehearsal(ActionName.SwordCircle);
        // The near fighter stays in the match with its life but stands on no cell. The sword must
        // spare it and still go on to take 32 from the far one.
        scene.Hub.Arena.VacateAll(scene.Near);

        scene.Play();

        Assert.Equal(LifeLeft, scene.Hub.Match.PuntiVitaAct[scene.Near]);
        Assert.Equal(LifeLeft - 32, scene.Hub.Match.PuntiVitaAct[scene.Far]);
    }
}
