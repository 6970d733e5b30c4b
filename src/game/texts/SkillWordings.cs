/*
 * Stores the prose for each skill in Italian and English, keyed by the skill's Italian name.
 * SkillTexts looks an entry up and adds what can be calculated: costs, pieces needed, pet
 * statistics and the damage to quote. Lines that several skills share are fields, lines that vary
 * by distance come from Range, and the longer item-view stories come from methods that run only
 * when a text is composed. Percentages, turns and distances are written out as words and are not
 * read from the rules, so a change to a skill's behaviour has to be repeated here. The shared
 * fields must stay above the table that uses them.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Texts;

/// <summary>What is said about each skill. Keep the details brief: the box of the match screen is small.</summary>
static class SkillWordings
{
    /// <summary>
    /// For effects where the bonus adds turns and the line claims nothing about strength, such as
    /// SuperSpeed, SuperAgility and ZeroDegrees. It gives no number of turns, so the summary or
    /// another detail has to state it: SuperSpeed says "for 3 turns" in its summary and then adds
    /// this line. Where the effect's value grows as well, use DurationAndStrength.
    /// </summary>
    static readonly Bilingual Duration =
        new("Il bonus Durata Effetti ne aumenta i turni.", "The Effect Duration bonus adds turns.");

    /// <summary>
    /// For effects that gain both turns and strength, such as the +10 defence of DefenceShield or
    /// the 15% reduction of SirensSong. Like Duration it names no amounts, so those stay in the
    /// summary or in a detail of the skill. It replaces Duration and is not added to it: an entry
    /// with both would tell the player about the turns twice.
    /// </summary>
    static readonly Bilingual DurationAndStrength =
        new("Lo migliorano i bonus Durata ed Efficacia Effetti.", "Effect Duration and Effectiveness bonuses improve it.");

    /// <summary>
    /// Says nothing about targets or obstacles, which suits skills that need no choice among
    /// enemies: PetHealing and PetRecall concern the player's own pet, and SirensSong reaches all
    /// enemies. A skill aimed at one enemy is better served by AnyEnemy or InSight, because those
    /// also say what the shot cannot reach.
    /// </summary>
    static readonly Bilingual Anywhere =
        new("Funziona da qualsiasi distanza.", "It works at any distance.");

    /// <summary>
    /// Joins two facts in one line to save room: the distance is free, and summoned units cannot be
    /// chosen. It does not mention obstacles. Use it only where both facts hold, because changing
    /// the sentence for one skill changes it for DestroyDefence, AngelCurse, AvengingAngel and
    /// KillerHail together.
    /// </summary>
    static readonly Bilingual AnyEnemy =
        new("Qualsiasi distanza. Non colpisce le evocazioni.", "Any distance. It can't target summoned units.");

    /// <summary>
    /// The counterpart of Range for shots without a limit of distance: both end with the same
    /// warning about obstacles, but this one has no number to give. SummonerGlobe and Thunderstorm
    /// use it. Unlike AnyEnemy it makes no statement about summoned units, so the two are not
    /// interchangeable.
    /// </summary>
    static readonly Bilingual InSight =
        new("Qualsiasi distanza. Gli ostacoli fermano il colpo.", "Any distance. Obstacles stop the shot.");

    /// <summary>
    /// States who can receive the effect and leaves the distance out. DiamondDefence follows it
    /// with how long the protection lasts. WoundCare has a line of its own because it must also say
    /// that any distance will do, and its summary already says that you can cure yourself.
    /// </summary>
    static readonly Bilingual AnyAlly =
        new("Su di te o su un compagno, ma non sulle evocazioni.", "On you or any teammate, but not on summoned units.");

    /// <summary>
    /// Stands in for Range when the target must be on a neighbouring square, as for VampiricStrike
    /// and ReflectedExplosion. Range always writes the plural "squares" and warns about obstacles,
    /// which would read badly for a distance of one.
    /// </summary>
    static readonly Bilingual Adjacent =
        new("Il nemico deve essere vicino a te.", "The enemy must be next to you.");

    /// <summary>
    /// For skills that heal as part of what they do: VampiricStrike, TearsOfHeaven and PetRecall.
    /// It says that the healing grows but not by how much, so the base share, such as the 10% of
    /// PetRecall, belongs in the summary. WoundCare and PetHealing already say this in their
    /// summaries and so leave the line out; adding it there would repeat it.
    /// </summary>
    static readonly Bilingual MoreLife =
        new("Il bonus Efficacia Effetti aumenta la cura.", "The Effect Effectiveness bonus increases the healing.");

    /// <summary>
    /// Combines the number of turns with the bonus that extends them, so it takes the place of
    /// Duration and must not be used beside it. It fits summaries that leave the number open:
    /// DestroyDefence says "for a few turns" and this line supplies the 3. Since the number is part
    /// of the shared sentence, a skill whose effect lasts a different time needs its own line, or
    /// DestroyDefence and AvengingAngel would change with it.
    /// </summary>
    static readonly Bilingual LastsThreeTurns =
        new("Dura 3 turni, di piu' con il bonus Durata Effetti.", "Lasts 3 turns, more with the Effect Duration bonus.");

    /// <summary>
    /// The key must equal the skill's Italian name exactly, or SkillTexts throws when it is
    /// constructed for that skill. A repeated key does not fail: the later entry replaces the
    /// earlier. Give each entry at least one detail and leave out the dash, which SkillTexts adds:
    /// DestroyDefence ends up as "- Any distance. It can't target summoned units.\n- Lasts 3 turns,
    /// more with the Effect Duration bonus." A detail that breaks its own line, as in
    /// AnubiProtection, has to write the second dash itself. Fields such as DurationAndStrength are
    /// read while this table is built, so one declared below it would enter as null.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SkillWording> ByName = new Dictionary<string, SkillWording>
    {
        [ActionName.Flight] = new(
            new("Voli su una casella a tua scelta, ignorando tutti gli ostacoli lungo il percorso.",
                "You will fly on a specific grid slot. You will ignore all obstacles during your fly."),
            [
                new("La distanza massima che puoi raggiungere e' di 3 caselle.",
                    "The maximum distance that you can reach is 3 squares."),
            ])
        {
            Requirement = new(
                "Puoi incastonare questa supermossa in qualsiasi armatura.",
                "You can set this skill in any armor."),
        },
        [ActionName.BoomerangShield] = new(
            new("Attacchi un nemico a distanza, con il tuo scudo magico, arrecando un danno pari al tuo valore di Danno " +
                "Magico.",
                "Attack an enemy at a distance, with your magic shield, causing damage equal to your Magic Damage value."),
            [
                new("Il colpo non puo' attraversare gli oggetti ostacolo.", "The shot cannot cross the obstacle objects."),
                new("La distanza massima che puo' raggiungere lo scudo, e' di 4 caselle.",
                    "The maximum distance that the shield can reach is 4 squares."),
            ])
        {
            Story = BoomerangStory,
            Requirement = new(
                "Devi possedere dei bracciali con lo scudo, per poter utilizzare questa supermossa.\n\n" +
                "- Sono necessari almeno 2 pezzi di armatura SHIELD per poter utilizzare questa supermossa.",
                "You must have bracelets with the shield, to be able to use this skill.\n\n" +
                "- At least 2 pieces of SHIELD armor are needed to use this skill."),
        },
        [ActionName.DefenceShield] = new(
            new("Aumenti la tua difesa, o quella di un alleato, per alcuni turni.",
                "Increase an allied defense or a your defense for some turns."),
            [new("+10 Difesa Fisica e Magica per 3 turni.", "+10 Physical and Magic Defense for 3 turns."), DurationAndStrength]),
        [ActionName.DestroyDefence] = new(
            new("Azzeri tutte le difese di un nemico per alcuni turni.", "Delete all of an enemy's defenses for a few turns."),
            [AnyEnemy, LastsThreeTurns]),
        [ActionName.DiamondDefence] = new(
            new("Il prossimo attacco subito da chi ha la Difesa Diamante arreca 0 danni.",
                "The next attack that take who has the Diamond Defense, is egual to 0."),
            [AnyAlly, new("Dura finche' non ferma un colpo.", "It lasts until it stops a hit.")]),
        [ActionName.BloodSword] = new(
            new("Attacchi un nemico a distanza con una spada magica che lo fa sanguinare. Il colpo causa emorragia (il nemico " +
                "perde il 5% dei suoi punti vita ad ogni turno).",
                "Attack an enemy at range, using a magic sword that will bleed the enemy. The hit generate bleeding on the " +
                "enemy (the enemy lost 5% of its life point every turn)."),
            [
                Range(5),
                new("Dura 3 turni. Durata ed Efficacia Effetti la migliorano.",
                    "Lasts 3 turns. Effect Duration and Effectiveness improve it."),
            ])
        {
            Story = damage => SwordStory(new("spada della ferita", "blood sword"), new("emorragia", "bleeding"), damage),
        },
        [ActionName.PoisonSword] = new(
            new("Attacchi un nemico a distanza con una spada magica che lo avvelena. Il colpo causa avvelenamento (il nemico " +
                "perde il 20% della sua energia fisica ad ogni turno).\n" +
                "Il bonus 'Efficacia Effetti' aumenta la quantita' di veleno iniettata nel nemico.\n" +
                "Il bonus 'Perc. Durata Effetti' aumenta i turni in cui l'effetto resta attivo.",
                "Attack an enemy at range, using a magic sword that will poison the enemy. The hit generate poisoning on the " +
                "enemy (the enemy lost 20% of its physical energy every turn).\n" +
                "The 'Effect Effectiveness' bonus increases the amount of poison injected into the enemy.\n" +
                "The '% Effect Duration' bonus will increase the number of turns in which the effect will be active."),
            [new("Fino a 5 caselle, senza ostacoli. Dura 3 turni.", "Up to 5 squares, with no obstacles. Lasts 3 turns.")])
        {
            Story = damage => SwordStory(new("spada velenosa", "poison sword"), new("veleno", "poisoning"), damage),
        },
        [ActionName.SwordCircle] = new(
            new("Otto spade partono in tutte le direzioni, danneggiando amici e nemici.",
                "Eight swords head in all directions, damaging friends and enemies."),
            [
                new("Ogni spada arreca l'80% del tuo danno magico.", "Each sword deals 80% of your magic damage."),
                new("Si ferma sul primo bersaglio o ostacolo che incontra.",
                    "It stops at the first fighter or obstacle that it meets."),
            ])
        {
            Caution = new("Colpisci amici e nemici.", "You will hit teammates and enemies."),
        },
        [ActionName.MagicPermutation] = new(
            new("Trasformi il 25% del tuo attacco fisico in attacco magico per 3 turni.",
                "Turn 25% of your physical attack into a magical attack for 3 turns."),
            [DurationAndStrength]),
        [ActionName.Teleport] = new(
            new("Ti teletrasporti su un'altra casella. (La distanza massima e' di 5 caselle)",
                "You will teleport on another grid slot. (Max distance is 5 squares)"),
            [new("La casella deve essere libera. Ignori gli ostacoli.", "The square must be free. Obstacles don't matter.")]),
        [ActionName.Dematerialisation] = new(
            new("Scompari per alcuni turni.", "You will disappear for some turns."),
            [
                new("Per 3 turni eviti ogni colpo. Se attacchi torni visibile.",
                    "For 3 turns you dodge every hit. Attacking reveals you."),
                Duration,
            ]),
        [ActionName.VampiricStrike] = new(
            new("Un colpo ravvicinato che danneggia un nemico e ti fa recuperare in Punti Vita il 50% del danno arrecato.",
                "Close-up hit that damages an enemy and makes you recover 50% of the damage done in Life Points."),
            [Adjacent, MoreLife]),
        [ActionName.AssassinMirage] = new(
            new("Colpisci un nemico vicino a te, ignorando la sua difesa magica.",
                "Hit an enemy close to you by ignoring his magical defense."),
            [new("Il colpo e' sempre perforante.", "The hit always pierces.")]),
        [ActionName.WoundCare] = new(
            new("Ripristini il 20% della vita di un compagno. Puoi curare anche te stesso.\n" +
                "Il bonus 'Efficacia Effetti' aumenta la vita recuperata.",
                "Restore 20% of your teammate's life total. You can cure yourself too.\n" +
                "The 'Effect Effectiveness' bonus increases the amount of life recovered."),
            [new("Qualsiasi distanza. Non cura le evocazioni.", "Any distance. It can't heal summoned units.")]),
        [ActionName.TearsOfHeaven] = new(
            new("Danneggi tutti i nemici in un'area di 3X3 caselle e allo stesso tempo curi gli alleati (non puoi curare le " +
                "evocazioni).",
                "Damage all enemies in an area of size 3X3 squares and simultaneously heal allies (you can't heal summoned " +
                "units)."),
            [
                new("L'area e' attorno a te. Danno: 50% del tuo danno magico.",
                    "The area is around you. It deals 50% of your magic damage."),
                MoreLife,
            ])
        {
            Caution = new("Non puoi curare le evocazioni.", "You can't heal the summoned units."),
        },
        [ActionName.AngelCurse] = new(
            new("Una luce cade dal cielo. Arreca un danno pari al 30% del tuo attacco magico e stordisce.",
                "A light falls from the sky. Damage equal to 30% of your magic attack and stunning."),
            [
                AnyEnemy,
                new("Stordisce per 3 turni, di piu' con Efficacia Effetti.",
                    "Stuns for 3 turns, more with Effect Effectiveness."),
            ]),
        [ActionName.AvengingAngel] = new(
            new("Infliggi a un nemico il malus 'Penitenza'. (Ogni volta che viene colpito, il danno subito raddoppia)",
                "Infect an enemy with the malus 'Penance'. (Each time the enemy is hit, the damage suffered doubles)"),
            [AnyEnemy, LastsThreeTurns]),
        [ActionName.SummonMinu] = new(
            new("Evochi una cagnolina, che ti aiutera' in combattimento.",
                "You will summon your little dog who will help you in combat."),
            [new("Compare accanto a te. Un solo pet alla volta.", "She appears next to you. One pet at a time.")])
        {
            ListsPet = true,
        },
        [ActionName.PetHealing] = new(
            new("Curi il tuo pet del 20% della sua vita.\nIl bonus 'Efficacia Effetti' aumenta la cura.",
                "Heal your pet by 20% of its life.\nThe 'Effectiveness Effect' bonus, increases the heal amount."),
            [Anywhere]),
        [ActionName.SummonerGlobe] = new(
            new("Un globo di energia colpisce un nemico.", "An energy globe attack an enemy."),
            [
                InSight,
                new("Il danno e' dimezzato se il tuo pet non e' in campo.",
                    "The damage is halved unless your pet is on the field."),
            ]),
        [ActionName.PetRecall] = new(
            new("Il tuo pet torna da dove e' venuto. Recuperi il 10% della tua vita.",
                "Your pet goes back to where it came from. Recover 10% of your life."),
            [Anywhere, MoreLife]),
        [ActionName.PeaceMelody] = new(
            new("Nessuno potra' attaccare per 3 turni (tranne te), ma tutti i tuoi attacchi saranno ridotti del 50%.",
                "No one will be able to attack for 3 turns (except you), but all your attacks will be reduced by 50%."),
            [
                new("Ha effetto su tutto il campo, anche sui tuoi alleati.",
                    "It reaches the whole field, your allies included."),
            ]),
        [ActionName.SirensSong] = new(
            new("Riduci del 15% l'attacco fisico e magico di tutti i tuoi nemici per 3 turni.",
                "Reduce the physical and magical attack of all your enemies by 15% for 3 turns."),
            [Anywhere, DurationAndStrength]),
        [ActionName.LifeMelody] = new(
            new("Per i prossimi 3 turni, ogni tuo attacco ti fa recuperare il 5% dei tuoi punti vita.",
                "For the next 3 turns, your every attack makes you recover 5% of your life points."),
            [DurationAndStrength]),
        [ActionName.TragicNote] = new(
            new("Puoi colpire fino a 3 nemici in un raggio di 4 caselle, arrecando a ciascuno il 50% del tuo danno magico.",
                "You will be able to hit up to 3 enemies in a radius of 4 squares, causing 50% of your magic damage to each " +
                "enemy."),
            [
                new("Non colpisce i nemici vicini a te o dietro un ostacolo.",
                    "It can't hit enemies next to you or behind an obstacle."),
            ])
        {
            StatedPieces = 5,
        },
        [ActionName.SuperSpeed] = new(
            new("Aumenti di 1 i tuoi Punti Movimento per 3 turni.", "Increase your Movement Points by 1 for 3 turns."),
            [Duration]),
        [ActionName.SuperAgility] = new(
            new("Aumenti di 1 i tuoi Punti Azione per 3 turni.", "Increase your Action Points by 1 for 3 turns."),
            [Duration]),
        [ActionName.TimeHypnosis] = new(
            new("Arrechi a un nemico un danno pari al 100% del tuo attacco magico. Danno X 2 sui nemici senza bonus / malus.",
                "Do damage to an enemy equal to 100% of your magic attack. Damage X 2 on enemies without bonus / malus."),
            [Range(4)]),
        [ActionName.SpaceFold] = new(
            new("Riporti il tempo al primo turno di gioco.", "Take time back in the first game round."),
            [
                new("I powerup spariscono e il limite di turni riparte.", "Powerups vanish and the turn limit starts again."),
                new("Gli altri personaggi tornano all'inizio, senza effetti.",
                    "The other characters go back to the start, without effects."),
            ]),
        [ActionName.AnubiProtection] = new(
            new("Per 3 turni, ogni volta che esegui un'azione, ottieni 1 punto di Difesa Fisica.",
                "For 3 turns, each time you perform an action, you get 1 point in Physical Defense."),
            [
                new("Per 5 turni ottieni il bonus Protezione di Anubi: ogni volta che esegui un'azione, ottieni 1 punto di " +
                    "Difesa Fisica.\n-Il bonus 'Durata Effetti' aumenta i turni di questo bonus.",
                    "For 5 turns, you get the Anubis Protection bonus: Each time you perform an action, you will get 1 point " +
                    "in Physical Defense.\n-The bonus in 'Effects Duration' will increase the number of turns of this bonus."),
            ]),
        [ActionName.SandTornado] = new(
            new("Crei un tornado sul terreno di gioco.", "Create a tornado on the pitch."),
            [
                new("Parte da una casella vuota qualsiasi e vaga per 5 turni.",
                    "It starts on any empty square and wanders for 5 turns."),
                new("Distrugge i powerup, rallenta i nemici e ne toglie i bonus.",
                    "It destroys powerups, slows enemies and strips their bonuses."),
            ]),
        [ActionName.PowerReflex] = new(
            new("Un colpo magico danneggia un nemico con il suo stesso valore di attacco magico.",
                "A magic shooy, hit an enemy, damaging him with its magic attack value."),
            [Range(5)]),
        [ActionName.CursedProphecy] = new(
            new("Un nemico subisce un danno pari al 10% della sua vita per ogni bonus e malus che possiede.",
                "An enemy suffers damage equal to 10% of life, for each bonus and malus he has."),
            [Range(3), new("Il bonus Efficacia Effetti aumenta il danno.", "The Effect Effectiveness bonus raises the damage.")]),
        [ActionName.TrapGift] = new(
            new("Posizioni un regalo sul terreno di gioco. Il regalo esplode a contatto con i nemici.",
                "Place a gift on the pitch. The gift explodes on contact with enemies."),
            [
                new("Va posato su una casella libera accanto a te.", "It goes on a free square next to you."),
                new("Arreca il doppio del tuo danno magico.", "It deals twice your magic damage."),
            ]),
        [ActionName.SeekingMissile] = new(
            new("Lanci 3 missili contro 3 nemici a caso.", "Throw 3 missiles at 3 random enemies."),
            [
                new("Ogni missile arreca il 35% del tuo danno magico.", "Each missile deals 35% of your magic damage."),
                new("Colpisce solo i nemici distanti almeno 3 caselle.", "It only hits enemies at least 3 squares away."),
            ]),
        [ActionName.BurstingPotions] = new(
            new("Fai esplodere tutti i powerup sul terreno di gioco, danneggiando chi sta loro attorno.",
                "Destroy all powerups on the pitch, damaging those around them."),
            [
                new("Ogni esplosione arreca il 70% del tuo danno magico.", "Each blast deals 70% of your magic damage."),
                new("Colpisce anche gli alleati, ma non te.", "It hits your allies too, but not you."),
            ]),
        [ActionName.Conjurer] = new(
            new("Sposti tutti i regali trappola e i powerup del terreno di gioco su caselle a caso.",
                "You will move all the gift traps and the powerups on the field in random slots."),
            [new("Sposta anche gli altri oggetti mobili, come i massi.", "It moves other loose objects too, such as rocks.")]),
        [ActionName.SpongeMirror] = new(
            new("Per 3 turni, ogni volta che subisci danni, il tuo attacco aumenta del tuo valore di resistenza.",
                "For 3 turns, every time you take damage, your attack damage increase of your resistance value point."),
            [
                new("Ottieni 'Assorbi Danno', che potenzia gli attacchi magici.",
                    "You get 'Damage Absorb', which adds to your magic attacks."),
                Duration,
            ])
        {
            StatedPieces = 3,
        },
        [ActionName.BrokenMirror] = new(
            new("Danneggi un nemico. Se hai il bonus 'Assorbi Danno', il danno raddoppia.",
                "Damage an enemy. If you have the 'Damage Absorb' bonus, the damage will be double."),
            [Range(3)]),
        [ActionName.ReflectedExplosion] = new(
            new("Concentri contro un nemico tutti i danni che hai subito in questa missione.",
                "You will concentrate all damage taken in this quest, against an enemy."),
            [Adjacent, new("Puoi usarla solo dopo aver subito danni.", "You can use it only after you have taken damage.")]),
        [ActionName.MemoryExorcism] = new(
            new("Cancelli tutti i bonus e ogni effetto positivo di un nemico a tua scelta.",
                "Delete all the bonus of the enemy at your choice and every positive effect."),
            [Range(12), new("Cancella anche i suoi malus.", "It deletes its maluses too.")]),
        [ActionName.PushTornado] = new(
            new("Generi un tornado che respinge tutti i mostri e i personaggi vicini a te.",
                "Generate a tornado that push out all mobs and characters nears to you."),
            [
                new("Li spinge di una casella, anche gli alleati, ma non i giganti.",
                    "It pushes them one square, allies too, but not giants."),
                new("Chi finisce nel vuoto muore.", "Whoever is pushed into a gap dies."),
            ]),
        [ActionName.StormAdvantage] = new(
            new("Tutti i nemici sono rallentati di 2 PM finche' piove o c'e' tempesta. (Bonus su di te: Vantaggio da " +
                "tempesta).",
                "All enemies are slowed by 2 PM until it rains or there is a storm. (Bonus on you: Storm advantage)."),
            [new("Puoi usarla solo durante una tempesta.", "You can use it only during a storm.")]),
        [ActionName.WeatherBreath] = new(
            new("Cambi il meteo in 'Tempesta'. Inoltre, per 3 turni, ad ogni turno di gioco c'e' il 50% di probabilita' che " +
                "un fulmine colpisca un nemico.",
                "Change the weather to 'Storm'. Also, for 3 turns, in each game turn there will be a 50% chance that " +
                "lightning strikes an enemy."),
            [DurationAndStrength]),
        [ActionName.Thunderstorm] = new(
            new("Una serie di fulmini colpisce un nemico. Danno X 2 se c'e' tempesta. Danno dimezzato con il bel tempo.",
                "A series of lightning strikes an enemy. Damage X 2 if there is a storm. Damage halved in clear weather " +
                "conditions."),
            [
                InSight,
                new("La pioggia vale come tempesta, le nuvole come sereno.",
                    "Rain counts as a storm, clouds as clear weather."),
            ]),
        [ActionName.MagicFreezing] = new(
            new("Congeli un nemico (0 PM e 0 PA ad ogni turno, finche' non viene colpito).",
                "Freeze an enemy (0 MP and 0 AP every turn until it takes a hit)."),
            [Range(2)]),
        [ActionName.ZeroDegrees] = new(
            new("Per 5 turni sei immune a qualsiasi tipo di Malus.",
                "For 5 turns, you are immune to any type of Malus you suffer."),
            [new("Cancella anche i malus che hai gia'.", "It also removes the maluses that you already have."), Duration]),
        [ActionName.IceSpikes] = new(
            new("Generi spuntoni di ghiaccio sul terreno di gioco (fino a 5 caselle).",
                "Generate ice spikes on the game grid slots (up to 5 grid slots)."),
            [
                new("Spuntano sulle caselle accanto a te.", "They rise on the squares next to you."),
                new("Chi ci sta sopra perde 1 PM e il 10% dei PV ad ogni turno.",
                    "Whoever stands on one loses 1 MP and 10% LP every turn."),
            ]),
        [ActionName.KillerHail] = new(
            new("La grandine colpisce un nemico e lo danneggia.", "Hail hits an enemy and damages him."),
            [
                AnyEnemy,
                new("Ignora la difesa di chi sta su uno spuntone di ghiaccio.",
                    "It ignores the defense of an enemy on an ice spike."),
            ]),
    };

    /// <summary>
    /// Makes the detail line for a shot with a limited distance that obstacles stop. Range(4) gives
    /// "Up to 4 squares. Obstacles stop the shot." The noun is always plural, which suits the
    /// distances passed in the table, from 2 to 12; for one square there is Adjacent. The number is
    /// not checked and does not limit the skill itself. The calls run once, while ByName is built,
    /// so the text cannot depend on the state of a match.
    /// </summary>
    static Bilingual Range(int squares) =>
        new($"Fino a {squares} caselle. Gli ostacoli fermano il colpo.", $"Up to {squares} squares. Obstacles stop the shot.");

    /// <summary>
    /// Replaces the summary and the details in the item view, and therefore has to repeat the
    /// distance and the obstacles itself. The 4 squares also appear in the details of
    /// BoomerangShield, which the popup shows, so both must change together. The table stores the
    /// method and does not call it: SkillTexts calls it for each text with the row's magic times
    /// QuotedDamagePerMagic. Magic 20 gives 60, shown as "(60 damage points)". The costs are added
    /// after it by the caller, so the story ends without a line break.
    /// </summary>
    static Bilingual BoomerangStory(int damage) =>
        new("Lo scudo boomerang e' una mossa che ti permette di colpire un nemico da una distanza massima di 4 caselle.\n" +
            "Il tuo scudo si stacca dal bracciale e colpisce il nemico, arrecandogli un danno pari al tuo valore di danno " +
            $"magico. ({damage} punti danno).\nGli oggetti di grandi dimensioni ostacolano il lancio di questa supermossa, " +
            "impedendo ai tuoi nemici di essere colpiti.",
            "The boomerang shield is a move that allows you to hit an enemy from a maximum distance of 4 squares.\n" +
            "Your shield detaches itself from the bracelet and hits the enemy, causing it damage equal to your magic value. " +
            $"({damage} damage points).\nLarge objects hinder the launch of this skill, preventing your enemies from being hit.");

    /// <summary>
    /// The item-view story that BloodSword and PoisonSword share; they differ in the sword's name
    /// and the harm it does. The sentence brings its own article, "La" or "The", so pass the name
    /// without one, and in Italian it must be a feminine singular that takes "La", as "spada
    /// velenosa" does. The harm follows "causando" or "causing" and needs no article either. The 5
    /// squares are fixed here and repeated in the details of both skills, so a new distance means
    /// changing all of them. The lambdas in the table supply the two names and pass on the damage
    /// that SkillTexts calculates.
    /// </summary>
    static Bilingual SwordStory(Bilingual sword, Bilingual harm, int damage) =>
        new($"La {sword.Italian} e' una mossa che ti permette di colpire un nemico da una distanza massima di 5 caselle.\n" +
            "Generi una spada magica che colpisce il nemico, arrecandogli un danno pari al tuo valore di danno magico e " +
            $"causando {harm.Italian}. ({damage} punti danno).\nGli oggetti di grandi dimensioni ostacolano il lancio di " +
            "questa supermossa, impedendo ai tuoi nemici di essere colpiti.",
            $"The {sword.English} is a move that allows you to hit an enemy from a maximum distance of 5 squares.\n" +
            "You generate a magic sword that hits the enemy, causing it damage equal to your magic value and causing " +
            $"{harm.English}. ({damage} damage points).\nLarge objects hinder the launch of this skill, preventing your " +
            "enemies from being hit.");
}
