/*
 * Holds the fixed two-language help for the bonus list, the graphics setting, the quest properties
 * and the columns of the object list. Callers reach it through one read-only table, which maps a
 * topic string to a title and a body. The table is built once, when the class is initialised, and
 * its bonus entry is folded together at that moment from a private array. Every text is a literal,
 * so nothing here reads game state, and a rule or default that changes elsewhere leaves these
 * words as they are. Each entry carries Italian first and English second.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Texts;

/// <summary>The help behind the menus' info buttons and column headings.</summary>
static class MenuTexts
{
    /// <summary>
    /// One entry for each line of the bonus list, in the order in which the player reads them, so
    /// moving an entry moves its line. An entry holds just the words: the leading dash and the line
    /// breaks are added when ByTopic is built, and writing them here would double them. The array
    /// must stay above ByTopic and keep at least one entry. Static fields are initialised from top
    /// to bottom, so below it the array would still be null when ByTopic reads it.
    /// </summary>
    static readonly Bilingual[] Bonuses =
    [
        new("DANNO FISICO: Quanto danno fai al nemico con gli attaccchi fisici.",
            "PHYSICAL DAMAGE: How much damage you do to the enemy with physical attacks."),
        new("DANNO MAGICO: Quanto danno fai al nemico con attacchi magici.",
            "MAGIC DAMAGE: How much damage you do to the enemy with magic attacks."),
        new("EVASIONE: La percentuale che tu possa evitare un colpo.", "EVASION: The percentage you can avoid a hit."),
        new("COLPO CRITICO: La percentuale che tu possa raddoppiare i danni.",
            "CRITICAL HIT: The percentage you can double the damage when attacking."),
        new("COLPO PERFORANTE: La probabilita' che tu possa ignorare la difesa nemica.",
            "PIERCE HIT: The percentage that you can cause by ignoring the enemy defense."),
        new("PUNTI VITA: Hai punti vita in piu'.", "LIFE POINTS: You recover 5% extra life points."),
        new("DIFESA FISICA : Di quanti punti riduci il danno fisico in arrivo.",
            "PHYSICAL DEFENSE: How many points reduce incoming physical damage."),
        new("DIFESA MAGICA: Di quanti punti riduci il danno magico.",
            "MAGIC DEFENSE: How many points reduce incoming magic damage."),
        new("REC. EN. FISICA: La probabilita' di recuperare 1 punto energia fisica ad inizio turno.",
            "REC. PHYSICAL EN.: The probability of recovering 1 physical energy point with each of your new turns."),
        new("REC. EN. MAGICA: La probabilita' di recuperare 1 punto energia magica ad inizio turno.",
            "REC. MAGIC EN.: The probability of recovering 1 magic energy point with each of your new turns."),
        new("REC. RABBIA: La probabilita' di recuperare 1 punto rabbia ad ogni inizio turno.",
            "REC. RAGE: The probability of recovering 1 rage point for each of your new turns."),
        new("INIZIATIVA: Piu' l'iniziativa e'alta, e prima giocherai il tuo turno.",
            "INITIATIVE: More high initiative, early you will play your turn."),
        new("PRECISIONE: La precisione riduce la possibilita' di schivata del nemico.",
            "ACCURACY: Accuracy reduces the enemy's ability to dodge when you attack him."),
        new("REC. PUNTI VITA: La probabilita' di recuperare il 5% dei tuoi punti vita ad inizio turno.",
            "REC. LIFE POINTS: The probability of recovering 5% of your life points with each of your new turns."),
        new("PERC. DURATA EFFETTI: Incrementa la durata di bonus e malus.",
            "% EFFECT DURATION: Increase the turns effect duration."),
        new("EFFICACIA EFFETTI: Incrementa i valori degli effetti.", "EFFECTIVENESS EFFECTS: Increase the effect values."),
    ];

    /// <summary>
    /// Keyed by the exact topic string. The indexer throws KeyNotFoundException on a topic that is
    /// missing, so a caller that is unsure has to use TryGetValue. Two entries with the same key
    /// would not fail: the initialiser assigns through the indexer and the later one silently wins.
    /// For the bonus list, Select puts " - " before each entry and Aggregate joins them with a line
    /// break, in both languages at once, giving " - PHYSICAL DAMAGE: ...\n - MAGIC DAMAGE: ..."
    /// with no break after the last. Aggregate has no seed here, so an empty Bonuses would throw
    /// and make the whole class unusable.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, HelpText> ByTopic = new Dictionary<string, HelpText>
    {
        [Topic.BonusList] = new(new("ELENCO DEI BONUS", "BONUS LIST"),
            Bonuses.Select(bonus => " - " + bonus).Aggregate((lines, line) => lines + "\n" + line)),
        [Topic.Quality] = new(new("QUALITA' GRAFICA", "GRAPHICS QUALITY"),
            new("Il pulsante a destra cambia la qualita' grafica: bassa, normale o alta.\n" +
                "Il pulsante a sinistra cambia la lingua.",
                "The button on the right changes the graphics quality: low, normal or high.\n" +
                "The button on the left changes the language.")),

        [Topic.WithArmour] = new(new("CON O SENZA ARMATURA", "WITH OR WITHOUT ARMOR"),
            new("Indica se la missione si gioca con o senza l'armatura.\nLe supermosse si possono usare in entrambi i casi.",
                "Tells whether the quest is played with or without your armor.\nSkills can be used in either case.")),
        [Topic.PartySize] = new(new("QUANTI GIOCATORI", "HOW MUCH PLAYERS"),
            new("Indica quanti dei tuoi personaggi possono partecipare insieme alla missione.",
                "Tells how many of your characters can take part in the quest together.")),
        [Topic.Timed] = new(new("MISSIONE A TEMPO", "TIME QUEST"),
            new("In una missione a tempo hai un numero limitato di turni per completarla.",
                "A timed quest gives you a limited number of turns to complete it.")),
        [Topic.WithPowerUps] = new(Bilingual.Same("POWERUPS"),
            new("Indica se durante la missione possono comparire dei powerup sul terreno di gioco.",
                "Tells whether powerups can appear on the field during the quest.")),
        [Topic.WeatherChanges] = new(new("VARIAZIONI METEO", "WEATHER CHANGES"),
            new("Indica se il meteo puo' cambiare durante la missione.",
                "Tells whether the weather can change during the quest.")),
        [Topic.DynamicEvents] = new(new("EVENTI DINAMICI", "DYNAMIC EVENTS"),
            new("Indica se durante la missione possono scatenarsi eventi naturali che i giocatori non possono controllare, " +
                "come eruzioni vulcaniche e incendi.",
                "Tells whether natural events that no player can control, such as volcanic eruptions and fires, can break out " +
                "during the quest.")),

        [Topic.SellColumn] = new(new("VENDI OGGETTO", "SELL OBJECT"),
            new("Premi la X accanto al nome di un oggetto per venderlo e ricevere il suo valore in monete d'oro.",
                "Press the X beside an object's name to sell it for its value in gold coins.")),
        [Topic.NameColumn] = new(new("NOME OGGETTO", "OBJECT NAME"),
            new("Il nome dell'oggetto. Premilo per vederne i dettagli.", "The object's name. Press it to see the details.")),
        [Topic.TypeColumn] = new(new("TIPO OGGETTO", "OBJECT TYPE"),
            new("Gli oggetti si dividono in tipi, come armature, materiali e scrigni. Ogni tipo ha il suo simbolo.",
                "Objects come in types, such as armors, materials and chests. Each type has its own symbol.")),
        [Topic.SubTypeColumn] = new(new("SOTTO-TIPO OGGETTO", "OBJECT SUB-TYPE"),
            new("Ogni tipo ha dei sotto-tipi. Un pezzo di armatura, per esempio, puo' essere un elmo, una corazza, delle " +
                "spalliere e cosi' via.",
                "Each type has sub-types. A piece of armor, for instance, can be a helm, a chest, shoulders and so on.")),
        [Topic.CategoryColumn] = new(new("CATEGORIA OGGETTO", "OBJECT CATEGORY"),
            new("Un oggetto puo' appartenere a una categoria. Tutti i pezzi dell'armatura SHIELD, per esempio, sono di " +
                "categoria SHIELD.",
                "An object can belong to a category. Every piece of the SHIELD armor, for instance, has the category SHIELD.")),
        [Topic.SubCategoryColumn] = new(new("SOTTO-CAT. OGGETTO", "OBJECT SUB-CATEGORY"),
            new("La sotto-categoria e' la specializzazione di un oggetto. Un oggetto di categoria SHIELD, per esempio, ha la " +
                "sotto-categoria DIFENSORE.",
                "The sub-category is an object's specialization. An object of category SHIELD, for instance, has the " +
                "sub-category DEFENSOR.")),
        [Topic.ValueColumn] = new(new("VALORE OGGETTO", "OBJECT VALUE"),
            new("Il valore dell'oggetto in monete d'oro.", "The object's value in gold coins.")),
        [Topic.UnitsColumn] = new(new("UNITA' OGGETTO", "OBJECT UNITS"),
            new("Quante unita' dell'oggetto possiedi.\nAlcuni oggetti, come i materiali, si raggruppano in un solo spazio. " +
                "Altri, come i pezzi di armatura, no.",
                "How many units of the object you own.\nSome objects, such as materials, share one slot. Others, such as " +
                "pieces of armor, do not.")),
    };
}
