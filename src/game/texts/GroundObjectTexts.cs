/*
 * Composes the help for the object on one cell, reading the arena's arrays for that cell at the
 * time of the request. Compose takes either the general lines of Plain or, for a cell marked as
 * detailed, the lines that DettagliOggetto picks by kind of object. Both go under a line with the
 * type and are headed by the object's name. When there is nothing to tell the result is null, and
 * Info keeps the text it had.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Texts;

/// <summary>Describes the object on a cell. The two languages don't always tell the same.</summary>
sealed class GroundObjectTexts(Sistema hub, Cell cell)
{
    /// <summary>
    /// At exactly this Life the Italian life line in Plain is left out; at 999 it is printed.
    /// </summary>
    const int Indestructible = 1000;

    static readonly Bilingual Treasure = new(
        "\nQuesto oggetto e' un tesoro. Devi portarlo sulla casella destinazione.\n",
        "\nThis object is a treasure! You need to transport him on the finish grid.\n");

    static readonly Bilingual TornadoEffects = new(
        "Questo oggetto distrugge i powerup su cui si trova.\nQuesto oggetto rallenta tutti i nemici nei suoi pressi (-2 PM).\n" +
        "Questo oggetto cancella tutti i bonus del nemico su cui si trova.\n",
        "This object destroy the powerups that collide.\nThis object slow every enemies near to it (-2MP).\n" +
        "This object delete all enemy bonus if collide with it.\n");

    static readonly Bilingual SpikeEffects = new(
        "Questo oggetto danneggia chi si trova su di esso del 10% dei punti vita ad ogni turno.\n" +
        "Questo oggetto riduce i PM di 1 a chi si trova su di esso.\n" +
        "(Gli spuntoni NON possono uccidere i nemici quindi possono ridurre i PV al massimo a 1).\n",
        "Who goes on this object, take 10% of his LP as damage every turn.\nWho goes on this object, take -1 MP every turn.\n" +
        "The ice spikes can't kill enemies. They can reduce the enemies LP to 1 at least.\n");

    BuildMatch Arena => hub.Arena;
    int Life => Arena.CasOggPuntiVitaAct.At(cell);
    int FullLife => Arena.CasOggPuntiVitaMax.At(cell);
    int Cycles => Arena.CasOggTimerAct.At(cell);
    /// <summary>
    /// For an object that belongs to someone this is the owner's match slot, which indexes the
    /// match's names and damage. A negative value means no owner.
    /// </summary>
    int Owner => Arena.CasOggQuant.At(cell);

    /// <summary>"" once the owner has left the match.</summary>
    string OwnerName => Owner < 0 ? "" : hub.Match.Nome[Owner];

    public HelpText? Compose()
    {
        bool detailed = Arena.CasOggDettagli.At(cell);
        // A cell marked as detailed that holds none of the known kinds gives null, and then there
        // is no card.
        if ((detailed ? DettagliOggetto() : Plain()) is not { } lines)
            return null;
        var type = new Bilingual("Tipo: ", "Type: ") + $"{Arena.CasOggCat.At(cell)}\n";
        // Detailed cards are written in the hub's language; plain ones use the copy that Info
        // keeps.
        return HelpText.Of(Arena.CasOggNome.At(cell), type + lines) with { FollowsHub = detailed };
    }

    Bilingual Plain()
    {
        var lines = new Bilingual(
            Life is >= 1 and not Indestructible ? $"Punti vita: {Life} su {FullLife}\n" : "",
            Life >= 1 ? $"Life points: {Life} of {FullLife}\n" : "");
        if (Cycles >= 1)
            lines += new Bilingual($"TURNI RESTANTI: {Cycles}\n", "");
        // The test is on the model, not on the cell, so each object with the escorted model gets
        // this line.
        if (Arena.CasOggModello.At(cell) == hub.ScortaModello)
            lines += new Bilingual("(QUESTO OGGETTO DEVE ESSERE PROTETTO)\n", "(YOU MUST PROTECT THIS OBJECT)\n");
        return lines;
    }

    /// <summary>
    /// The first kind that the cell holds decides the text.
    /// </summary>
    Bilingual? DettagliOggetto() =>
        Arena.Holds(cell, GroundObject.TrapGift) ? OwnerLine("del") + TrapDamage()
        : Arena.Holds(cell, GroundObject.SandTornado) ? Hazard("al", TornadoEffects + TornadoEnd())
        : Arena.Holds(cell, GroundObject.IceSpike) ? Hazard("del", SpikeEffects)
        : Arena.Holds(cell, GroundObject.Treasure) ? Treasure
        : Arena.Holds(cell, GroundObject.Crystal) ? Crystal()
        : null;

    /// <summary>
    /// Without an owner the effects stand alone and only in Italian, so the English card is left
    /// with just its type line. The preposition serves the Italian owner line.
    /// </summary>
    Bilingual Hazard(string preposition, Bilingual effects) =>
        Owner < 0 ? effects with { English = "" } : OwnerLine(preposition) + effects;

    /// <summary>
    /// An empty name covers both a negative Owner and a slot whose name has been cleared; either
    /// way the owner is called dead.
    /// </summary>
    Bilingual OwnerLine(string preposition) => OwnerName != ""
        ? new($"Questo oggetto e' {preposition} giocatore {OwnerName}.\n", $"{OwnerName} is this object's owner.\n")
        : new("Il proprietario di quest'oggetto e' morto.\n", "The owner's object is dead.\n");

    Bilingual TrapDamage()
    {
        // This test must come before the damage is read: with Owner at -1 the name is "", and the
        // index below would fail.
        if (OwnerName == "")
            return new(
                "Questo oggetto NON arreca danno perche' il suo proprietario e' morto.\n",
                "This object can't damage enemies because the owner is dead.\n");
        // Twice the owner's magic damage at this moment: 7 gives 14.
        int damage = 2 * hub.Match.DannoMagico[Owner];
        return new(
            $"Questo oggetto arreca un danno pari a {damage} punti.\n",
            $"This object will damage an enemy with {damage} magic points.\n");
    }

    /// <summary>
    /// Only a count of 1 takes the singular; 0 reads as "0 turns".
    /// </summary>
    Bilingual TornadoEnd() => Cycles == 1
        ? new("Questo oggetto scomparira' tra 1 turno.", "This obhect will vanish after 1 turn.")
        : new($"Questo oggetto scomparira' tra {Cycles} turni.", $"This object will vanish after {Cycles} turns.");

    Bilingual Crystal() => new(
        "\nQuesto oggetto DEVE essere protetto ad ogni costo.\nOgni colpo danneggia l'oggetto di 1 punto vita.\n" +
        $"\nPunti Vita: {Life} su {FullLife}",
        "\nThis object MUST be protect!\nEvery hit, damage this object of 1 life point.\n" +
        $"\nLife Points : {Life} of {FullLife}");
}
