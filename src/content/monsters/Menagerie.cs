using Kaldrune.Content.Monsters.Beasts;
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Monsters;

/// <summary>The monsters and what they shoot.</summary>
public static class Menagerie
{
    const string Common = "Fermo loop, Cammino loop, CorsaInAvanti loop, CorsaIndietro loop, Salto hold, Volo loop, AttPugnoAlto 0.5, "
        + "ColpitoBasso 0.6, Dodge 0.6, Caduta 1, Rialzarsi 1.2, VoloStart hold, VoloEnd 0.5, VestizioneCloth loop, ";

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
        hub.Monsters.ElencoModelli = [.. Enumerable.Range(0, MonsterKind.Count).Select(Template)];
        hub.Monsters.ElencoProiettili = Projectiles.All();
    }

    // The numbers that no kind has are never read.
    static Node Template(int kind) => Bestiary.Of(kind) is not { } monster ? new("No monster")
        : Breeds.TryGetValue(kind, out var breed) ? breed.Template(monster) : StandInFor(kind);

    static Node StandInFor(int kind)
    {
        float scale = kind == MonsterKind.Hawk ? 2.6f : kind == MonsterKind.Dragon ? 5 : 1, width = kind is MonsterKind.Convoy or MonsterKind.Dragon ? 50 : 8;
        var body = Parts.Group("Body", StandIn.Many(5, StandIn.Model));
        var mouth = body.Child(4);
        for (int i = 0; i < 4; i++)
            mouth = mouth.AddChild(new("Neck"));
        mouth.AddChild(new("Jaw"));
        mouth.AddChild(new("Mouth"));
        var root = Parts.Group($"Monster {kind}", Parts.Group("Middle", body).At(new(0, 5 / scale, 0))).With(
            new AnimationPlayer(StandIn.Clips(Common + Special(kind)), Clip.Idle),
            new BoxCollider(new Vector3(0, 9, 0) / scale, new Vector3(width, 18, width) / scale),
            new Rialzarsi(), new ShiftCaselle(), new CollisionModels());
        root.Tag = Tags.Fighter;
        root.LocalScale = new(scale);
        for (int horse = 0; kind == MonsterKind.Convoy && horse < 2; horse++)
            root.AddChild(StandIn.Model()).Add(new AnimationPlayer(StandIn.Clips("Fermo loop, Cammino loop, ColpitoAlto 0.6, Caduta 1"), Clip.Idle));
        return root;
    }

    static string Special(int kind) => kind == MonsterKind.Fish
        ? "AttPugnoAltoFine hold, ColpitoAlto 1.1, SpecialStart loop"
        : "AttPugnoAltoFine 0.3, ColpitoAlto 0.6, SpecialEnd 0.8, " + kind switch
        {
            MonsterKind.Criniera or MonsterKind.Urgat or MonsterKind.Hawk => "SpecialStart hold, SpecialMiddle 0.5",
            MonsterKind.Dragon => "SpecialStart loop, SpecialMiddle 0.5",
            MonsterKind.FireMage => "SpecialStart 1, SpecialMiddle loop",
            _ => "SpecialStart 1.2, SpecialMiddle 1",
        };
}
