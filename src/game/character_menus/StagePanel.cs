/*
 * Shows one stage of the quest in Hub.MainQuestID and one enemy entry of that stage, with arrows
 * to step through both. The position is kept in Hub.PaginaZaino2 and PaginaZaino3, which the hub
 * also uses as list pages, so Open has to reset them before the first Draw. Each change of
 * position ends in LookEnemyUp, which leaves the enemy's id and name in the hub, where Draw finds
 * the name without a new lookup.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>The part of a quest's details that leafs through its stages and their enemies.</summary>
sealed class StagePanel(Sistema hub) : Page(hub)
{
    BuildMatch Arena => Hub.Arena;
    int Quest => Hub.MainQuestID;
    /// <summary>
    /// Returned by reference so that Move can write straight into the hub's field.
    /// </summary>
    ref int Stage => ref Hub.PaginaZaino2;
    ref int Enemy => ref Hub.PaginaZaino3;

    public void Open()
    {
        Stage = Enemy = 0;
        LookEnemyUp();
    }

    public override void Draw()
    {
        Gui.Picture(new(W / 6.5f, H / 1.45f, W / 2.125f, H * 0.25f), Hub.CorniceTipo01);
        string heading = Say("DESCRIZIONE QUADRI DI GIOCO", "GAME STAGES DESCRIPTION");
        Gui.Label(new(W / 5.3f, H / 1.44f, W / 2.5f, H / 21f), heading, Hub.StyleScritteNereMid);
        string number = Say("QUADRO NUMERO ", "STAGE NUMBER ") + (Stage + 1);
        Gui.Label(new(W / 4.5f, H / 1.33f, W / 3f, H / 22f), number, Hub.StylePulsanti);

        var enemy = new Rect(W / 3.45f, H / 1.25f, W / 5.05f, H / 18f);
        // The button comes first in the condition because it must be drawn even for an empty
        // entry; a press on it then does nothing.
        if (Gui.Button(enemy, $"{Hub.NemicoNome} ({Enemy})", Hub.StylePulsanti4) && HasEnemy(Enemy))
            new EnemyView(Hub).Open();
        var previous = enemy with { X = W / 4.5f, Width = W / 15f };
        Move(ref Enemy, Arrows(previous, previous with { X = W / 2.041f }, Sound.Tick), Arena.MaxNumTipiNemiciStages, HasEnemy);
        previous = new(W / 6f, H / 1.32f, W / 20f, H / 6.1f);
        // The enemy index is kept when the stage changes. If the new stage has no enemy at that
        // index, LookEnemyUp empties the name.
        Move(ref Stage, Arrows(previous, previous with { X = W / 1.78f }, Sound.Tick), Arena.MaxNumStages, HasStage);

        string terrain = Arena.TerreniNomi[Arena.StageTerrenoID[Quest, Stage]];
        Gui.Label(new(W / 4.5f, H / 1.16f, W / 3f, H / 18f), Say("TERRENO: ", "FIELD: ") + terrain, Hub.StyleZainoGrande);
    }

    bool HasEnemy(int entry) => Arena.StageNemicoID[Quest, Stage, entry] != -1;

    bool HasStage(int stage) => !string.IsNullOrEmpty(Arena.StageTipo[Quest, stage]);

    /// <summary>Steps on to the next entry in use. Without one, nothing changes.</summary>
    void Move(ref int index, int step, int count, Func<int, bool> used)
    {
        // The loop below stops only at an entry in use, so it would never end if there were none.
        // With entries 0 and 2 in use, a step of 1 from 0 passes over 1 and stops at 2.
        if (step == 0 || !Enumerable.Range(0, count).Any(used))
            return;
        do index = Cycle(index, step, count);
        while (!used(index));
        LookEnemyUp();
    }

    void LookEnemyUp()
    {
        // The id is read in two ways: for a Master it is a roster row, otherwise a monster's id.
        // Monsters.Nome is read only after AddMob has been called for that id.
        int id = Hub.NemicoID = Arena.StageNemicoID[Quest, Stage, Enemy];
        if (id == -1)
            Hub.NemicoNome = "";
        else if (Arena.StageNemicoTipo[Quest, Stage, Enemy] == FighterKind.Master)
            Hub.NemicoNome = Roster.Nome[id];
        else
        {
            Hub.Monsters.AddMob(id, create: false);
            Hub.NemicoNome = Hub.Monsters.Nome;
        }
    }
}
