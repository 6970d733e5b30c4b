/*
 * Composes cards from the current state of the match and the arena, anew for each request.
 * Info.Find asks for a fighter by slot, while Info.ShowInfo asks for a dropped piece by cell and
 * shows it in the hub's language.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Texts;

/// <summary>The cards of a fighter and of a dropped armour piece, for a press on their cell.</summary>
sealed class FieldTexts(Sistema hub)
{
    AllInTheMatch Match => hub.Match;

    public HelpText Fighter(int slot)
    {
        var (life, fullLife) = (Match.PuntiVitaAct[slot], Match.PuntiVitaMax[slot]);
        var card = Line("Danno Fisico", "Physical Damage", Match.DannoFisico[slot])
            + Line("Danno Magico", "Magic Damage", Match.DannoMagico[slot])
            + Line("Difesa Fisica", "Physical Defense", Match.DifesaFisica[slot])
            + Line("Difesa Magica", "Magic Defense", Match.DifesaMagica[slot])
            + new Bilingual($"Punti Vita: {life} su {fullLife}\n", $"Life Points: {life} of {fullLife}\n");
        // A Link of -1 means that nobody summoned this fighter. Any other value is the summoner's
        // row in the roster, not a match slot.
        if (Match.Link[slot] != -1)
            card += new Bilingual("(Evocazione di ", "(Summoned by ") + $"{hub.Roster.Nome[Match.Link[slot]]})\n";
        // Places with an empty name hold no effect and are skipped. Strength 3 with 2 turns left
        // adds " 3"; strength 0 with 2 turns adds " FOR 2 TURNS.".
        foreach (int place in Match.Places.Where(place => Match.BonMalNome[slot, place] != ""))
            card += Match.BonMalNome[slot, place] + Measure(Match.BonMalTimer[slot, place], Match.BonMalQuant[slot, place]);
        return HelpText.Of(Match.Nome[slot], card);
    }

    public HelpText ArmourOn(Cell cell)
    {
        var (arena, item) = (hub.Arena, hub.Items);
        int Colour(int entry) => arena.CasPowerUpColori[cell.X, cell.Y, entry];

        // Identify leaves its result in the hub's shared item object, so it must run before the
        // text below reads Nome, Cat, SottoCat and Classe.
        item.Identify(new(
            arena.CasPowerUpID.At(cell), arena.CasPowerUpTipo.At(cell), arena.CasPowerUpSottoTipo.At(cell),
            Colour(0), Colour(1), Colour(2)));
        return new(new("PEZZO DI ARMATURA", "PIECE ARMOR"), new(
            $"NOME: {item.Nome}\nCATEGORIA: {item.Cat}\nSOTTOCATEGORIA: {item.SottoCat}\nCLASSE: {item.Classe}",
            $"NAME: {item.Nome}\nCATEGORY: {item.Cat}\nSUBCATEGORY: {item.SottoCat}\nCLASS: {item.Classe}"));
    }

    static Bilingual Line(string italian, string english, int value) => new Bilingual(italian, english) + $": {value}\n";

    // An effect shows its strength if it has one, and otherwise its turns.
    static Bilingual Measure(int turns, int strength) =>
        strength is >= 1 and not Status.Permanent ? Bilingual.Same($" {strength}")
        : turns is >= 1 and not Status.Permanent ? new($" PER {turns} TURNI.", $" FOR {turns} TURNS.")
        : Bilingual.Same("");
}
