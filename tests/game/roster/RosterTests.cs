/*
 * Checks the roster tables and the monster factory on a game that has only reached the splash
 * screen, without a match or the menus. The roster and monster methods return little and leave
 * their results in shared fields, such as the list of available skills or the current monster, so
 * each test fills the input fields, calls, and reads those fields before the next call overwrites
 * them.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Texts;

namespace Kaldrune.Tests.Game.Roster;

public sealed class RosterTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test, so no roster state
    /// carries over from one to the next.
    /// </summary>
    readonly GameDriver game = new GameDriver().ToSplash();

    Personaggi Roster => game.Hub.Roster;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_master_wears_a_whole_set_that_can_take_all_his_skills()
    {
        for (int row = RosterRow.FirstMaster; row < RosterRow.Count; row++)
        {
            Roster.CalcArmCar(row, SortKey.Category, Roster.Armatura[row]);
            // Nine pieces make a whole set.
            Assert.Equal(9, Roster.QuantiPezziTotali);

            // Set to the same row before the skills are listed, as in the forge test below, so
            // that the listing and the menus agree on the character.
            game.Hub.MenuID = row;
            Roster.ElencaSMOk(row, Route.WornSkills);
            // Counts the listed skills that the master has; all four must be among those his own
            // armour allows.
            Assert.Equal(4, Roster.ElSMDispNome.Count(name => Roster.HasSkill(row, Bilingual.Same(name))));
        }
    }

    [Fact]
    public void A_freed_row_keeps_nothing_in_its_backpack()
    {
        // The name makes the row count as a character, so that the empty list below proves the
        // deletion.
        Roster.Nome[3] = "ADA";
        game.Hub.Items.Store(new(1, "ARMOR", "HELM"), 3, 7);
        Roster.GeneraBonus(3, 7);

        Roster.DeletePG(3);

        Assert.Empty(Roster.Characters);
        Assert.All(Roster.Backpack(3), slot => Assert.True(slot.IsFree && !slot.Bonuses.Any()));
    }

    /// <summary>
    /// An id of -1 stands for no piece. One piece alone can allow a skill, as the helmet row shows,
    /// while the same set on both places allows more than its helmet does.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, "")]
    [InlineData(ArmourSet.Shield, -1, "DESTROY DEFENSE")]
    [InlineData(ArmourSet.Egypto, ArmourSet.Mirror, "DIAMOND DEFENSE, SPONGE MIRROR, BROKEN MIRROR OF PAIN, EXORCISM OF MEMORY")]
    [InlineData(ArmourSet.Clessidra, ArmourSet.Clessidra, "FLIGHT, SUPER SPEED, SPACE-DIMENSIONAL FOLD")]
    [InlineData(ArmourSet.Shield, ArmourSet.Shield, "DEFENSE SHIELD, DESTROY DEFENSE, DIAMOND DEFENSE")]
    public void A_forged_armour_draws_from_the_skills_that_its_pieces_allow(int helmet, int leggings, string allowed)
    {
        var hub = game.Hub;
        hub.MenuID = 0;
        // Each place of the forge holds a backpack slot or -1: the helmet, at place 0, points to
        // slot 0 and the leggings, at place 7, to slot 1.
        hub.ForgiaOggetto = [helmet < 0 ? -1 : 0, -1, -1, -1, -1, -1, -1, leggings < 0 ? -1 : 1, -1];
        hub.Items.Store(new(helmet, "ARMOR", "HELM"), 0, 0);
        hub.Items.Store(new(leggings, "ARMOR", "LEGGINGS"), 0, 1);
        // A leftover in the last of the four skill places, which the draw has to clear or
        // overwrite.
        Roster.SuperMossaNome[0, 3] = "TELEPORT";

        Roster.ElencaSMOk(RosterRow.Forge, Route.ForgeSkills);
        Roster.SorteggiaSM();

        // The name table is longer than the list, and momIndice says how many of its entries
        // count.
        string[] listed = Roster.ElSMDispNome[..Roster.momIndice];
        Assert.Equal(allowed, string.Join(", ", listed));
        var drawn = Enumerable.Range(0, 4).Select(slot => Roster.SuperMossaNome[0, slot]).TakeWhile(name => name != "");
        // Sorted on both sides because the draw may come in any order; with at most four skills
        // allowed, all of them must be drawn.
        Assert.Equal(listed.Order(), drawn.Order());
        Assert.NotEqual("TELEPORT", Roster.SuperMossaNome[0, 3]);
    }

    [Fact]
    public void Every_monster_can_be_made_and_an_unknown_kind_cannot()
    {
        var mobs = game.Hub.Monsters;
        // Runs one past each end of the range; 8 and 9 lie within it but are unknown too.
        for (int kind = -1; kind <= MonsterKind.Count; kind++)
        {
            var last = mobs.ModelNow;
            mobs.AddMob(kind, create: true);
            bool known = kind is >= 0 and < MonsterKind.Count and not (8 or 9);
            // The kind stands on both sides so that a failure names it.
            Assert.Equal((kind, known, known, known), (kind, mobs.Nome != "", mobs.Descrizione != "\n", mobs.ModelNow != last));
        }

        mobs.AddMob(MonsterKind.WaterMage, create: false);
        Assert.Equal(["RED BLOOD BOTTLE", "PRIMAL", "WATER EYE", "", ""], mobs.MaterialeNome);
        Assert.Equal(("ICE LEGS", MonsterAttack.Ranged, 4), (mobs.MossaMob, mobs.TipoAttaccoMob, mobs.ProiettileRange));
    }

    /// <summary>
    /// The first figure is the level: the pet of a level 10 master is level 10, but with a monster
    /// acting, also at level 10, it stays at level 1 with its base values.
    /// </summary>
    [Theory]
    [InlineData(FighterKind.Master, 11, "10: 5 2 1 2 1 7")]
    [InlineData(FighterKind.Monster, MonsterKind.EarthMage, "1: 1 1 1 1 1 3")]
    public void The_pet_takes_after_the_acting_character_and_never_after_a_monster(string kind, int id, string pet)
    {
        // Puts fighter 0 at the head of the queue by hand, since no match is open.
        var (match, it) = (game.Hub.Match, game.Hub.Monsters);
        (match.TurnoAttuale, match.QueueID[0], match.Tipo[0], match.ID[0], match.Livello[0]) = (0, 0, kind, id, 10);

        it.AddMob(MonsterKind.Minu, create: false);

        Assert.Equal(pet, $"{it.Livello}: {it.Forza} {it.Magia} {it.Agilita} {it.Velocita} {it.Resistenza} {it.Costituzione}");
    }
}
