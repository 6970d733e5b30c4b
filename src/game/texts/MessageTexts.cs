/*
 * Supplies the menus' short messages in Italian and English, in three ways. Composed gives just a
 * title, for messages whose body the caller writes. Fixed holds messages that are complete in
 * advance, and Find returns them by topic. The message about missing coins is the exception: Find
 * builds it on each call, because it quotes a price.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Texts;

/// <summary>The refusals and confirmations of the menus.</summary>
static class MessageTexts
{
    /// <summary>
    /// The title that most refusals share. It has to stay above both tables: static fields are
    /// initialised in textual order, and a table built earlier would store null as its title.
    /// </summary>
    static readonly Bilingual Warning = new("ATTENZIONE", "WARNING");

    /// <summary>The titles of the messages that the caller words.</summary>
    public static readonly IReadOnlyDictionary<string, Bilingual> Composed = new Dictionary<string, Bilingual>
    {
        [Topic.ForgeProblems] = Warning,
        [Topic.StatisticsReset] = new("OPERAZIONE EFFETTUATA", "OPERATION COMPLETE"),
    };

    /// <summary>
    /// Messages whose title and body never vary, so that one instance serves every request. They
    /// are private because callers go through Find, which also covers the message that depends on a
    /// price. A topic whose body the caller words belongs in Composed instead. NothingToDye brings
    /// its own title with dashes and so does not follow a change to Warning.
    /// </summary>
    static readonly Dictionary<string, HelpText> Fixed = new()
    {
        [Topic.SkillRemoved] = new(new("SUPERMOSSA RIMOSSA", "SKILL REMOVED"),
            new("Hai rimosso la supermossa correttamente.", "You have successfully removed the super move.")),
        [Topic.BackpackFull] = new(Warning,
            new("NON HAI SPAZIO NELLO ZAINO.", "YOUR BAG IS FULL")),
        [Topic.SkillAlreadyEmbedded] = new(Warning,
            new("HAI GIA INCASTONATO QUESTA SUPERMOSSA NELLA TUA ARMATURA.", "YOU HAVE ALREADY SETS THIS SKILL IN YOUR ARMOR.")),
        [Topic.SkillNeedsPieces] = new(Warning,
            new("LA TUA ARMATURA NON RISPETTA I REQUISITI (OSSIA NON HA I PEZZI RICHIESTI DALLA SUPERMOSSA).",
                "YOUR ARMOR DOES NOT RESPECT THE REQUIREMENTS (BUT IT DOES NOT HAVE THE PIECES REQUIRED BY THE SKILL).")),
        [Topic.SkillNeedsShield] = new(Warning,
            new("LA TUA ARMATURA DEVE AVERE UNO SCUDO PER POTER INCASTONARE QUESTA SUPERMOSSA.",
                "YOUR ARMOR SHOULD HAVE A SHIELD EQUIPPED TO SET IT UP THIS SKILL.")),
        [Topic.NoSkillSlot] = new(Warning,
            new("HAI GIA UTILIZZATO TUTTI GLI SLOT DELLE SUPERMOSSE.", "YOU HAVE ALREADY USED ALL THE SUPERMOSSE SLOTS.")),
        [Topic.DyesUsedUp] = new(Warning,
            new("HAI TERMINATO I COLORANTI.\nPUOI ACQUISTARNE DAI MERCANTI OPPURE PUOI OTTENERNE DAGLI SCRIGNI.",
                "YOU NO HAVE OTHER DYES.\nYOU CAN PURCHASE IT FROM THE MERCHANTS OR YOU CAN OBTAIN THEM FROM THE CHESTS.")),
        [Topic.NoDyes] = new(Warning,
            new("NON POSSIEDI COLORANTI.\nHAI BISOGNO DEI COLORANTI PER COLORARE I PEZZI DI ARMATURA.\n" +
                "PUOI TROVARLI NEI FORZIERI OPPURE PUOI COMPRARLI DAI MERCANTI.",
                "YOU CAN NOT GET DYES FOR COLORING THE PIECES OF ARMOR.\n" +
                "YOU CAN FIND THEM IN CHESTS OR YOU CAN BUY THEM FROM MERCHANTS.")),
        [Topic.NothingToDye] = new(new("-ATTENZIONE-", "-WARNING-"),
            new("NON POSSIEDI PEZZI DI ARMATURA DA COLORARE.", "YOU HAVEN'T ARMOR PIECES TO PAINT.")),
    };

    /// <summary>
    /// Returns null for a topic that is not in Fixed, which includes those listed in Composed, so
    /// the caller must test the result. The comparison with the topic is exact, and a null request
    /// throws in the dictionary lookup. The price matters to NotEnoughCoins alone and is ignored
    /// otherwise: with 250 the English body reads "YOU NEED 250 GOLD COINS TO BUY THIS OBJECT".
    /// </summary>
    public static HelpText? Find(string request, int price) => request != Topic.NotEnoughCoins
        ? Fixed.GetValueOrDefault(request)
        : new(Warning, new(
            $"HAI BISOGNO DI {price} MONETE D'ORO PER ACQUISTARE QUEST'OGGETTO.",
            $"YOU NEED {price} GOLD COINS TO BUY THIS OBJECT"));
}
