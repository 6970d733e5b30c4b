/*
 * Checks how a skill item in the backpack is embedded into the armour, when that is refused, and
 * what survives a restart. Both tests go through Use, which stores the item, opens its view and
 * asks the help for the skill by the EmbedSkill route. The outcome is read back from the hub's
 * help request, scene, menu page and roster.
 */
using Kaldrune.Driver;
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Tests.Game.Save;

namespace Kaldrune.Tests.Game.Texts;

// The sample character has "SUPER VELOCITA'" embedded, and wears one SWORD piece and no shield.
public sealed class EmbeddingTests : IDisposable
{
    const int ItemSlot = 4;

    readonly GameDriver game = new GameDriver().StartWith("ADA");

    Sistema Hub => game.Hub;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("SUPER SPEED", 0, Topic.SkillAlreadyEmbedded)]
    [InlineData("SUPER SPEED", 3, Topic.SkillAlreadyEmbedded)]
    [InlineData("MAGIC PERMUTATION", 3, Topic.NoSkillSlot)]
    [InlineData("BOOMERANG SHIELD", 0, Topic.SkillNeedsShield)]
    [InlineData("POISON SWORD", 0, Topic.SkillNeedsPieces)]
    public void A_refusal_says_why_and_costs_nothing(string skill, int moreSkills, string refusal)
    {
        // Slot 0 already holds the embedded skill, so filling starts at 1. With 3 more, slots 1 to
        // 3 are taken too, and SUPER SPEED must still be refused as already embedded rather than
        // for want of a slot.
        for (int slot = 1; slot <= moreSkills; slot++)
            Hub.Roster.SuperMossaNome[0, slot] = Skills.All[slot].Name.English;

        Use(skill, row: 0);

        Assert.Equal((refusal, SceneState.Menu, 1), (Hub.Help.NowRequest, Hub.Scena, Hub.Roster.ZainoQuant[0, ItemSlot]));
    }

    [Fact]
    public void A_skill_moves_from_the_backpack_into_the_armour_for_good_but_not_from_a_duel_s_stake()
    {
        Use("MAGIC PERMUTATION", row: -1);
        Assert.Equal((SceneState.Menu, 1), (Hub.Scena, Hub.Roster.ZainoQuant[0, ItemSlot]));

        Use("MAGIC PERMUTATION", row: 0);
        Assert.Equal(MenuPage.SkillScene, Hub.Menu);

        var roster = game.Restart().Hub.Roster;
        Assert.Equal("MAGIC PERMUTATION", roster.SuperMossaNome[0, 1]);
        Assert.True(roster.Slot(0, ItemSlot).IsFree);
    }

    void Use(string skill, int row)
    {
        Hub.MenuID = row;
        // The item goes to row 0 whatever row is, so a call with row -1 changes only whom the
        // request is for.
        Hub.Items.Store(new(Skills.Named(skill)!.Id, "SKILL"), 0, ItemSlot);
        Hub.OpenItemView(0, ItemSlot, MenuPage.Backpack);
        Hub.Help.Show(skill, Route.EmbedSkill, row, ItemSlot);
    }
}
