using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Roster;

/// <summary>The record of the monster kind last looked up in the <see cref="Bestiary"/>. Read it at once.</summary>
public sealed class Mobs : HubComponent
{
    /// <summary>The models by <see cref="MonsterKind"/>, and the projectiles.</summary>
    public Node[] ElencoModelli = [], ElencoProiettili = [];

    /// <summary>The name ("" for an unknown kind), the description, and the special move ("" for none).</summary>
    public string Nome = "", Descrizione = "", MossaMob = "";

    /// <summary>The level, the kind of AI, and the experience that it is worth.</summary>
    public int Livello, IA, ExpAct;

    /// <summary>Strength, magic, agility, speed, resistance and constitution.</summary>
    public int Forza, Magia, Agilita, Velocita, Resistenza, Costituzione;

    public bool CanJump;

    /// <summary>One of <see cref="MonsterAttack"/>.</summary>
    public string TipoAttaccoMob = "";

    /// <summary>The projectile of a ranged attack.</summary>
    public Node? Proiettile;

    /// <summary>Its speed.</summary>
    public float ProiettileSpeed;

    /// <summary>Its range in cells.</summary>
    public int ProiettileRange;

    /// <summary>Its kind of damage.</summary>
    public string ProiettileTipo = "";

    /// <summary>The cells that it covers along each side: 1 or 3.</summary>
    public int Dimensione;

    /// <summary>One of <see cref="Habitat"/>.</summary>
    public string CasellaMov = "";

    /// <summary>The entries of its model and of its blood splash.</summary>
    public int ModelloID, SangueID;

    /// <summary>The length of the drop list.</summary>
    public int MaxNumMatDrop = 5;

    /// <summary>The item IDs of the drops; -1 for none.</summary>
    public int[] MaterialeID = [];

    /// <summary>Their types and names. An armour or skill drop is named by its item class.</summary>
    public string[] MaterialeTipo = [], MaterialeNome = [];

    /// <summary>The least and the most seconds between two idle variations.</summary>
    public float FermoMinRange, FermoMaxRange;

    /// <summary>The model last created. It belongs to whoever asked for it.</summary>
    public Node? ModelNow;

    /// <summary>The pose of a portrait camera, relative to the model.</summary>
    public float CameraPosX, CameraPosY, CameraPosZ, CameraRotX, CameraRotY, CameraRotZ;

    /// <summary>Fills the record with a <see cref="MonsterKind"/>, and on request creates its model.</summary>
    public void AddMob(int kind, bool create)
    {
        MaterialeID = Tables.Filled(MaxNumMatDrop, -1);
        MaterialeTipo = Tables.Filled(MaxNumMatDrop, "");
        MaterialeNome = Tables.Filled(MaxNumMatDrop, "");
        (Nome, Descrizione) = ("", "\n");
        if (Bestiary.Of(kind) is not { } monster)
            return;

        Nome = Hub.Say(monster.Name);
        Descrizione += Hub.Say(MonsterLore.ByKind[kind]);
        ReadStrength(kind == MonsterKind.Minu ? AsPet(monster) : monster);
        ReadAbilities(monster);
        ReadDrops(monster);
        ReadLooks(monster);
        if (create)
            CreateModel(monster);
    }

    // The pet takes after its summoner. It is also looked up for its drops, in anybody's turn or in none.
    Monster AsPet(Monster pet)
    {
        int summoner = Match.TurnoAttuale < 0 ? -1 : Match.Acting;
        if (summoner < 0 || Match.Tipo[summoner] is not (FighterKind.Player or FighterKind.Master))
            return pet;
        return pet with { Level = Match.Livello[summoner], Statistics = Roster.StatisticsOf(Match.ID[summoner]).OfPet() };
    }

    void ReadStrength(Monster monster)
    {
        (Livello, IA, ExpAct) = (monster.Level, monster.Ai, monster.Experience);
        (Forza, Magia, Agilita, Velocita, Resistenza, Costituzione) = monster.Statistics;
    }

    void ReadAbilities(Monster monster)
    {
        (Dimensione, CasellaMov, CanJump) = (monster.Size, monster.Habitat, monster.CanJump);
        MossaMob = Hub.Say(monster.Special);
        (TipoAttaccoMob, Proiettile, ProiettileSpeed, ProiettileRange, ProiettileTipo) = monster.Shot is { } shot
            ? (MonsterAttack.Ranged, ElencoProiettili[(int)shot.Model], shot.Speed, shot.Range, DamageKind.Magic)
            : (MonsterAttack.Melee, null, 0, 0, DamageKind.None);
    }

    void ReadDrops(Monster monster)
    {
        foreach (var (entry, drop) in monster.Drops.Index())
            (MaterialeID[entry], MaterialeTipo[entry], MaterialeNome[entry]) = (drop.Id, Hub.Say(drop.Type), Hub.Say(drop.Name));
    }

    void ReadLooks(Monster monster)
    {
        var (position, angles) = (monster.PortraitPosition, monster.PortraitAngles);
        (ModelloID, SangueID) = (monster.Kind, monster.Blood);
        (FermoMinRange, FermoMaxRange) = monster.FidgetSeconds;
        (CameraPosX, CameraPosY, CameraPosZ) = (position.X, position.Y, position.Z);
        (CameraRotX, CameraRotY, CameraRotZ) = (angles.X, angles.Y, angles.Z);
    }

    void CreateModel(Monster monster)
    {
        ModelNow = World.Spawn(ElencoModelli[ModelloID], Vector3.Zero);
        ModelNow.Child(0).LocalAngles = monster.PortraitAngles;
        ModelNow.Add(new FermoVar { Modello = ModelNow, MinRange = FermoMinRange, MaxRange = FermoMaxRange });
    }
}
