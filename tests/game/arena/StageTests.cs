/*
 * Checks how a stage is built, filled with fighters and taken down again. Each test gathers a
 * party, opens a made-to-measure stage through Expedition, or the practice match, and then reads
 * the arena, the fighters or the scene. Covered are the terrain, the room that large, swimming and
 * summoned fighters need, the special parts of escort and protection, leaving a stage, and the
 * look and sound of the weather.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Tests.Game.Arena;

public sealed class StageTests : Expedition
{
    /// <summary>
    /// The arena is not the same size on every terrain: the valley's counts add up to 100 cells,
    /// those of the sea to 180.
    /// </summary>
    [Theory]
    [InlineData(Terrain.Valley, 64, 36, 0)]
    [InlineData(Terrain.Mountain, 70, 0, 30)]
    [InlineData(Terrain.Temple, 60, 0, 0)]
    [InlineData(Terrain.Sea, 36, 120, 24)]
    public void A_whole_party_finds_land_on_any_terrain(int terrain, int land, int water, int chasm)
    {
        Gather(10);
        Open(StageType.Survival, terrain, MonsterKind.Dummy);
        Assert.Equal((land, water, chasm), (Count(CellState.Land), Count(CellState.Water), Count(CellState.Void)));
        // Ten characters and one dummy.
        Assert.Equal(11, Match.Fighters.Count());
        Assert.All(Match.Fighters, slot => Assert.Equal(CellState.Land, Arena.CasellaStato.At(Match.CellOf(slot)!.Value)));

        int Count(string state) => Arena.Cells.Count(cell => Arena.CasellaStato.At(cell) == state);
    }

    [Fact]
    public void The_dragon_covers_nine_cells_and_a_fish_swims()
    {
        Gather(1);
        Open(StageType.Hunt, Terrain.DragonCave, MonsterKind.Dragon, MonsterKind.Fish);
        Assert.Equal(new Cell(10, 2), Match.CellOf(1));
        // The dragon's own cell does not link to it, so nine covered cells give a count of 8.
        Assert.Equal(8, Arena.Cells.Count(cell => Arena.CasellaLink.At(cell) == 1));
        // The fish has slot 2 but gets no place in the dragon's cave.
        Assert.False(Match.IsPresent(2));

        // The first match is left before the next stage is opened in the same game.
        Hub.Exit(ExitReason.Stage);
        Open(StageType.Survival, Terrain.Sea, MonsterKind.Fish);
        Assert.Equal(-20, Match.Modello[1]!.Position.Y);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_summon_fits_only_on_its_own_chosen_cell(int size, bool placed)
    {
        OpenPractice();
        // The chosen cell is the whole zone of a summon. Size 1 fits on it, while size 3 needs the
        // cells around it as well and finds no place.
        Hub.Actions.CasellaDest.Add(new(4, 4));
        var place = Hub.Placement.FindPlace(Zone.Summon, size, Habitat.Land);
        Assert.Equal(placed ? new Cell(4, 4) : null, place?.Cell);
    }

    [Fact]
    public void An_escort_starts_with_the_carriage_and_ends_on_the_far_edge()
    {
        Gather(1);
        Open(StageType.Escort, Terrain.City, MonsterKind.Dummy);
        Assert.True(Match.IsMonster(Hub.ScortaID, MonsterKind.Convoy));
        // The carriage takes slot 0 in an escort, so the constant Hero does not point to the hero
        // there.
        Assert.Equal((0, 14), (Hub.ScortaID, Hub.TraguardoX));
        Assert.InRange(Hub.TraguardoY, 1, 10);
    }

    [Fact]
    public void Reinforcements_come_every_cycle_until_the_match_is_full()
    {
        Gather(1);
        Open(StageType.Protection, Terrain.Desert, MonsterKind.Dummy);
        Assert.True(Arena.Holds(new(Hub.CristalloPosX, Hub.CristalloPosY), GroundObject.Crystal));
        PassCycle();
        // The hero, the first dummy and one newcomer.
        Assert.Equal(3, Match.Fighters.Count());

        for (int cycle = 0; cycle < 25; cycle++)
            PassCycle();
        // The count of cycles starts at 1, and 1 + 25 have been passed, which gives 27. The
        // fighters have stopped at MaxNum by then, however many cycles follow.
        Assert.Equal((Match.MaxNum, 27), (Arena.Cells.Count(Arena.IsAnchor), Arena.TurnoDiGioco));
    }

    [Fact]
    public void Leaving_takes_everything_out_of_the_scene()
    {
        Gather(2);
        // Taken with the party in the menu and before any stage is open, as this is the state that
        // leaving must bring back.
        int before = Game.World.Roots.Count;
        Open(StageType.Escort, Terrain.Valley, MonsterKind.Crab);
        Match.NewBonusMalus(1, Statuses.Poison, turns: 3, strength: 1);
        // The thirty rocks are asked for on two cells in turn, (0, 0) and (1, 0), so fifteen
        // requests fall on each.
        for (int rock = 0; rock < 30; rock++)
            Hub.GroundObjects.NewObject(GroundObject.Rock, new(rock % 2, 0));

        Hub.Exit(ExitReason.Abandoned);
        Game.Tick(3);
        Assert.Equal(before, Game.World.Roots.Count);
    }

    [Theory]
    [InlineData(TimeOfDay.Day, Weather.Rain, 0, 3, Ambience.Rain)]
    [InlineData(TimeOfDay.Day, Weather.Storm, 0.0025f, 3, Ambience.Rain)]
    [InlineData(TimeOfDay.Night, Weather.Cloudy, 0.0025f, 0, Ambience.ValleyNight)]
    [InlineData(TimeOfDay.Night, Weather.Rain, 0.005f, 2, Ambience.Rain)]
    public void The_valley_shows_its_weather(string time, string weather, float fog, int sky, Ambience ambience)
    {
        Gather(1);
        // Write sets clear weather itself, so the time and weather of the case are set after it,
        // and before Open builds the stage.
        Write(StageType.Hunt, Terrain.Valley, FighterKind.Monster, [MonsterKind.Dummy]);
        (Arena.QuestGiornoNotte[0], Arena.QuestMeteo[0]) = (time, weather);
        Open(quest: 0);
        // Fog that is switched off counts as density 0, whatever density is still stored.
        Assert.Equal(fog, Game.World.Graphics.Fog ? Game.World.Graphics.FogDensity : 0);
        Assert.Same(Arena.ElencoSkybox[sky], Hub.CameraGame.Camera.Sky);
        Assert.Same(Hub.ElencoSuoniAmbientali[(int)ambience], Hub.AudioAmbiente.Clip);
        Assert.Equal(time == TimeOfDay.Day, Hub.LuceGame.Get<Light>().Enabled);
    }
}
