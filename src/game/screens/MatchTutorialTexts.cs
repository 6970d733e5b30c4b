/*
 * Holds the tutorial's texts by step number, Italian first and English second in each pair.
 * MatchTutorial looks up the current step here on each pass, shows the language that Hub.Say
 * picks, and moves on when OK is pressed. The table also decides where the panels stop: a step
 * number without an entry shows nothing. Leaving a gap in the numbers would therefore halt the
 * tutorial there, as the OK button is part of the panel.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Screens;

/// <summary>What the first-match tutorial says.</summary>
static class MatchTutorialTexts
{
    /// <summary>
    /// Keys must agree with the steps that MatchTutorial walks through: OK adds 1 to the step,
    /// except after Grid, which goes to Resources. Keys 4 to 8 and LifePoints describe the six
    /// resources from left to right, and MatchTutorial places its arrows by the same keys, so
    /// reordering the texts means moving the arrows too. A key written twice raises no error; the
    /// later text replaces the earlier one. Figures in the texts, such as 3 movement points a turn,
    /// are plain words and don't follow changes to the game's rules.
    /// </summary>
    public static IReadOnlyDictionary<int, Bilingual> ByStep { get; } = new Dictionary<int, Bilingual>
    {
        [TutorialStep.Welcome] = new(
            "Benvenuto in Kaldrune!\n"
            + "Kaldrune e' un gioco di ruolo che si gioca a turni, in cui controlli un personaggio con poteri speciali.\n"
            + "Ciascun personaggio indossa una potente armatura, anch'essa dotata di poteri speciali.\n"
            + "Adesso ti spieghero' le regole base di un combattimento.\n"
            + "Premi sul pulsante 'OK' per continuare.",
            "Welcome to Kaldrune!\n"
            + "Kaldrune is a turn-based role-playing game in which you control a character with special powers.\n"
            + "Each character wears a powerful armor, which also has special powers.\n"
            + "Now I will explain the basic rules of a fight.\n"
            + "Press the 'OK' button to continue."),
        [TutorialStep.Grid] = new(
            "Come puoi vedere, il tuo personaggio si trova su di una griglia simile ad una scacchiera.\n"
            + "Il colore dei contorni della casella, indica la squadra di cui fa parte.\n"
            + "In questo caso, ti trovi nella squadra rossa.\n"
            + "Di solito i nemici si trovano nella squadra blu.\n"
            + "Premi sul pulsante 'OK' per continuare.",
            "As you can see, your character is on a chessboard-like grid.\n"
            + "The color of the outlines of the box indicates the team to which it belongs.\n"
            + "In this case, you are on the red team.\n"
            + "Usually the enemies are in the blue team.\n"
            + "Click on the 'OK' button to continue."),
        [TutorialStep.Resources] = new(
            "Nella finestra in basso a destra, puoi vedere le risorse che possiedi in ogni turno di gioco.\n"
            + "Alcune di queste risorse, si ripristinano ad ogni nuovo turno.\n"
            + "Altre si incrementano solo in determinate condizioni.\n"
            + "Adesso te le spiego una per una.",
            "In the lower right window, you can see the resources you have in each game turn.\n"
            + "Some of these resources are restored with each new turn.\n"
            + "Others only increase under certain conditions.\n"
            + "Now I'll explain them one by one."),
        [4] = new(
            "La prima risorsa a sinistra rappresenta i punti movimento.\n\n"
            + "PUNTI MOVIMENTO:\n"
            + "I punti movimento servono ad effettuare tutte le azioni di movimento durante il tuo turno.\n"
            + "Essi si ripristinano ad ogni turno. Di solito ne hai 3 a turno ma ci sono alcune condizioni che possono "
            + "permetterti di ottenerne un numero maggiore a turno o viceversa, un numero inferiore.\n"
            + "La statistica 'VELOCITA'' ti puo' far incrementare il numero di punti movimento ottenuti a turno.",
            "The first resource on the left represents movement points.\n\n"
            + "MOVEMENT POINTS:\n"
            + "Movement points are used to perform all movement actions during your turn.\n"
            + "They reset each turn. Usually you have 3 PM but there are some conditions that can allow you to get a greater "
            + "number in turn or vice versa, a lower number.\n"
            + "The 'SPEED' statistic can increase the number of movement points obtained in turn."),
        [5] = new(
            "La seconda risorsa a sinistra rappresenta i punti azione.\n\n"
            + "PUNTI AZIONE:\n"
            + "Tutto cio' che non richiede semplici spostamenti, e' un'azione. Quindi qualsiasi tipo di attacco o di "
            + "supermossa, in Kaldrune e' un'azione e viene eseguita sfruttando i punti azione.\n"
            + "Anche i punti azione, si ripristinano ad ogni nuovo turno. Di solito ne ottieni 3 a turno ma potrai ottenerne "
            + "di piu' incrementando la statistica 'AGILITA''.",
            "The second resource on the left represents the action points.\n\n"
            + "ACTION POINTS:\n"
            + "Anything that does not require simple movements, is an action. So any type of attack or skill in Kaldrune is "
            + "an action and is performed using action points.\n"
            + "Action points are also reset with each new turn. Usually you get 3 in turn but you can get more by increasing "
            + "the 'AGILITY' statistic."),
        [6] = new(
            "La terza risorsa a sinistra rappresenta l'Energia Fisica.\n\n"
            + "ENERGIA FISICA:\n"
            + "Viene usata in combinazione con alcuni movimenti e alcune azioni. Essa si ricarica di 1 unita' a turno.\n"
            + "Il bonus 'REC.EN.FISICA' permette di ottenere piu' punti energia fisica a turno.",
            "The third resource on the left represents Physical Energy.\n\n"
            + "PHYSICAL ENERGY: It is used in combination with some movements and some actions. It reloads 1 unit in turn.\n"
            + "The 'REC.PHYSICAL.EN' bonus allows you to get more physical energy points in turn."),
        [7] = new(
            "La quarta risorsa a sinistra rappresenta l'Energia Magica.\n\n"
            + "ENERGIA MAGICA:\n"
            + "Questa risorsa viene usata in combinazione con alcuni azioni e, in particolare, con le supermosse. Essa si "
            + "ricarica di 1 punto quando colpisci un nemico con un attacco di tipo FISICO.\n"
            + "Il bonus 'REC.EN.MAGICA' permette di ottenere uno o piu' punti energia magica a turno anche se non si attacca "
            + "nessun nemico.",
            "The fourth resource on the left represents the Magic Energy.\n\n"
            + "MAGIC ENERGY:\n"
            + "This resource is used in combination with some actions and, in particular, with skills. It recharges by 1 "
            + "point when you hit an enemy with a PHYSICAL type attack.\n"
            + "The 'REC.MAGIC.EN.' bonus allows you to get one or more magic energy points in turn even if no enemy is "
            + "attacked."),
        [8] = new(
            "La quinta risorsa a sinistra rappresenta la rabbia.\n\n"
            + "RABBIA:\n"
            + "Questa risorsa viene usata in combinazione con alcune azioni, con alcuni movimenti e con alcune supermosse. "
            + "Essa si ricarica di 1 punto ogni volta che un nemico ti colpisce.\n"
            + "Il bonus 'REC.RABBIA' permette di ottenere uno o piu' punti rabbia ad inizio turno.",
            "The fifth resource on the left represents the rage.\n\n"
            + "RAGE:\n"
            + "This resource is used in combination with some actions, some movements and some skills. It recharges by 1 "
            + "point each time an enemy hits you.\n"
            + "The 'REC.RAGE' bonus allows you to get one or more rage points at the beginning of the turn."),
        [TutorialStep.LifePoints] = new(
            "La sesta risorsa a sinistra rappresenta i punti vita.\n\n"
            + "PUNTI VITA:\n"
            + "Alcune rarissime supermosse possono richiedere i tuoi punti vita per essere eseguite. Ricorda che se i tuoi "
            + "punti vita arrivano a zero..sei morto!\n"
            + "I punti vita si ricaricano di 1 punto a turno solo se NON indossi la tua armatura.\n"
            + "Il bonus 'REC.PUNTI VITA' ti permette di recuperare piu' punti vita a turno.",
            "The sixth resource on the left represents life points.\n\n"
            + "LIFE POINTS:\n"
            + "Some very rare skills may require your life to be performed. Remember that if your life total reaches zero ... "
            + "you're dead!\n"
            + "Life points are reloaded by 1 point per turn only if you are NOT wearing your armor.\n"
            + "The 'REC. LIFE POINTS' bonus allows you to recover more life points in turn."),
        [TutorialStep.FighterPanel] = new(
            "PANNELLO INFORMAZIONI:\n\n"
            + "Il pannello informazioni del tuo personaggio, si trova in basso a sinistra come puoi vedere.\n"
            + "Anche da questo pannello puoi osservare i tuoi punti vita. Tuttavia potrai anche Osservare tutti i tuoi valori "
            + "di combattimento e potrai controllare quali bonus o malus possiedi durante il tuo turno di gioco.",
            "INFORMATION PANEL:\n\n"
            + "Your character's information panel is located at the bottom left as you can see.\n"
            + "Also from this panel you can observe your life points. However, you can also observe all your combat values "
            + "\u200B\u200Band you can control which malus or bonuses you have during your game turn."),
        [TutorialStep.Cameras] = new(
            "TELECAMERE:\n\n"
            + "In alto a sinistra puoi scegliere quale telecamera utilizzare durante il tuo turno.\n"
            + "Esistono due tipi di telecamere:\n"
            + "- Telecamera con vista isometrica.\n"
            + "- Telecamera con vista dall'alto.",
            "CAMERAS:\n\n"
            + "In the upper left corner you can choose which camera to use during your shift.\n"
            + "There are two types of cameras:\n"
            + "- Camera with isometric view.\n"
            + "- Camera with top view."),
        [TutorialStep.Queue] = new(
            "CODA DI GIOCO:\n\n"
            + "La coda di gioco ti indica chi sta giocando (ossia la foto del giocatore che vedi al centro), chi sono i due "
            + "precedenti giocatori che hanno giocato (i due personaggi a sinistra del personaggio centrale) e i due "
            + "giocatori che giocheranno dopo di te (i due personaggi a destra del personaggio centrale).",
            "GAME QUEUE:\n\n"
            + " The game queue shows you who is playing (look the photo of the player you see in the center), who the two "
            + "previous players who played (the two characters to the left of the central character) and the two players who "
            + "will play next you (the two characters to the right of the central character)."),
        [TutorialStep.QuestBox] = new(
            "INFORMAZIONI MISSIONE:\n\n"
            + "In questa finestra sono contenute le informazioni sulla missione che stai svolgendo.",
            "QUEST INFORMATION:\n\n"
            + "This window contains information on the mission you are carrying out."),
        [TutorialStep.ActionPanel] = new(
            "Infine ecco il pannello azioni.\n"
            + "PANNELLO AZIONI:\n\n"
            + "Il pannello azioni contiene tutte le azioni che puoi eseguire durante il tuo turno.\n"
            + "Come puoi vedere sul lato sinistro esistono tre icone (una verde, una blu e una grigia). Si tratta delle tre "
            + "categorie di azioni.\n\n"
            + "MOVIMENTI: Di colore verde, e' il pannello aperto di default.\n"
            + "ATTACCHI: Di colore blu, contiene gli attacchi e le supermosse.\n"
            + "ALTRO: Di colore grigio, contiene una serie di altre azioni che sono meno utilizzate ma altrettanto importanti.",
            "Finally here is the action panel.\n"
            + "ACTION PANEL:\n\n"
            + "The action panel contains all the actions you can perform during your turn.\n"
            + "As you can see on the left side there are three icons (one green, one blue and one gray). These are the three "
            + "categories of actions.\n\n"
            + "MOVEMENTS: Green, the panel is open by default.\n"
            + "ATTACKS: Blue in color, it contains attacks and super moves.\n"
            + "OTHER: Gray in color, it contains a number of other actions that are less used but equally important."),
        [TutorialStep.EndTurn] = new(
            "Sul pannello azioni e' presente il pulsante 'FINE TURNO'. Premi questo pulsante quando non hai altre azioni o "
            + "movimenti da eseguire durante il tuo turno.",
            "On the action panel there is the 'END OF TURN' button. Press this button when you have no other actions or "
            + "moves to perform during your turn."),
        [16] = new(
            "Adesso conosci le basi del gioco!\n\n"
            + "Facciamo solo un riassunto:\n"
            + "Con le risorse che hai a disposizione, puoi eseguire attacchi o movimenti, ad ogni turno di gioco.\n"
            + "Per poter scatenare le mosse speciali piu' potenti, ti servira' l'energia magica, che potrai accumulare "
            + "attacando i nemici con gli attacchi fisici.\n"
            + "Ciascuna missione ha dei requisiti per poter essere completata. Ad esempio nella modalita' cammino devi "
            + "raggiungere un punto della mappa con il simbolo del traguardo.",
            "Now you know the basics of the game!\n\n"
            + "Let's just summarize:\n"
            + "With the resources you have available, you can perform attacks or movements, at each turn of the game.\n"
            + "In order to unleash the most powerful special moves, you will need magical energy, which you can accumulate by "
            + "attacking enemies with physical attacks.\n"
            + "Each mission has requirements to complete it. For example, in the walk mode you have to reach a point on the "
            + "map with the finish line symbol."),
        [17] = new(
            "Detto questo, iniziamo con una prova molto semplice! Davanti a te e' presente un manichino.\n"
            + "Avvicinati al manichino e colpiscilo!\n"
            + "Sara' sufficiente un solo colpo per eliminarlo.",
            "That said, let's start with a very simple test!\n"
            + "There is a dummy in front of you.\n"
            + "Approach the mannequin and hit it!\n"
            + "One shot will be enough to eliminate it."),
    };
}
