using Kaldrune.Game.Roster;

namespace Kaldrune.Game.Looks;

/// <summary>The armour that a character wore before the last forge. It lasts only until the game is closed.</summary>
static class ArmourBackup
{
    extension(Personaggi roster)
    {
        public bool HasOldArmour(int row) => roster.Armatura[RosterRow.Backup(row)] != "";

        public void BackArmourUp(int row) => Copy(roster, from: row, to: RosterRow.Backup(row));

        public void RestoreArmour(int row)
        {
            Copy(roster, from: RosterRow.Backup(row), to: row);
            roster.ForgetOldArmour(row);
        }

        /// <summary>A backup without a name counts as none; the next one overwrites all the rest.</summary>
        public void ForgetOldArmour(int row) => roster.Armatura[RosterRow.Backup(row)] = "";
    }

    static void Copy(Personaggi roster, int from, int to)
    {
        roster.Armatura[to] = roster.Armatura[from];
        roster.HalfShoulders[to] = roster.HalfShoulders[from];
        foreach (int[] sets in roster.Pieces)
            sets[to] = sets[from];
        foreach (var (kinds, numbers) in roster.PieceColours)
        {
            CopyRow(kinds);
            CopyRow(numbers);
        }
        CopyRow(roster.SuperMossaNome);
        CopyRow(roster.SuperMossaIcona);
        CopyRow(roster.ArmaturaBonusNome);
        CopyRow(roster.ArmaturaBonusQuant);

        void CopyRow<T>(T[,] table)
        {
            for (int column = 0; column < table.GetLength(1); column++)
                table[to, column] = table[from, column];
        }
    }
}
