/*
 * Builds the text of one forge page from the sums of the chosen pieces. Text picks the page by its
 * number and puts a heading in the player's language before the entries of the matching tally.
 * Counts writes those entries for the features and the requests, while bonuses get a line each.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Looks;

/// <summary>The four pages on which the forge describes the chosen pieces.</summary>
static class ForgePages
{
    /// <summary>
    /// These numbers are also the positions in Titles, so both must change together.
    /// </summary>
    public const int Bonuses = 0, Features = 1, Requests = 2, Skills = 3;

    public static readonly IReadOnlyList<Bilingual> Titles =
    [
        new("BONUS", "BONUS"), new("CARAT. ARM.", "ARM. CHAR."),
        new("RICHIESTE FORGIA", "FORGE REQUESTS"), new("SUPERMOSSE", "SKILLS"),
    ];

    /// <summary>
    /// Any number but the first three gets the skills heading, with no entries after it.
    /// </summary>
    public static string Text(Sistema hub, ForgeSums sums, int page) => page switch
    {
        Bonuses => hub.Say("\nELENCO BONUS DEI PEZZI INSERITI :\n\n", "\nLIST OF BONUSES OF INSERTED PARTS :\n\n")
            + string.Concat(sums.Bonuses.Entries.Select(bonus => $"{bonus.Name}: {bonus.Amount}\n")),
        Features => hub.Say(
            "\nCARATTERISTICHE ARMATURA\n(PER INNESTO SUPERMOSSE)\n\n",
            "\nARMOR FEATURES\n(FOR SKILLS ENGAGEMENT)\n\n") + Counts(sums.Features),
        Requests => hub.Say(
            $"\nRICHIESTE PER LA FORGIATURA\n\nRICHIEDE: {hub.RequestMonete} MONETE D'ORO.\n\n",
            $"\nREQUESTS FOR THE ARMOR FORGE\n\nREQUIRES: {hub.RequestMonete} GOLD COINS.\n\n") + Counts(sums.Materials),
        _ => hub.Say("\nELENCO SUPERMOSSE CHE POTRESTI OTTENERE:\n\n", "\nSKILLS LIST THAT YOU SHOULD GET:\n\n"),
    };

    /// <summary>
    /// An amount equal to the shield mark is a flag, not a count, so only the name is written.
    /// Otherwise LEAF with 2 gives "LEAF:2. ".
    /// </summary>
    static string Counts(Tally tally) => string.Concat(tally.Entries.Select(entry =>
        entry.Amount == ForgeSums.ShieldMark ? $"{entry.Name}. " : $"{entry.Name}:{entry.Amount}. "));
}
