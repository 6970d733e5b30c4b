/*
 * Turns an item's ID, type, sub-type and colours into the facts that are shown and stored. Find
 * picks one method by type; apart from the dyes' method, these return null for an item they don't
 * know, and Find answers that with ItemFacts.Unknown. Skills, materials, dyes and consumables
 * start from Stackable's defaults and change what differs, while armour builds its own facts and
 * doesn't stack. Nothing is written here: Oggetti keeps the result, applies the tint and fills the
 * backpack slot.
 */
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Items;

/// <summary>Looks an item up in the tables of its type.</summary>
sealed class Catalogue(Sistema hub)
{
    const int ArmourIcon = 0, SkillIcon = 1, OtherIcon = 2;
    const int DyeIcon = 6, MaterialIcon = 8;
    const int DyeModel = 0;

    // In the backpack flight shows this attack's icon, not its own.
    const int FlightItemIcon = 2;

    Oggetti Items => hub.Items;

    /// <param name="wearer">The roster row that a chest piece is to fit; -1 for the first character's.</param>
    public ItemFacts Find(Item item, int wearer)
    {
        var facts = ItemType.Armour.Matches(item.Type) ? AsArmour(item, wearer)
            : ItemType.Skill.Matches(item.Type) ? AsSkill(item)
            : ItemType.Material.Matches(item.Type) ? AsMaterial(item)
            : ItemType.Dye.Matches(item.Type) ? AsDye(item)
            : AsConsumable(item);
        // The type is copied as the caller worded it, not translated; Unknown leaves it empty.
        return facts == null ? ItemFacts.Unknown : facts with { Type = item.Type };
    }

    ItemFacts? AsArmour(Item item, int wearer)
    {
        // An ID outside the list of sets, such as -1, becomes null here instead of throwing.
        if (PieceKind.Of(item.SubType) is not { } kind || ArmourSets.All.ElementAtOrDefault(item.Id) is not { } set)
            return null;
        if (kind.SubType == ItemSubType.Shield && !set.CarriesShield)
            return null;

        // If the kind has no model at this ID, the facts are still returned, with a null model.
        return new(hub.Say(kind.NameIn(set)), set.PieceValue, kind.Models(hub, GenderOf(wearer)).ElementAtOrDefault(item.Id))
        {
            SubType = item.SubType,
            Category = set.Name,
            SubCategory = hub.Say(set.Role),
            Class = set.Class,
            ForgeMaterial = hub.Say(set.Material.Name),
            Colours = [.. set.Colours[kind.Colours].Zip(item.Colours, Dyed)],
            TypeIcon = Items.ElencoIconeTipo[ArmourIcon],
            SubTypeIcon = Items.ElencoIconeSottoTipo[kind.Icon],
        };
    }

    /// <summary>
    /// If the set's own number is 4, a choice of -1 keeps 4, 7 gives 7, and -5 is raised to -1,
    /// which means no colour. The palette kind stays the set's own in each case.
    /// </summary>
    static ArmourColour Dyed(ArmourColour own, int chosen) => chosen == -1 ? own : own with { Number = Math.Max(chosen, -1) };

    /// <summary>
    /// Without a wearer, the first non-empty gender among the first MaxNumGiocatori rows decides,
    /// or "" if there is none.
    /// </summary>
    string GenderOf(int wearer) => wearer >= 0
        ? hub.Roster.Gender[wearer]
        : hub.Roster.Gender.Take(hub.Roster.MaxNumGiocatori).FirstOrDefault(gender => gender != "", "");

    ItemFacts? AsSkill(Item item) => Skills.WithId(item.Id) is not { } skill ? null
        : Stackable(hub.Say(skill.Name), hub.Say(skill.School), skill.Value, hub.CuboSkill) with
        {
            TypeIcon = Items.ElencoIconeTipo[SkillIcon],
            SubTypeIcon = hub.AzioniAtt[skill.IsMove ? FlightItemIcon : skill.Number],
            Tint = Items.TextureSuperMosse[skill.CubeMaterial],
        };

    ItemFacts? AsMaterial(Item item) => RawMaterial.WithId(item.Id) is not { } material ? null
        : Stackable(hub.Say(material.Name), item.SubType, material.Value, Items.ElencoMateriali[material.Id]) with
        {
            Usable = false,
            SubTypeIcon = Items.ElencoIconeSottoTipo[MaterialIcon],
        };

    // A dye's name is made of its stored words, so it stays in their language.
    ItemFacts AsDye(Item item) =>
        Stackable($"{item.Type} {item.SubType}", item.SubType, Dyes.Value, Items.ElencoMateriali[DyeModel]) with
        {
            Colours = [new(ColourKind.Base, item.Colour0), ArmourColour.None, ArmourColour.None],
            SubTypeIcon = Items.ElencoIconeSottoTipo[DyeIcon],
            Tint = hub.ArmColoriA.ElementAtOrDefault(item.Colour0),
        };

    ItemFacts? AsConsumable(Item item) => Consumable.Of(item) is not { } found ? null
        : Stackable(hub.Say(found.Name), hub.Say(ItemSubType.None), found.Value, Items.ElencoOggetti[found.Model]) with
        {
            SubTypeIcon = Items.ElencoIconeSottoTipo[found.Icon],
        };

    /// <summary>
    /// Callers replace single defaults through "with", as materials do to become unusable. Class
    /// and ForgeMaterial stay empty, so RequisitoQuant is 0 for these items.
    /// </summary>
    ItemFacts Stackable(string name, string subType, int value, Node model) => new(name, value, model)
    {
        SubType = subType,
        Category = hub.Say(ArmourRole.None),
        SubCategory = hub.Say(ArmourRole.None),
        Stacks = true,
        Usable = true,
        TypeIcon = Items.ElencoIconeTipo[OtherIcon],
    };
}
