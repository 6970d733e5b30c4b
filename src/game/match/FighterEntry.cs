/*
 * Admits a fighter in two stages: it first finds a free slot and a place on the grid, and only
 * then writes the slot's tables. Type, ID and team go in first, because the model building and the
 * statistics that follow read them back by slot. Characters are built from their roster row,
 * monsters from the values that the shared monster builder holds after its last call. Shadow,
 * cells and queue come last, once model and statistics exist.
 */
using Kaldrune.Game.Ai;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Match;

/// <summary>Brings a character or a monster into the match.</summary>
sealed class FighterEntry(Sistema hub)
{
    readonly AllInTheMatch match = hub.Match;
    readonly Mobs monster = hub.Monsters;

    /// <inheritdoc cref="AllInTheMatch.CreateNew"/>
    public int Admit(string kind, int id, int team, bool armed)
    {
        bool isMonster = kind == FighterKind.Monster, summoned = isMonster && armed;
        // Without creating a model, this loads the kind's size and habitat, which the search for a
        // place needs.
        if (isMonster)
            monster.AddMob(id, create: false);
        var (size, habitat) = isMonster ? (monster.Dimensione, monster.CasellaMov) : (1, "");
        int slot = match.FreeSlot;
        // A full match skips the search. Either failure returns before any table is written, so
        // the slot stays free.
        if (slot == -1 || hub.Placement.FindPlace(summoned ? Zone.Summon : match.TeamPos[team], size, habitat) is not { } place)
            return -1;

        (match.Tipo[slot], match.ID[slot], match.Squadra[slot], match.ArmSiNo[slot]) = (kind, id, team, armed);
        (match.Dimensione[slot], match.CasellaMov[slot]) = (size, habitat);
        var model = match.Modello[slot] = isMonster ? EnterMonster(slot, id) : EnterCharacter(slot, id, armed);
        match.CalcoloStatistiche(slot, withArmour: armed);
        match.AddShadow(model, hidden: habitat == Habitat.Water);

        hub.Placement.Settle(slot, place, size);
        // The link keeps the summoner's ID, since PetsOf compares it with an ID and not with a
        // slot.
        if (summoned)
            (match.Link[slot], model.Rotation) = (match.ID[match.Acting], match.Modello[match.Acting]!.Rotation);
        // Needs the statistics computed above: the queue is sorted by initiative, which
        // RemoveFromMatch leaves at 0 in an emptied slot.
        match.UpdateQueue();
        hub.Ai.Restart(attempts: 100);
        return slot;
    }

    /// <summary>A model of a roster row's character, standing idle, that later builds leave alone.</summary>
    public Node BuildFigure(int row, bool armed)
    {
        var model = hub.DressFromRoster(row, new(113, 4.94f, 174));
        model.Animation.Play(Clip.Idle);
        hub.ArmVisInv(armed);
        hub.HandOverModel(row);
        return model;
    }

    Node EnterCharacter(int slot, int row, bool armed)
    {
        (match.Nome[slot], match.Livello[slot]) = (hub.Roster.Nome[row], hub.Roster.Livello[row]);
        // IsPlayer reads the type that Admit has just stored; set later, a player would get the
        // master's AI.
        match.IA[slot] = match.IsPlayer(slot) ? AiKind.None : AiKind.Master;
        (match.SangueID[slot], match.CanJump[slot]) = (Splash.Red, true);
        Frame(slot, position: new(0.05f, 16.57f, 3.59f), angles: new(0, 180, 0));
        return BuildFigure(row, armed);
    }

    Node EnterMonster(int slot, int kind)
    {
        // The second call for this kind, now with a model, which is read from ModelNow below.
        monster.AddMob(kind, create: true);
        (match.Nome[slot], match.Livello[slot]) = (monster.Nome, monster.Livello);
        (match.IA[slot], match.SangueID[slot], match.CanJump[slot]) = (monster.IA, monster.SangueID, monster.CanJump);
        (match.MossaMob[slot], match.TipoAttaccoMob[slot]) = (monster.MossaMob, monster.TipoAttaccoMob);
        (match.Proiettile[slot], match.ProiettileTipo[slot]) = (monster.Proiettile, monster.ProiettileTipo);
        (match.ProiettileSpeed[slot], match.ProiettileRange[slot]) = (monster.ProiettileSpeed, monster.ProiettileRange);
        Frame(slot,
            position: new(monster.CameraPosX, monster.CameraPosY, monster.CameraPosZ),
            angles: new(monster.CameraRotX, monster.CameraRotY, monster.CameraRotZ));

        var model = monster.ModelNow!;
        model.Animation.Play(Clip.Idle);
        if (kind == MonsterKind.Convoy)
            (hub.ScortaModello, hub.ScortaID) = (model, slot);
        return model;
    }

    void Frame(int slot, Vector3 position, Vector3 angles)
    {
        (match.CameraNowPosX[slot], match.CameraNowPosY[slot], match.CameraNowPosZ[slot]) = (position.X, position.Y, position.Z);
        (match.CameraNowRotX[slot], match.CameraNowRotY[slot], match.CameraNowRotZ[slot]) = (angles.X, angles.Y, angles.Z);
    }
}
