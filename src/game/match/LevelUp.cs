using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Match;

/// <summary>Raises characters one level at a time, so that each level gets its own panel.</summary>
sealed class LevelUp(Sistema hub)
{
    readonly Personaggi roster = hub.Roster;

    public void RaiseNext()
    {
        int row = roster.Characters.FirstOrDefault(HasEarnedLevel, -1);
        (hub.LevelUpID, hub.Livellato, hub.LevelUpNome, hub.LevelUpTesto) = (row, -1, "", "");
        if (row == -1)
            return;

        roster.ExpAct[row] = roster.Livello[row] == 0 ? 0 : roster.ExpAct[row] - roster.ExpMax[row];
        int level = ++roster.Livello[row];
        roster.StatPuntiResidui[row]++;
        hub.Saves.CalcolaExpMax(row);

        (hub.Livellato, hub.LevelUpNome, hub.LevelUpTesto) = (level, roster.Nome[row], LevelUpTexts.For(level, hub.Lingua));
        hub.Play(Song.LevelUp);
        if (row == hub.Protagonista)
            hub.Arena.RegenerateQuests();
    }

    // The first level comes with leaving the training, however that went.
    bool HasEarnedLevel(int row) =>
        roster.Livello[row] == 0 || roster.Livello[row] < roster.LevelCap && roster.ExpAct[row] >= roster.ExpMax[row];
}
