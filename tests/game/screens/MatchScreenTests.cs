/*
 * Checks the screen during a match: the tutorial's panels, the bobbing arrow, and the marks, costs
 * and buttons while an action is being picked. The class builds on Skirmish, which supplies the
 * running game, the match and the hero used here. Tests set the step or the points directly, act
 * through clicks, and then read both the screen and the match state.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens;
using Kaldrune.Tests.Game.Actions;

namespace Kaldrune.Tests.Game.Screens;

public class MatchScreenTests : Skirmish
{
    [Fact]
    public void The_tutorial_uncovers_the_screen_step_by_step()
    {
        Hub.Tutorial = TutorialStep.Welcome;
        Game.Tick();
        string[] parts = ["RESOURCES AND INFO", "PLAYER TURN", "MISSIONE: THE TRAINING", "END TURN"];
        var firstSeen = new Dictionary<string, int>();
        for (int panel = 0; panel < 17; panel++)
        {
            // The screen is read before each click, and TryAdd ignores later sightings, so each
            // text keeps the step at which it first appeared.
            foreach (string part in parts.Where(part => Game.Screen.Any(item => item.Text == part)))
                firstSeen.TryAdd(part, Hub.Tutorial);
            Game.Click("OK");
        }
        Assert.Equal([3, 10, 13, 15], parts.Select(part => firstSeen[part]));
        Assert.Equal(TutorialStep.MatchDone, Hub.Tutorial);
        Assert.False(Game.HasButton("OK"));
    }

    /// <summary>
    /// One tick must move the arrow from 1 for the steps from 4 to 17, and leave it still before
    /// them and once the match tutorial is done.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.Welcome, false)]
    [InlineData(TutorialStep.Resources, false)]
    [InlineData(4, true)]
    [InlineData(16, true)]
    [InlineData(17, true)]
    [InlineData(TutorialStep.MatchDone, false)]
    public void The_arrow_bobs_from_the_first_resource_on_even_under_panels_without_one(int step, bool bobs)
    {
        (Hub.Tutorial, Hub.TutShiftY) = (step, 1);
        Game.Tick();
        Assert.Equal(bobs, Hub.TutShiftY > 1);
        Assert.Equal(step, Hub.Tutorial);
    }

    [Fact]
    public void A_pick_shows_costs_marks_and_previews_until_it_is_cancelled()
    {
        Game.Click(Hub.AzioniMov[0]);
        Assert.True(Game.Shows($"{Match.PMAct}(-2)"));
        Assert.False(Game.HasButton(Hub.PulFineTurno));
        // Eight cells are marked as valid and one preview panel is open; cancelling must clear
        // both and bring back the end turn button.
        Assert.Equal((8, 1), MarksAndPreviews());

        Game.Click(Hub.AzioneAnnulla);
        Assert.False(Game.Shows("(-2)"));
        Assert.True(Game.HasButton(Hub.PulFineTurno));
        Assert.Equal((0, 0), MarksAndPreviews());

        (int, int) MarksAndPreviews() => (Match.AzioneCaselleOk.Cast<int>().Sum(), Hub.Combat.PannelliPreCalcolo.Count);
    }

    [Fact]
    public void An_action_with_several_targets_can_be_confirmed_early()
    {
        // The skill and the points have to be set before ElencoAzioni works out which actions the
        // hero can use.
        Hub.Roster.SuperMossaNome[Match.ID[Hero], 0] = ActionName.IceSpikes;
        (Match.PAAct, Match.RageAct[Hero]) = (3, 1);
        Hub.UsableActions.ElencoAzioni(Hero);
        Game.Click(Hub.PulCameraFromUp);
        Game.Click(Hub.ButHudAzioniAtt);
        Game.Click(Hub.AzioniAtt[ActionTable.Named(ActionName.IceSpikes).Number]);
        Assert.False(Game.HasButton(Hub.AzioneOk));

        Game.Click(new Cell(3, 3));
        // The second click on the same cell neither adds a target nor takes the first one away:
        // the spikes end up on (3,3) and (4,3).
        Game.Click(new Cell(3, 3));
        Game.Click(new Cell(4, 3));
        Game.Click(Hub.AzioneOk);
        Assert.Equal((0, 0), (Match.PAAct, Match.RageAct[Hero]));
        Game.WaitUntil(() => Game.HasButton(Hub.PulFineTurno));
        Assert.Equal([new(3, 3), new(4, 3)], Arena.Cells.Where(Arena.HasObject));
    }
}
