/*
 * Builds the help text that explains one bonus or malus, in Italian and English, with live numbers
 * from the match. Find turns a request string into a status by comparing it with the topic built
 * from each status name, then runs that status's entry in the ByStatus table. The entry receives a
 * Held, which reads strength, turns and resistance for one fighter's slot and effect place, and
 * usually passes its wording through Bonus or Malus for the heading. Nothing is cached between
 * calls, so each request shows the numbers as they stand at that moment.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Texts;

/// <summary>The bonuses and maluses, with the numbers of the one that a fighter holds.</summary>
static class StatusTexts
{
    /// <summary>
    /// The values are functions because many texts contain numbers that differ by fighter and
    /// change during a match; only the table itself is built once. Entries that take `_` show no
    /// numbers from the match, so their text has no line of remaining turns. A status that Find can
    /// match needs an entry here, since the lookup there throws on a missing key. A key written
    /// twice would not fail: with this initializer syntax the later entry silently replaces the
    /// earlier one.
    /// </summary>
    static readonly Dictionary<Status, Func<Held, HelpText>> ByStatus = new()
    {
        [Statuses.SeaProtection] = _ => PotionTexts.SeaProtection,
        [Statuses.Bleeding] = held => Malus(new("EMORRAGIA", "BLEEDING"),
            new("L'emorraggia ti fa perdere punti vita costantemente, ad ogni turno.\n" +
                "(Non perdi punti vita se hai gia 1 punto vita residuo)",
                "The bleeding causes you to lose life points constantly, at every turn.\n" +
                "(You don't lose life points if you already have 1 life point left)"),
            held.TurnsLine + held.DamageLine),
        [Statuses.MalusWard] = held => Bonus(new("ANNULLA MALUS", "REMOVE MALUS"),
            new("Vengono cancellati istantaneamente tutti i malus che possiede il tuo personaggio.",
                "All malus that your character owns are instantly deleted."),
            held.TurnsLine),
        [Statuses.Freezing] = _ => Malus(new("CONGELAMENTO", "FREEZING"),
            new("Finche' non sarai colpito, avrai 0 PM e 0 PA.", "You get 0 MP and 0 AP until you take damage.")),
        [Statuses.StormAdvantage] = _ => Bonus(new("VANTAGGIO DA TEMPESTA", "STORM ADVANTAGE"),
            new("Finche' sara' presente la tempesta sul terreno di gioco, tutti i nemici avranno -2 Punti Movimento.",
                "As long as the storm is present on the field, all enemies will have -2 Movement Points.")),
        [Statuses.WeatherBreath] = held => Bonus(new("SOFFIO DEL METEO", "WEATHER BREATH"),
            new("Ad ogni turno, c'e' il 20% di probabilita' che un fulmine si abbatta su di un nemico, arrecandogli un danno " +
                $"pari al {held.Strength}% dei Punti Vita.",
                $"Every turn, there is the 20% of chance of one thunder hits an enemies, damaging him of {held.Strength}% of " +
                "the Life Points."),
            held.TurnsLine + "."),
        [Statuses.Disorientation] = held => Malus(new("DISORIENTAMENTO", "DISORIENTATION"),
            new("Possiedi 0 Punti Movimento per alcuni turni.", "You have 0 Movement Points for some turns."),
            held.TurnsLine + held.DamageLine),
        [Statuses.AttackEncouragement] = held => Bonus(new("INCORAGGIAMENTO ATTACCO", "ATTACK ENCOURAGEMENT"),
            new(" +1 Punto Azione.", " +1 Action Point."),
            held.TurnsLine),
        [Statuses.MovementEncouragement] = held => Bonus(new("INCORAGGIAMENTO MOVIMENTO", "MOVEMENT ENCOURAGEMENT"),
            new(" +1 Punto Movimento.", " +1 Movement Point."),
            held.TurnsLine),
        [Statuses.Poison] = held => Malus(new("AVVELENAMENTO", "POISONING"),
            new("L'avvelenamento ti fa perdere costantemente punti energia fisica, ad ogni turno.",
                "The poisoning causes you to lose physical energy points constantly, at every turn."),
            held.TurnsLine + held.DamageLine),
        [Statuses.Stun] = held => Malus(new("STORDIMENTO", "STUN"),
            new("Hai 0 Punti Azione per alcuni turni.", "You have 0 Action Points for some turns."),
            held.TurnsLine),
        [Statuses.Permutation] = held => Bonus(new("PERMUTAZIONE MAGICA", "MAGICAL PERMUTATION"),
            new($"Hai +{held.Strength} Attacco Magico per alcuni turni.",
                $"You have +{held.Strength} Magical Attack for some turns."),
            held.TurnsLine),
        [Statuses.Invisibility] = held => Bonus(new("INVISIBILITA'", "INVISIBILITY"),
            new("Sarai invisibile per alcuni turni.\nEvasione 100%.\nSe attacchi torni visibile.",
                "You will became invisible for some turns.\nDodge chance 100%.\nIf you attack you will turn visible."),
            held.TurnsLine),
        [Statuses.Penance] = held => Malus(new("PENITENZA", "PENANCE"),
            new("Per alcuni turni, subisci il doppio dei danni.", "For a few turns, take double damage."),
            held.TurnsLine),
        [Statuses.DamageAbsorb] = held => Bonus(new("ASSORBI DANNO", "DAMAGE ABSORB"),
            new($"Ogni volta che subisci danni, il tuo danno magico si incrementa di {held.Resistance} punti (Valore di " +
                $"Resistenza).\n\nATTACCO MAGICO: +{held.Strength} punti.",
                $"Every time you take damage, your magic damage increases of {held.Resistance} points (Resistance value).\n\n" +
                $"MAGIC ATTACK: +{held.Strength} points."),
            held.TurnsLine),
        [Statuses.NoDefence] = held => Malus(new("DISTRUGGI DIFESA", "ZERO DEFENSE"),
            new("Avrai Difesa Fisica e Magica pari a 0 per alcuni turni.",
                "You will have Physical and Magic Defense equal to 0 for some turns."),
            held.TurnsLine),
        [Statuses.DiamondDefence] = held => Bonus(new("DIFESA DIAMANTE", "DIAMOND DEFENSE"),
            new("Il prossimo attacco che subirai, non ti arrechera' danno.",
                "The next attack you will suffer will not damage you.."),
            held.TurnsLine),
        [Statuses.DefenceBonus] = held => Bonus(new("BONUS DIFESA", "DEFENSE BONUS"),
            new($"Hai +{held.Strength} Difesa Magica e Fisica per alcuni turni.",
                $"You have +{held.Strength} Magical and Physical Defense for some turns."),
            held.TurnsLine),
        [Statuses.Peace] = held => Malus(new("PACE", "PEACE"),
            new("Sei in uno stato di pace ossia non puoi attaccare.", "You are in a state of peace or you cannot attack."),
            held.TurnsLine),
        [Statuses.HalfAttack] = held => Malus(new("ATTACCO 50%", "50% ATTACK"),
            new("Tutti i tuoi attacchi arrecano la meta' dei danni.", "All of your attacks do half damage."),
            held.TurnsLine),
        [Statuses.ReducedAttack] = held => Malus(new("RIDUCI ATTACCO", "REDUCE ATTACK"),
            new($"Tutti i tuoi attacchi arrecano il {held.Strength}% dei danni in meno.",
                $"All of your attacks do {held.Strength}% less damage."),
            held.TurnsLine),
        [Statuses.Vampirism] = held => Bonus(new("VAMPIRISMO", "VAMPIRISM"),
            new($"Recuperi il {held.Strength}% dei tuoi punti vita ogni volta che esegui un attacco.",
                $"You will recover {held.Strength}% of your life points every time you execute an attack."),
            held.TurnsLine + "."),
        [Statuses.SuperSpeed] = held => Bonus(new("SUPER VELOCITA'", "SUPER SPEED"),
            new("Ottieni +1 Punto Movimento.", "You get +1 Movement Point."),
            held.TurnsLine + "."),
        [Statuses.SuperAgility] = held => Bonus(new("SUPER AGILITA'", "SUPER AGILITY"),
            new("Ottieni +1 Punto Azione.", "You get +1 Action Point."),
            held.TurnsLine + "."),
        [Statuses.AnubiProtection] = held => Bonus(new("PROTEZIONE DI ANUBI", "ANUBI PROTECTION"),
            new($"Possiedi +{held.Strength} Punti Difesa Fisica in piu'.",
                $"You have +{held.Strength} Physical Defense extra."),
            held.TurnsLine + "."),
    };

    /// <summary>
    /// Matches on the status's own Name, not on the titles in the table, so changing a title leaves
    /// requests working. The comparison is exact, including case: a status named "POISONING" in
    /// English answers to "POISONING BONUSMALUS" but not to "Poisoning BONUSMALUS". The first match
    /// in Statuses.All wins, and null means that the request is about no status. The caller must
    /// pass the place where this fighter holds this very status, because the numbers are read from
    /// there without comparing it with the status found.
    /// </summary>
    public static HelpText? Find(string request, Sistema hub, int slot, int place) =>
        Statuses.All.FirstOrDefault(status => Topic.IsAbout(request, status.Name, Topic.Status)) is { } status
            ? ByStatus[status](new(hub, slot, place))
            : null;

    /// <summary>
    /// The heading gets its own line here, but no break is added between effect and end, so an end
    /// that belongs on a new line must bring its own, as TurnsLine and DamageLine do.
    /// </summary>
    static HelpText Bonus(Bilingual title, Bilingual effect, Bilingual end = default) => new(title, "-BONUS-\n" + effect + end);

    /// <summary>
    /// Differs from Bonus only in the heading. Poison with strength 5 and 3 turns left ends, in
    /// English, with "REMAINING TURNS: 3" and then "Damage every turn: 5", each on its own line.
    /// </summary>
    static HelpText Malus(Bilingual title, Bilingual effect, Bilingual end = default) => new(title, "-MALUS-\n" + effect + end);

    /// <summary>
    /// Keeps only the hub and the two indexes, and looks a number up when an entry asks for it.
    /// Strength and turns use slot and place together, while Resistance first turns the slot into
    /// the fighter's ID, because the roster is indexed by that and not by slot.
    /// </summary>
    sealed class Held(Sistema hub, int slot, int place)
    {
        /// <summary>
        /// The unit depends on the status that reads it: a value of 20 appears as "20%" for
        /// Vampirism, as "+20" defence for DefenceBonus and as the damage of each turn for Poison.
        /// </summary>
        public int Strength => hub.Match.BonMalQuant[slot, place];
        public int Resistance => hub.Roster.Resistenza[hub.Match.ID[slot]];
        public Bilingual TurnsLine => new($"\nTURNI RESTANTI: {Turns}", $"\nREMAINING TURNS: {Turns}");
        public Bilingual DamageLine => new($"\nDanno a turno: {Strength}", $"\nDamage every turn: {Strength}");

        /// <summary>
        /// Reaches the entries only through TurnsLine, which adds the label and a leading line
        /// break but no full stop; entries that want one append it themselves.
        /// </summary>
        int Turns => hub.Match.BonMalTimer[slot, place];
    }
}
