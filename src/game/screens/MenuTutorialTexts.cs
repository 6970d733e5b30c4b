/*
 * Supplies the words of the menu tutorial in Italian and English, as a pure function of the step,
 * the protagonist's name and the unspent points. MenuTutorialPanel.Draw calls For on each pass
 * that shows a panel and hands the pair to Hub.Say, so the count in the text follows the roster
 * while the panel is open. The name appears only in OpenMenu and the points only in SpendPoint,
 * where PointsLeft words them. Other steps, SaveChanges and Done among them, throw, so a caller
 * must first check that the step has a panel.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Screens;

/// <summary>What the menu tutorial says.</summary>
static class MenuTutorialTexts
{
    /// <summary>A step's text, for a protagonist of this name with so many unspent points.</summary>
    public static Bilingual For(int step, string name, int points) => step switch
    {
        TutorialStep.Roster => new(
            "Adesso ti spiego come assegnare i punti statistica. Come puoi vedere, in questa finestra sono mostrati i "
            + "personaggi. Sotto ciascun personaggio che crei, ci sono due pulsanti.\n"
            + "- Il pulsante a sinistra, con la forma della Corona, e' il pulsante 'Protagonista'. Quando su questo "
            + "dispositivo ci saranno piu' personaggi, cliccando su questo pulsante stabilirai chi e' il protagonista.\n"
            + "Le missioni variano il base al livello del protagonista.\n"
            + "In alto a sinistra di ciascun personaggio, vi e' un pulsante rosso con un meno di colore giallo. Puoi usarlo "
            + "per togliere il personaggio dalla partita, senza eliminarlo definitivamente.",
            "Now I'll explain how to assign the statistic points. As you can see, the characters are shown in this window. "
            + "Under each character you create, there are two buttons.\n\n"
            + "- The button on the left, with the shape of the Crown, is the 'Protagonist' button. When there are multiple "
            + "characters on this device, clicking on this button will determine who the protagonist is.\n"
            + "All missions are calculated based on the level of the protagonist.\n"
            + "At the top-left of every character, you can see a red button with a '-'. You can use this button if you want "
            + "remove character from the match WITHOUT delete him-her from the device."),
        TutorialStep.OpenMenu => new(
            "Il pulsante a destra, con la scritta 'MENU', contiene l'elenco di tutti i menu di cui dispone ciascun "
            + "personaggio.\n"
            + $"Quindi, dato che adesso vuoi accedere alle informazioni di {name}, clicca sul pulsante MENU in modo da "
            + "accedere a tutte le sue informazioni.",
            "The right button, with the 'Menu' name, contains the menu lists of every character.\n"
            + $"Now, you need to know the informations about {name}. Then, click on the MENU button under this character model."),
        TutorialStep.OpenSheet => new(
            "Elenco dei Menu (sulla sinistra vi sono una serie di icone disposte in verticale):\n"
            + "- Zaino (Aperto di Default) : Lo zaino contiene tutti gli oggetti raccolti durante le missioni e che acquisti "
            + "dai mercanti. Qui' puoi sapere quante monete d'oro possiedi.\n"
            + "- Personaggio (Icona con un ometto)\n"
            + "- Mercato (Icona a forma di negozio)\n"
            + "- Forgia (Icona con un martello e un'armatura)\n"
            + "- Elimina personaggio (Icona con una X e un teschio).\n"
            + "Clicca sul pulsante con il simbolo di un ometto.",
            "When you click on the 'MENU' button, the default menu opened is the bag.\n"
            + "The bag contains all the objects you take from the quest or you buy from merchants. From this menu, you can "
            + "see how many gold money you have.\n"
            + "The menu list is showed by icons on the left.The menu are:\n"
            + "- Bag (Bag icon)\n"
            + "- Character (character icon)\n"
            + "- Market (stall icon)\n"
            + "- Forge (armor and hammer icon)\n"
            + "- Delete character (X and skull icon).\n"
            + "Click on the icon button with character."),
        TutorialStep.SpendPoint => new(
            "Sulla sinistra del menu personaggio, e' presente l'elenco delle tue statistiche. Attualmente, hai "
            + $"{PointsLeft(points).Italian} (ad ogni passaggio di livello te ne viene dato uno).\n"
            + "Ora, scegli una statistica e incrementala con quel punto.\n"
            + "In tempo reale, nella zona centrale di questo menu, potrai vedere come cambiano le tue statistiche di gioco.\n"
            + "Adesso, metti un punto su di una statistica e clica su 'SALVA MODIFICHE'.",
            "On the left of the character menu, there is a list of your statistics. As you can see, you have "
            + $"{PointsLeft(points).English} (at each level passage you are given one).\n"
            + "Now, choose a statistic and increase it with that point.\n"
            + "In real time, in the central area of \u200B\u200Bthis menu, you will be able to see how they change your game "
            + "statistics. Now, put a point on a statistic and click on 'SAVE CHANGES'."),
        TutorialStep.OpenForge => new(
            "Perfetto! Adesso apriamo il menu 'FORGIA' (Icona con il simbolo del martello e dell'armatura sulla sinistra di "
            + "questo menu).",
            "Perfect! Now open the 'FORGE' menu (Hammer and armor icon on the left of this menu)."),
        TutorialStep.Forge => new(
            "Tramite la forgia potrai costruire le nuove armature speciali.\n"
            + "Appena avrai almeno 1 pezzo di Elmo, Spalliere, Corazza, Bracciali, Cintura e Gambali, potrai selezionare "
            + "tutti i pezzi tramite questa finestra, e cliccare su 'Forgia'.",
            "Through the forge you can build the new special armor.\n"
            + "As soon as you have at least 1 piece of helmet, back, armor, bracelets, belt and leggings, you can select all "
            + "the pieces through this window, and click on 'Forge'."),
        TutorialStep.ForgeAdvice => new(
            "Accorgimenti:\n"
            + "- Per evocare una nuova armatura, avrai bisogno anche di monete d'oro e materiali, che droppano i mostri "
            + "durante le missioni.\n"
            + "- Quando evochi una nuova armatura, perdi l'armatura vecchia. Tuttavia puoi recuperarla dal menu "
            + "'PERSONAGGIO', cliccando sul pulsante 'RECUPERA' che apparira' sotto il modellino del tuo personaggio. Se "
            + "recuperi l'armatura vecchia, la nuova armatura sara' distrutta!",
            "Precautions:\n"
            + "- To summon a new armor, you will also need gold coins and materials, which drop monsters during missions.\n"
            + "- When you summon a new armor, you lose the old armor. However you can retrieve it from the 'CHARACTER' menu, "
            + "by clicking on the 'RECOVERY' button that will appear under your character's model. If you recover the old "
            + "armor, the new armor will be destroyed!"),
        TutorialStep.LeaveMenus => new(
            "- Quando ottieni una nuova armatura, vengono sorteggiate al massimo 4 supermosse. Puoi rimuovere una "
            + "supermossa con una pietra della rimozione (che puoi comprare dai mercanti o ottenere dai mostri).\n"
            + "- Puoi vedere tutte le informazioni sulla nuova armatura nel riquadro a destra. Il riquadro contiene piu' "
            + "pagine.\n"
            + "- Puoi colorare ciascun pezzo di armatura ma solo PRIMA che venga forgiata l'armatura. I coloranti possono "
            + "essere acquistati dai mercanti.\n\n"
            + "Adesso esci dai Menu, cliccando sul pulsante rosso in alto a destra, con la scritta 'ESCI'.",
            "- When you get a new armor, a maximum of 4 skills are drawn. If a skill you don't like is drawn, you can "
            + "remove it with a removal stone (which you can buy from merchants or get from monsters).\n"
            + "- All the information on the armor you are about to forge, you can see it in the box to the right of this "
            + "menu. The box contains multiple pages.\n"
            + "- You can color each piece of armor but only BEFORE the armor is forged. Dyes can be purchased from "
            + "merchants.Now exit the Menus by clicking on the red button at the top right, with the word 'EXIT'."),
        TutorialStep.QuestBoard => new(
            "Qui' in basso, e' presente l'elenco delle missioni che puoi svolgere.\n"
            + "Nella parte a sinistra, vi sono tre icone.\n\n"
            + "- Missioni generiche (icona con il simbolo di un foglio).\n"
            + "- Duelli (Attiva solo se hai creato almeno 2 giocatori) (icona con il simbolo di due visi umani).\n"
            + "- Scalate (Missioni speciali che si attivano dal livello 6 in poi. Si tratta di missioni molto lunghe che "
            + "danno ricompense migliori del normale).\n\n"
            + "Cliccando sul pulsante 'VAI' accanto a ciascuna missione, accederai alle informazioni sulla stessa.",
            "Below is the list of missions you can carry out.\n"
            + "In the left part, there are three icons.\n\n"
            + "- Generic quests (icon with the symbol of a sheet).\n"
            + "- Duel (Activate only if you have created at least 2 players) (icon with the symbol of two human faces).\n"
            + "- Climbing (Special quests that are activated from level 6 onwards. These are very long missions that give "
            + "better rewards than normal).\n\n"
            + "By clicking on the 'GO' button next to each mission, you will access information on it."),
        TutorialStep.Farewell => new(
            "Per adesso e' tutto!\n"
            + "Spero che questo tutorial ti sia stato di aiuto. Buona fortuna!",
            "That's all for now!\n"
            + "I hope this tutorial has helped you. Good luck!"),
        _ => throw new ArgumentOutOfRangeException(nameof(step)),
    };

    /// <summary>
    /// Words the count in each language apart, since noun and adjective both change in Italian but
    /// only the noun does in English. Only exactly 1 takes the singular: 0 gives "0 stats points
    /// left" and 3 gives "3 stats points left". For places the Italian half in its Italian text and
    /// the English half in its English one, in mid-sentence after "hai" and "you have", so the
    /// phrase must begin without a capital and end without a full stop.
    /// </summary>
    static Bilingual PointsLeft(int points) => points == 1
        ? new("1 punto statistica residuo", "1 stats point left")
        : new($"{points} punti statistica residui", $"{points} stats points left");
}
