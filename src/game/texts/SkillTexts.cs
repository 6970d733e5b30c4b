/*
 * Builds a skill's popup and its item view from three sources: the prose in SkillWordings, the
 * skill's own costs and set, and the statistics of a roster row. Compose is the entry point and
 * calls the private methods for the parts. It produces both forms on every call, and the text is
 * worked out afresh each time, so it follows the current statistics.
 */
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Texts;

/// <summary>Puts a skill's texts together from its wording, its costs and its requirement.</summary>
sealed class SkillTexts(Sistema hub, Skill skill)
{
    /// <summary>From this action number on, the popup sets the parts apart without blank lines.</summary>
    const int FirstCompact = 32;

    /// <summary>
    /// Multiplies the row's magic to give the damage that a story quotes: magic 20 is quoted as 60.
    /// It affects the text alone.
    /// </summary>
    const int QuotedDamagePerMagic = 3;

    /// <summary>
    /// Looked up by the Italian name, so constructing this object for a skill without an entry in
    /// SkillWordings throws KeyNotFoundException.
    /// </summary>
    readonly SkillWording wording = SkillWordings.ByName[skill.Name.Italian];

    /// <summary>
    /// The route decides just whose statistics are quoted: the item view uses Viewer, other routes
    /// use the open menu's row, or row 0 when MenuID is negative. The details need at least one
    /// line, even for a skill with a Story, because Aggregate throws on an empty sequence.
    /// </summary>
    public HelpText Compose(string request, string route)
    {
        // Skill number 31 still gets a blank line between the parts, 32 a single line break.
        string gap = skill.Number < FirstCompact ? "\n\n" : "\n";
        int row = route == Route.ItemView ? Viewer : Math.Max(hub.MenuID, 0);
        var summary = wording.ListsPet ? wording.Summary + PetLines(row) : wording.Summary;
        var details = wording.Details.Select(line => "- " + line).Aggregate((lines, line) => lines + "\n" + line);
        var story = wording.Story?.Invoke(hub.Roster.Magia[row] * QuotedDamagePerMagic) ?? summary + gap + details;

        // A marked request shortens the popup to the summary, pet statistics included. The item
        // view keeps its full text.
        bool brief = request.Contains(Topic.ShortMark, StringComparison.Ordinal);
        return new(skill.Name, brief ? summary : summary + gap + details + gap + Costs())
        {
            ItemView = (story + "\n\n" + Costs(), Requirement()),
        };
    }

    // A duel's stake is viewed with no character's menus open.
    int Viewer => hub.OldMenu == MenuPage.QuestDetails ? hub.Protagonista : hub.MenuID >= 0 ? hub.MenuID : hub.MenuOggettoGioc;

    /// <summary>
    /// Starts with a blank line because it is appended directly to the summary.
    /// </summary>
    Bilingual PetLines(int row)
    {
        // The pet's speed is replaced by twice its owner's: 4 gives 8. The names are bound by
        // position, so their order must match the record's.
        var owner = hub.Roster.StatisticsOf(row);
        var (strength, magic, agility, speed, resistance, constitution) = owner.OfPet() with { Speed = 2 * owner.Speed };
        return new(
            $"\n\nSTATISTICHE PET:\nForza({strength}) ,Magia({magic})\nAgilita'({agility}), Velocita'({speed})\n" +
            $"Resistenza({resistance}), Costituzione({constitution}).",
            $"\n\nPET STATS:\nStrenght({strength}) ,Magic({magic})\nAgility({agility}), Speed({speed})\n" +
            $"Resistance({resistance}), Constitution({constitution}).");
    }

    /// <summary>
    /// Costs of zero are printed too, so the layout is the same for each skill.
    /// </summary>
    Bilingual Costs()
    {
        // Bound by position, movement before action, while the text prints action first. Swapping
        // two names would still compile if their types agree, and show wrong costs.
        var (movement, action, physical, magic, rage, life) = skill.Cost;
        return new(
            $"- REQUISITI: \n- ({action} PA) ({movement} PM) ({physical} En.Fisica)\n" +
            $"- ({magic} En.Magica) ({rage} Rabbia) ({life} PV)",
            $"- REQUIREMENTS: \n- ({action} AP) ({movement} MP) ({physical} Physical En.)\n" +
            $"- ({magic} Magical En.) ({rage} Rage) ({life} LP)");
    }

    /// <summary>
    /// Fills the second block of the item view. The pieces sentence is worked out only when the
    /// wording brings no Requirement of its own.
    /// </summary>
    Bilingual Requirement()
    {
        // The first dash is added here, so a Requirement with several points writes just the later
        // dashes itself, as BoomerangShield does.
        var text = new Bilingual("REQUISITI :", "REQUIREMENTS:") + "\n\n- " + (wording.Requirement ?? PiecesNeeded());
        return wording.Caution is { } caution ? text + "\n- " + caution : text;
    }

    /// <summary>
    /// Names a role when pieces of any set with that role count, and otherwise the one set.
    /// </summary>
    Bilingual PiecesNeeded()
    {
        // Set names are shown with only the first letter as stored: "SHIELD" becomes "Shield". An
        // empty name would throw.
        var set = ArmourSets.All[skill.Set];
        string name = set.Name[0] + set.Name[1..].ToLowerInvariant();
        var (italian, english) = skill.AnySetOfRole
            ? ($"di armatura di tipo {set.Role.Italian}", set.Role.English)
            : ($"dell'armatura {name}", name);
        // StatedPieces changes this sentence alone; SkillFitting goes on judging by skill.Pieces.
        int pieces = wording.StatedPieces ?? skill.Pieces;
        Bilingual needed = pieces == 1
            ? new($"E' necessario almeno 1 pezzo {italian}", $"At least 1 piece of {english} armor is needed")
            : new($"Sono necessari almeno {pieces} pezzi {italian}", $"At least {pieces} pieces of {english} armor are needed");
        // Completes both the singular and the plural sentence, so neither may end with a full
        // stop.
        return needed + new Bilingual(" per poter utilizzare questa supermossa.", " to use this skill.");
    }
}
