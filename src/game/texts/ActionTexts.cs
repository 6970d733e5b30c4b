/*
 * Supplies the help for the basic moves and attacks from a fixed table, with title and body
 * written out in both languages. Info.Find looks a request up here only after the item, message,
 * menu and statistic texts have found nothing, and Info.ShowInfo tries skill names earlier still.
 * A key that one of those also answers would therefore never show the text given here.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Texts;

/// <summary>The moves and attacks that need no skill.</summary>
static class ActionTexts
{
    /// <summary>
    /// The request must equal a key exactly, including case; otherwise the lookup gives null and
    /// Info.Find goes on to the armour texts. The thresholds and multipliers are only words: Kick
    /// says Agility 5, Combo a sum of 10 and MegaCombo a sum of 15, and nothing here reads a
    /// statistic. If such a rule changes, both languages of its entry must be edited by hand.
    /// Assigning the same key twice would silently keep the later entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, HelpText> ByName = new Dictionary<string, HelpText>
    {
        [ActionName.Walk] = new(new("CAMMINA", "WALK"),
            new("Ti sposti di una casella.", "You move by one square.")),
        [ActionName.Run] = new(new("CORSA", "RUN"),
            new("Ti sposti di una casella, spendendo meno punti movimento ma piu' energia fisica.",
                "You move by one square, spending fewer movement points but more physical energy.")),
        [ActionName.Jump] = new(new("SALTO", "JUMP"),
            new("Salti oltre una casella.", "You jump over one square.")),
        [ActionName.Punch] = new(new("PUGNO (Attacco fisico)", "PUNCH (Physical attack)"),
            new("Colpisci con un pugno un nemico vicino a te.", "You punch an enemy next to you.")),
        [ActionName.Kick] = new(new("CALCIO (Attacco fisico)", "KICK (Physical attack)"),
            new("Colpisci con un calcio un nemico vicino a te e lo spingi indietro.\n" +
                "(Sbloccato perche' la tua Agilita' e' almeno 5)",
                "You kick an enemy next to you and push it back.\n(Unlocked because your Agility is at least 5)")),
        [ActionName.KickAndFlee] = new(new("CALCIO E FUGA (Attacco fisico)", "KICK AND GO AWAY (Physical attack)"),
            new("Colpisci con un calcio un nemico vicino a te, poi ti sposti sulla casella alle tue spalle.\n" +
                "(Sbloccato perche' la tua Velocita' e' almeno 5)",
                "You kick an enemy next to you, then move to the square behind you.\n" +
                "(Unlocked because your Speed is at least 5)")),
        [ActionName.Combo] = new(new("COMBO DI COLPI (Attacco fisico)", "HITS COMBO (Physical attack)"),
            new("Un doppio colpo che arreca il doppio del tuo attacco fisico.\n" +
                "(Sbloccato perche' Velocita' + Agilita' e' almeno 10)",
                "A double hit that deals twice your physical attack.\n(Unlocked because your Speed + Agility is at least 10)")),
        [ActionName.MegaCombo] = new(new("MEGA COMBO (Attacco fisico)", "MEGA COMBO (Physical attack)"),
            new("Una serie di colpi che arreca il tuo attacco fisico X 4.\n" +
                "(Sbloccato perche' Velocita' + Agilita' e' almeno 15)",
                "A series of hits that deals your physical attack X 4.\n(Unlocked because your Speed + Agility is at least 15)")),
        [ActionName.AttackObject] = new(new("ATTACCA OGGETTO (Attacco fisico)", "ATTACK AN OBJECT (Physical attack)"),
            new("Colpisci un oggetto, arrecandogli 1 punto danno.", "You hit an object for 1 damage point.")),
    };
}
