/*
 * Gives each armour set a sentence or so on its style of play, found by the name of the set. The
 * texts are a plain list without names of their own, joined by position to ArmourSets.All when the
 * class is first used. Info.Find then looks a request up in the resulting dictionary, after the
 * action texts and before the potions.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;

namespace Kaldrune.Game.Texts;

/// <summary>How each armour set plays.</summary>
static class ArmourTexts
{
    /// <summary>By <see cref="ArmourSet"/>.</summary>
    static readonly Bilingual[] Styles =
    [
        new("Indossa l'armatura SHIELD se vuoi basare la tua tattica sulla protezione e sul supporto.",
            "Wear the SHIELD armor to base your tactics on protection and support."),
        new("Indossa l'armatura SWORD se vuoi puntare tutto sul danno e sull'attacco, come un vero berseker.",
            "Wear the SWORD armor to concentrate on damage and attack, like a true berseker."),
        new("Indossa l'armatura ILLUSION se vuoi essere un assassino che concentra i suoi danni su un solo bersaglio.",
            "Wear the ILLUSION armor to be an assassin who concentrates the damage on a single target."),
        new("Indossa l'armatura LIGHTWAVE se vuoi concentrarti sul supporto e sui danni ad area.",
            "Wear the LIGHTWAVE armor to concentrate on support and area damage."),
        new("Indossa l'armatura MECHANIMAL se vuoi essere un evocatore e mandare il tuo pet all'attacco dei nemici.",
            "Wear the MECHANIMAL armor to be a summoner whose pet attacks the enemies."),
        new("Indossa l'armatura MELODIA se vuoi concentrarti sul supporto.",
            "Wear the MELODIA armor to concentrate on support."),
        new("CLESSIDRA e' un'armatura da aggressore, capace di colpire piu' volte nello stesso turno.",
            "CLESSIDRA is an attacker's armor that can strike several times in the same turn."),
        new("Con l'armatura EGYPTO puoi sollevare tempeste di sabbia e maledire i tuoi nemici.",
            "With the EGYPTO armor you can raise sandstorms and curse your enemies."),
        new("CLOWN e' l'armatura di un abile illusionista, che semina regali trappola sul terreno di gioco.",
            "CLOWN is the armor of a skilled illusionist who lays trap gifts on the field."),
        new("MIRROR e' l'armatura di un difensore che riflette i colpi dei nemici e rivolge contro di loro i danni subiti.",
            "MIRROR is the armor of a defender who reflects the enemies' blows and turns the damage taken against them."),
        new("Con l'armatura WIND puoi cambiare il meteo durante le partite e spostare i nemici.",
            "With the WIND armor you can change the weather during a match and move your enemies."),
        new("Con l'armatura FROST puoi supportare i tuoi alleati o attaccare i nemici con i poteri del ghiaccio.",
            "With the FROST armor you can support your side or attack your enemies with the powers of ice."),
    ];

    /// <summary>
    /// The first set in ArmourSets.All gets the first text, the fourth set the fourth, and so on,
    /// so a set added or moved there needs the same change in Styles. Zip stops at the shorter
    /// list: with twelve texts, a thirteenth set would get no entry and raise no error. Two sets of
    /// the same name would make ToDictionary throw. This field must stay below Styles, because
    /// static fields are initialised in the order they are written and Zip would otherwise receive
    /// null.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, HelpText> ByName =
        ArmourSets.All.Zip(Styles).ToDictionary(set => set.First.Name, set => HelpText.Of(set.First.Name, set.Second));
}
