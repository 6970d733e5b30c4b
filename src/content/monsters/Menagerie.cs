/*
 * Joins the number of each monster kind to the breed that models it, and hands the hub its
 * finished models. Install runs Template over the kind numbers from 0 up: Template asks the
 * Bestiary for the monster, then has the breed found in Breeds build its node. The projectiles
 * come ready made from Projectiles.All.
 */
using Kaldrune.Content.Monsters.Beasts;
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Monsters;

/// <summary>The monsters and what they shoot.</summary>
public static class Menagerie
{
    /// <summary>
    /// A kind that the Bestiary knows must have an entry here, or Template throws
    /// KeyNotFoundException and Install ends before it sets either list.
    /// </summary>
    static readonly Dictionary<int, Breed> Breeds = new()
    {
        [MonsterKind.Dummy] = Dummy.Breed,
        [MonsterKind.Bird] = Bird.Breed,
        [MonsterKind.Plant] = Plant.Breed,
        [MonsterKind.Minu] = Canine.Minu,
        [MonsterKind.ClubGoblin] = Goblin.Club,
        [MonsterKind.ShamanGoblin] = Goblin.Shaman,
        [MonsterKind.DefenderGoblin] = Goblin.Defender,
        [MonsterKind.DevilDog] = Canine.DevilDog,
        [MonsterKind.Mouse] = Mouse.Breed,
        [MonsterKind.Crab] = Crab.Breed,
        [MonsterKind.Convoy] = Convoy.Breed,
        [MonsterKind.Criniera] = Criniera.Breed,
        [MonsterKind.Urgat] = Urgat.Breed,
        [MonsterKind.Hawk] = Hawk.Breed,
        [MonsterKind.Dragon] = Dragon.Breed,
        [MonsterKind.ElamSoldier] = Soldier.Of(Army.Elam, commander: false),
        [MonsterKind.EnebSoldier] = Soldier.Of(Army.Eneb, commander: false),
        [MonsterKind.ElamCommander] = Soldier.Of(Army.Elam, commander: true),
        [MonsterKind.EnebCommander] = Soldier.Of(Army.Eneb, commander: true),
        [MonsterKind.FireMage] = Mage.Fire,
        [MonsterKind.WaterMage] = Mage.Water,
        [MonsterKind.AirMage] = Mage.Air,
        [MonsterKind.EarthMage] = Mage.Earth,
        [MonsterKind.GoldenHorns] = GoldenHorns.Breed,
        [MonsterKind.Fish] = Fish.Breed,
    };

    public static void Install(Sistema hub)
    {
        // A model's place in the list is its kind number, so a kind without a monster still fills
        // its place with a bare node; leaving it out would shift those after it.
        hub.Monsters.ElencoModelli = [.. Enumerable.Range(0, MonsterKind.Count).Select(Template)];
        hub.Monsters.ElencoProiettili = Projectiles.All();
    }

    // The numbers that no kind has are never read.
    static Node Template(int kind) => Bestiary.Of(kind) is not { } monster ? new("No monster")
        : Breeds[kind].Template(monster);
}
