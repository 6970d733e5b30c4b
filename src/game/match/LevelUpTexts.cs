/*
 * Builds the text that announces a new level: one fixed line about the statistics point, then
 * whatever that level unlocks. For is the way in; it picks from the Unlocks table the rows whose
 * level equals the one asked for, and resolves both the fixed line and those rows through
 * Bilingual.In with the same language, so that the two parts match. The fields are read-only and
 * For keeps nothing between calls, so calls may come in any order. The class only words the news:
 * it neither grants the point nor opens a mode.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Match;

/// <summary>What the level-up panel says.</summary>
static class LevelUpTexts
{
    /// <summary>
    /// For puts this line at the head of each result, whether or not the level has a row in
    /// Unlocks. Its two closing line breaks leave an empty line before the first unlock; at level
    /// 9, which has no row, they are simply the end of the text. The "1" is plain wording, not a
    /// value read from the roster, so a change to the number of points granted has to be made here
    /// too, in both languages. Italian comes first and English second, here and in the table; both
    /// are strings, so the compiler would not notice a swap.
    /// </summary>
    static readonly Bilingual StatisticPoint = new(
        "- HAI OTTENUTO 1 PUNTO STATISTICA (VAI NEL MENU PERSONAGGIO)\n\n",
        "- YOU HAVE GOT 1 STATISTICS POINT (GO TO THE CHARACTER MENU)\n\n");

    /// <summary>
    /// A list of pairs and not a dictionary, because a level may have several rows: level 5 has
    /// two, the protection mode and the dragon climb. Rows of the same level are shown in the order
    /// in which they stand here; the order of the levels themselves does not matter to For, which
    /// goes through the whole list. A level may also have none, as 9 does. The number in front is
    /// what decides when a row is shown; a level named inside a text, such as "level 10" in the
    /// last row, is only wording and must be changed by hand along with it.
    /// </summary>
    static readonly (int Level, Bilingual Text)[] Unlocks =
    [
        (1, new(
            "DURANTE IL GIOCO, POTRAI OTTENERE VARI PEZZI DI ARMATURA, SOLDI E MATERIALI. QUANDO AVRAI OTTENUTO I 7 PEZZI "
            + "DI UN'ARMATURA (ELMO, SPALLIERE, PETTORALI, BRACCIALE DESTRO E SINISTRO, CINTURA E GAMBALI), PROVA A "
            + "FORGIARE UNA NUOVA ARMATURA ALLA FORGIA.\n"
            + "IN BASE ALLE COMBINAZIONI DI PEZZI CHE ASSEMBLI, POTRAI INCASTONARE SUPERMOSSE DIVERSE.\n"
            + "- MODALITA' SBLOCCATA : CAMMINO.\n"
            + "In questa modalita' devi raggiungere una casella sulla mappa di gioco, che possiede il simbolo del "
            + "traguardo.",
            "DURING THE GAME, YOU CAN GET VARIOUS ARMOR PIECES, COINS AND MATERIALS. WHEN YOU HAVE OBTAINED THE 7 PIECES "
            + "OF AN ARMOR (HELMET, BACK, PECTORALS, RIGHT AND LEFT BRACELET, BELT AND LEGS), TRY TO FORGE A NEW ARMOR TO "
            + "THE FORGE. ACCORDING TO THE COMBINATIONS OF PIECES YOU ASSEMBLE, YOU CAN SET DIFFERENT SKILLS.\n"
            + "- UNLOCKED MODE: WALK.\n"
            + "In this mode you have to reach a box on the game map, which has the finish line symbol.")),
        (2, new(
            "- MODALITA' SBLOCCATA : CACCIA.\n"
            + "In questa modalita' devi eliminare tutti i nemici presenti sul terreno di gioco.\n"
            + "Essa puo' essere di tipo:\n"
            + "- NORMALE.\n"
            + "- A TEMPO: Avrai un determinato numero di turni per eliminare i nemici.\n"
            + "- SENZA ARMATURA: Combatterai senza la tua armatura.",
            "- UNLOCKED MODE: HUNTING.\n"
            + "In this mode you must eliminate all the enemies present on the playing field.\n"
            + "It can be of type:\n"
            + "- NORMAL.\n"
            + "- TIMED: You will have a certain number of turns to eliminate the enemies.\n"
            + "- WITHOUT ARMOR: You will fight without your armor.")),
        (3, new(
            "- MODALITA' SBLOCCATA : SOPRAVVIVENZA.\n"
            + "In questa modalita' devi sopravvivere agli attacchi dei nemici.\n"
            + "Essa puo' essere di tipo:\n"
            + "- A TEMPO: Avrai un determinato numero di turni per eliminare i nemici.\n"
            + "- SENZA ARMATURA: Combatterai senza la tua armatura.\n"
            + "- A ONDATE: I nemici sopraggiungeranno a gruppi.\n"
            + "- BOSS: Il nemico finale sara' un boss da eliminare.",
            "- UNLOCKED MODE: SURVIVAL.\n"
            + "In this mode you have to survive the attacks of the enemies.\n"
            + "It can be of type:\n"
            + "- TIMED: You will have a certain number of turns to eliminate the enemies.\n"
            + "- WITHOUT ARMOR: You will fight without your armor.\n"
            + "- WAVES: Enemies will come in groups.\n"
            + "- BOSS: The final enemy will be a boss to be eliminated.")),
        (4, new(
            "- MODALITA' SBLOCCATA : TESORO.\n"
            + "In questa modalita' devi trovare un oggetto nascosto sotto una casella.\n"
            + "Essa puo' essere di tipo:\n"
            + "- NORMALE.\n"
            + "- A TEMPO: Avrai un determinato numero di turni per trovare l'oggetto.\n"
            + "- SENZA ARMATURA: Combatterai senza la tua armatura.\n"
            + "- RECUPERA E CONSEGNA: Dopo aver trovato l'oggetto, devi portarlo su di una determinata casella di gioco.",
            "- UNLOCKED MODE: TREASURE.\n"
            + "In this mode, you must find an object hidden under a box.\n"
            + "It can be of type:\n"
            + "- NORMAL.\n"
            + "- TIMED: You will have a certain number of turns to find the object.\n"
            + "- WITHOUT ARMOR: You will fight without your armor.\n"
            + "- RETRIEVE AND DELIVERY: After finding the object, you must bring it to a specific game box.")),
        (5, new(
            "- MODALITA' SBLOCCATA : PROTEZIONE.\n"
            + "In questa modalita' devi proteggere un oggetto dall'assalto dei nemici.\n"
            + "Essa e' sempre a tempo, ossia dovrai resistere per un determinato numero di turni all'assalto dei nemici.\n"
            + "Essa puo' essere di tipo:\n"
            + "- NORMALE.\n"
            + "- SENZA ARMATURA: Combatterai senza la tua armatura.",
            "- UNLOCKED MODE: PROTECTION.\n"
            + "In this mode, you must protect an object from attack by enemies.\n"
            + "It is always in time mode, meaning you will have to resist the attack of enemies for a certain number of "
            + "turns.\n"
            + "It can be of type:\n"
            + "- NORMAL.\n"
            + "- WITHOUT ARMOR: You will fight without your armor.")),
        (5, new(
            "- NUOVA SCALATA: Nella sezione 'Scalate' troverai la scalata del 'DRAGO PRIMORDIALE'.\n"
            + "Trova e sconfiggi il Drago Primordiale e conquista lo scrigno. (Tutti i giocatori devono essere almeno di "
            + "livello 5)",
            "- NEW CLIMBING: In the 'Climbing' section you will find the 'PRIMORDIAL DRAGON' climbing.\n"
            + "Find and defeat the Primordial Dragon and conquer the chest. (All players must be level 5 at least)")),
        (6, new(
            "- MODALITA' SBLOCCATA : SCORTA.\n"
            + "In questa modalita' devi scortare una principessa a destinazione.\n"
            + "Essa puo' essere di tipo:\n"
            + "- NORMALE.\n"
            + "- A TEMPO: Avrai un determinato numero di turni per condurre in salvo la principessa.\n"
            + "- SENZA ARMATURA: Combatterai senza la tua armatura.",
            "- UNLOCKED MODE: STOCK.\n"
            + "In this mode, you must escort a princess to her destination.\n"
            + "It can be of type:\n"
            + "- NORMAL.\n"
            + "- TIMED: You will have a certain number of turns to lead the princess to safety.\n"
            + "- WITHOUT ARMOR: You will fight without your armor.")),
        (7, new(
            "- MODALITA' SBLOCCATA : ASSEDIO.\n"
            + "In questa modalita' devi sfondare le difese nemiche e distruggere un oggetto specifico.\n"
            + "Essa puo' essere di tipo:\n"
            + "- NORMALE.\n"
            + "- A TEMPO: Avrai un determinato numero di turni per distruggere l'oggetto.\n"
            + "- SENZA ARMATURA: Combatterai senza la tua armatura.",
            "- UNLOCKED MODE: SIEGE.\n"
            + "In this mode you have to break through the enemy defenses and destroy a specific object.\n"
            + "It can be of type:\n"
            + "- NORMAL.\n"
            + "- TIMED: You will have a certain number of turns to destroy the object.\n"
            + "- WITHOUT ARMOR: You will fight without your armor.")),
        (8, new(
            "- MODALITA' SBLOCCATA : SOTTO ASSEDIO.\n"
            + "In questa modalita' devi proteggere un artefatto situato in un castello.\n"
            + "Essa puo' essere di tipo:\n"
            + "- NORMALE.\n"
            + "- A TEMPO: Avrai un determinato numero di turni per sopravvivere all'assedio dei nemici.\n"
            + "- SENZA ARMATURA: Combatterai senza la tua armatura.",
            "- UNLOCKED MODE: UNDER SIEGE.\n"
            + "In this mode, you must protect an artifact located in a castle.\n"
            + "It can be of type:\n"
            + "- NORMAL.\n"
            + "- TIMED: You will have a certain number of turns to survive the siege of the enemies.\n"
            + "- WITHOUT ARMOR: You will fight without your armor.")),
        (10, new(
            "- SBLOCCATI I MESTRI KALDRUNE!!!!\n"
            + "La modalita' CACCIA potra' essere anche di tipo MESTRO.\n"
            + "Sul terreno di gioco sara' presente un maestro Kaldrune che dovrai sconfiggere.\n\n"
            + "- NUOVA SCALATA: Nella sezione 'Scalate' troverai la scalata dei 'GUERRIERI PRIMAL'.\n"
            + "Sconfiggi 1 ad 1 tutti i maestri Primal nei loro Templi Sacri. (Tutti i giocatori devono essere almeno di "
            + "livello 10)",
            "- KALDRUNE MASTERS UNLOCKED!!!!\n"
            + "The HUNTING mode can also be of the MASTER type. There will be a Kaldrune master on the pitch that you must "
            + "defeat.\n\n"
            + "- NEW CLIMBING: In the 'Climbing' section you will find the 'PRIMAL WARRIORS' climbing. Defeat all Primal "
            + "masters 1 to 1 in their Sacred Temples. (All players must be level 10 at least)")),
    ];

    /// <summary>
    /// The test is for equality, so a level brings its own rows and not those of the levels below
    /// it; a character that gains two levels needs one call for each to see both sets of news.
    /// Level 3 gives the point line and the survival text, level 5 the point line and then its two
    /// rows in table order. For 9, for 11 and above, or for 0, Where finds nothing, string.Concat
    /// of an empty sequence is an empty string, and the point line stands alone. Concat puts
    /// nothing between rows, so line breaks come only from the texts.
    /// </summary>
    public static string For(int level, string language) =>
        StatisticPoint.In(language)
        + string.Concat(Unlocks.Where(unlock => unlock.Level == level).Select(unlock => unlock.Text.In(language)));
}
