/*
 * Builds a character's save record key by key as JSON and puts such records where a game under
 * test will read them. Of fills one JsonObject through local helpers that all end in Fill, which
 * turns a running index into a key and a value. With changes one key and gives the text. The
 * GameDriver extensions write files into the save folder, start the game on them and read the
 * folder back for comparison.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Kaldrune.Driver;

namespace Kaldrune.Tests.Game.Save;

/// <summary>Save files written out by hand, so that the format is pinned apart from the code that reads and writes it.</summary>
static class SampleSave
{
    /// <summary>A level 3 character with a dyed helmet, some diamonds, a skill and a chest in her backpack.</summary>
    public static JsonObject Of(string name)
    {
        JsonObject record = new() { ["PGNome"] = name, ["PGArmatura"] = "SWORD" };
        // Keys and values pair up by position, so a value inserted in the middle shifts those
        // after it to the wrong key.
        Numbers("PGLivello PGExpAct PGForza PGMagia PGAgilita PGVelocita PGResistenza PGCostituzione", 3, 11, 9, 2, 4, 5, 6, 12);
        Numbers("PGStatPuntiResidui PGTutorial PGSkin PGMaglia PGPant PGCalzini PGScarpe", 1, 111, 2, 3, 4, 5, 6);
        Numbers("PGCapelli PGCapelliCol PGOcchi", 1, 7, 3);
        record["PGGender"] = "F";
        Numbers("PGTesta PGRossetto CorazzaID SpallieraSID SpallieraDID CinturaID", 2, -1, 1, 2, 3, 4);
        Numbers("BraccialeDID BraccialeSID GambaliID ElmoID ScudoID", 5, 6, 7, 8, -1);
        record["HalfShoulders"] = true;
        foreach (var (index, piece) in "Elmo Bracciali Spalliere Corazza Cintura Gambali".Split(' ').Index())
        {
            // Piece number index gets the colours 2 * index to 2 * index + 2, so Spalliere (index
            // 2) has 4, 5 and 6, and its GEM falls on the third.
            Fill(i => $"{piece}NowIDCol{i + 1}", 3, i => 2 * index + i);
            Fill(i => $"{piece}NowTipoCol{i + 1}", 3, i => i == index % 3 ? "GEM" : "BASE");
        }
        record["Monete"] = 1234;
        Fill(i => $"SuperMossaNome{i + 1}", 4, i => i == 0 ? "SUPER VELOCITA'" : "");

        Slots("ZainoID", -1, 0, 2, 3, 1);
        Slots("ZainoTipo", "", "ARMATURA", "MATERIAL", "SKILL", "CHEST");
        Slots("ZainoSottoTipo", "", "ELMO", "PRECIOUS", "SWORD", "NOTHING");
        // The listed values belong to slot 00, whose three entries they fill; the other 29 slots
        // get -1.
        Entries("ZainoColori", 3, -1, 4, 0, 16);
        Entries("ZainoColoriTipo", 3, "", "BASE", "BASE", "GEM");
        Entries("ZainoBonusNome", 5, "", "DANNO FISICO", "INITIATIVE");
        Entries("ZainoBonusQuant", 5, 0, 2, 1);
        Fill(i => $"ArmaturaBonusNome0{i + 1}", 5, i => i == 1 ? "LIFE POINTS" : "");
        Fill(i => $"ArmaturaBonusQuant0{i + 1}", 5, i => i == 1 ? 3 : 0);
        Slots("ZainoQuant", 0, 1, 7, 1, 2);
        return record;

        void Numbers(string keys, params int[] values) => Fill(i => keys.Split(' ')[i], values.Length, i => values[i]);

        void Slots(string prefix, JsonNode rest, params JsonNode[] first) =>
            Fill(i => prefix + TwoDigits(i), 30, i => first.ElementAtOrDefault(i) ?? rest);

        // The index runs over all slots' entries: with three to a slot, i = 4 gives slot 01, entry
        // 02. Slots count from 00, entries from 01.
        void Entries(string prefix, int each, JsonNode rest, params JsonNode[] first) =>
            Fill(i => prefix + TwoDigits(i / each) + TwoDigits(i % each + 1), 30 * each,
                i => first.ElementAtOrDefault(i) ?? rest);

        void Fill(Func<int, string> key, int count, Func<int, JsonNode> value)
        {
            // A JsonNode can have only one parent, so a filler shared by many keys must be cloned.
            // Add throws on a key that is already there, which exposes a key listed twice.
            for (int i = 0; i < count; i++)
                record.Add(key(i), value(i).DeepClone());
        }

        static string TwoDigits(int number) => number.ToString("00", CultureInfo.InvariantCulture);
    }

    public static string With(this JsonObject record, string key, JsonNode? value)
    {
        // The record passed in is itself changed, and a null value is written as a JSON null.
        record[key] = value;
        return record.ToJsonString();
    }

    extension(GameDriver game)
    {
        public string SavePath(string file) => Path.Combine(game.World.Storage.SaveFolder, file);

        public void PutFile(string file, string text) => File.WriteAllText(game.SavePath(file), text);

        /// <summary>Starts the game with a sample character of each name.</summary>
        public GameDriver StartWith(params string[] names)
        {
            // The files must be in place before Start.
            foreach (string name in names)
                game.PutFile(name + ".txt", Of(name).ToJsonString());
            return game.Start();
        }

        /// <summary>The text of every file in the save folder, by name.</summary>
        public SortedDictionary<string, string> SaveFiles() => new(
            Directory.GetFiles(game.World.Storage.SaveFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllText),
            StringComparer.Ordinal);
    }
}
