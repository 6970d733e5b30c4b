/*
 * Checks the record that Identify fills in on Hub.Items: name, types, classes, value, icons, model
 * and colours. Since one record is reused, each result has to be read before the next item is
 * identified. One test runs through the whole catalogue in each pairing of stored and shown
 * language, another compares complete records, including those of unknown ids. The last covers a
 * piece's colours and model and the flags it sets on Hub.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Texts;

namespace Kaldrune.Tests.Game.Items;

public sealed class CatalogueTests
{
    /// <summary>
    /// The sub-types that each of the twelve sets has. The shield is left out because it exists for
    /// set 0 alone.
    /// </summary>
    static readonly Bilingual[] Pieces =
    [
        ItemSubType.Helmet, ItemSubType.Chest, ItemSubType.Shoulders, ItemSubType.RightBracelet, ItemSubType.Belt,
        ItemSubType.Leggings,
    ];

    /// <summary>
    /// The id ranges are the limits of the catalogue: sets 0 to 11, skills 0 to 48, materials 1 to
    /// 15 and dyes 0 to 16. The second argument of Range is a count, not an end.
    /// </summary>
    static IEnumerable<Item> EveryItem(string language) =>
    [
        .. from set in Enumerable.Range(0, 12)
           from piece in Pieces
           select new Item(set, ItemType.Armour.In(language), piece.In(language)),
        new(0, ItemType.Armour.In(language), ItemSubType.Shield.In(language)),
        .. Enumerable.Range(0, 49).Select(id => new Item(id, ItemType.Skill.In(language))),
        .. Enumerable.Range(1, 15).Select(id => new Item(id, ItemType.Material.In(language))),
        .. Enumerable.Range(0, 17).Select(colour => Dyes.Of(colour, language)),
        .. Consumable.All.Select(item => item.In(language)),
    ];

    [Theory]
    [InlineData(Language.Italian, Language.Italian)]
    [InlineData(Language.Italian, Language.English)]
    [InlineData(Language.English, Language.Italian)]
    [InlineData(Language.English, Language.English)]
    public void Every_item_is_identified_and_described_whatever_language_it_was_stored_in(string stored, string shown)
    {
        using var game = new GameDriver(language: shown).ToSplash();
        var (hub, items) = (game.Hub, game.Hub.Items);
        // Help keeps a language of its own, so it is set along with the game's.
        hub.Help.Lingua = shown;
        HashSet<string> names = [];

        foreach (var item in EveryItem(stored))
        {
            items.Identify(item, row: RosterRow.FirstMaster);
            // Add returns false for a name already seen, so two items that share a name in the
            // shown language fail here.
            Assert.True(items.Nome != "" && names.Add(items.Nome), $"{item} is named '{items.Nome}'");
            Assert.True(items is { Valore: > 0, ZainoIconaTipo: not null, ZainoIconaSottoTipo: not null }, items.Nome);
            // The type stays in the language it was stored in; it is not translated along with the
            // name.
            Assert.Equal(item.Type, items.Tipo);
            // Nothing is compared here: the call only has to get through for each item without an
            // exception.
            items.SpawnModel(Vector3.Zero, Quaternion.Identity);
            if (ItemType.Armour.Matches(item.Type))
                continue;

            // Both lines are emptied first, so text found in them afterwards must come from this
            // call to Show.
            hub.RigaMomComb = hub.RigaMomComb2 = "";
            hub.Help.Show(items.Nome, Route.ItemView);
            Assert.Equal(items.Nome, hub.Help.Titolo);
            Assert.True(hub.RigaMomComb != "" && hub.RigaMomComb2 != "", items.Nome);
        }
        // Armour gives 12 sets of 6 pieces plus the shield, 73 in all; the rest are skills,
        // materials, dyes and consumables.
        Assert.Equal(73 + 49 + 15 + 17 + 3, names.Count);
    }

    /// <summary>
    /// In the second case ARMATURA and SCUDO are read in an English game: the name becomes SHIELD
    /// BUCKLER, while the sub-type stays SCUDO. Ids just outside a range, such as armour set 12,
    /// skill 49 or material 0, must give a blank record with value 0, not an exception.
    /// </summary>
    [Theory]
    [InlineData(Language.Italian, 1, "CHEST", "", "SCRIGNO DI BRONZO|NESSUNO|NESSUNA|NESSUNA|||100")]
    [InlineData(Language.English, 0, "ARMATURA", "SCUDO", "SHIELD BUCKLER|SCUDO|SHIELD|TANK|PRIMAL|STONE ROCK|5")]
    [InlineData(Language.Italian, 10, "ARMOR", "BELT", "CINTURA WIND|BELT|WIND|SUPPORTO|ELEMENTAL|OCCHIO DI ARIA|25")]
    [InlineData(Language.English, 44, "SKILL", "", "SUPER AGILITY|CLESSIDRA|NOTHING|NOTHING|||100")]
    [InlineData(Language.English, 16, "SKILL", "ELMO", "DIAMOND DEFENSE|TANK|NOTHING|NOTHING|||25")]
    [InlineData(Language.English, 0, "COLORANTE", "ROSSO", "COLORANTE ROSSO|ROSSO|NOTHING|NOTHING|||2")]
    [InlineData(Language.English, 1, "ARMOR", "SHIELD", "||||||0")]
    [InlineData(Language.English, 12, "ARMOR", "HELM", "||||||0")]
    [InlineData(Language.English, -1, "ARMOR", "HELM", "||||||0")]
    [InlineData(Language.English, 0, "MATERIAL", "", "||||||0")]
    [InlineData(Language.English, 49, "SKILL", "", "||||||0")]
    [InlineData(Language.English, 0, "CHEST", "", "||||||0")]
    public void The_record_tells_what_an_item_is(string language, int id, string type, string subType, string record)
    {
        using var game = new GameDriver(language: language).ToSplash();
        var it = game.Hub.Items;
        it.Identify(new(id, type, subType));
        // Join writes null as an empty text, so a blank field here may be either null or "".
        Assert.Equal(
            record, string.Join('|', it.Nome, it.SottoTipo, it.Cat, it.SottoCat, it.Classe, it.RequisitoNome, it.Valore));
    }

    [Fact]
    public void A_piece_takes_its_colours_its_cut_and_its_flags_from_its_set_and_its_wearer()
    {
        using var game = new GameDriver().ToSplash();
        var (hub, items) = (game.Hub, game.Hub.Items);
        hub.Roster.Gender[1] = Genders.Female;

        // Of the three colours passed in, 4 is kept, -1 gives way to 7, and -5 ends as -1.
        items.IdeOggetto(ArmourSet.Clown, "ARMOR", "CHEST", ItemDestination.Shoulders, 4, -1, -5, slot: -1, row: -1);
        Assert.Equal([4, 7, -1], items.Colori);
        Assert.Equal(["BASE", "BASE", "GEM"], items.ColoriTipo);
        Assert.Same(hub.CorazzeF[ArmourSet.Clown], items.Modello);
        Assert.True(hub.HalfShoulders);

        // The destination is chosen apart from the sub-type: here a helmet is identified for the
        // shoulders, and below a bracelet for the shield.
        items.Identify(new(ArmourSet.Shield, "ARMOR", "HELM"), ItemDestination.Shoulders);
        Assert.True(hub.HalfShoulders);
        items.Identify(new(ArmourSet.Shield, "ARMOR", "BRACELET R."), ItemDestination.Shield);
        Assert.True(hub.ScudoSiNo);
    }
}
