/*
 * Draws eight contact sheets of the armour sets and skips those the studio does not want. A worn
 * set goes one way: Wearing dresses a mannequin from a roster row, Posed puts it on a fresh stage
 * at one moment of a clip, and a viewpoint turns the stage into a picture. Loose pieces and
 * statues go on a stage without a mannequin. The sets are numbered from 0, and that number picks
 * the name, the roster row and the statue.
 */
using Kaldrune.Content.Armour;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>Every armour set: worn, in one colour, over each hair style, mixed with others, loose, in motion and in stone.</summary>
sealed class ArmourGroup : IGalleryGroup
{
    const int Silver = 9, HairStyles = 5;

    static readonly bool[] Sexes = [false, true];
    static readonly int[] Sets = [.. Enumerable.Range(0, ArmourSet.Count)];
    static readonly Vector3 Middle = new(0, 10, 0);
    static readonly Viewpoint QueuePortrait = new(new(0.05f, 16.57f, 3.59f), new(0, 180, 0));

    static readonly (string Clip, float Seconds)[] Poses =
        [(Clip.Rest, 0), (Clip.Run, 0.1f), (Clip.HighKick, 0.39f), (Clip.HighPunch, 0.49f), ("SM05Start", 1.5f), (Clip.DressingFloat, 0)];

    public string Name => "armour";

    public void Draw(Studio studio)
    {
        var hub = studio.Hub;
        Sheet("sets", columns: 6,
            from set in Sets
            from female in Sexes
            from yaw in new[] { 15, 75, 160 }
            select Whole(NameOf(set), Wearing(hub, set, female), yaw, height: 400));
        Sheet("plain", columns: 12, Sets.Select(set => Whole(NameOf(set), Plain(set), yaw: 15, height: 230)).Concat(
            from yaw in new[] { 90, 20, 230 }
            from set in Sets
            select FromAbove(Plain(set), yaw)));
        Sheet("portraits", columns: 6,
            from female in Sexes
            from set in Sets
            select Posed(Wearing(hub, set, female), yaw: 0).Shoot(NameOf(set), QueuePortrait, 220, 220));
        // One row per set: five hair styles on the male, then on the female. The angle swaps with
        // each style and each set, so set 0 shows style 0 from 30 degrees and set 1 shows it from
        // 125.
        Sheet("hair", columns: 2 * HairStyles,
            from set in Sets
            from female in Sexes
            from style in Enumerable.Range(0, HairStyles)
            let yaw = (set + style) % 2 == 0 ? 30 : 125
            select Posed(Wearing(hub, set, female, look => look.CapelliAct = style), yaw)
                .Shoot(NameOf(set), Viewpoint.Around(new(0, 17, 0), 7, yaw), 160, 180));
        Sheet("mixed", columns: 6, Sets.Select(set => Whole("", Wearing(hub, set, female: set % 2 == 1, look => Mix(look, set)), yaw: -25)));
        Sheet("loose", columns: 12,
            new[] { hub.ElmiM, hub.CorazzeM, hub.CorazzeF, hub.SpalliereM, hub.BraccialiM, hub.CintureM, hub.GambaliM, hub.Scudi }
            .SelectMany(pieces => pieces).Select(Loose));
        Sheet("poses", columns: 12,
            from pose in Poses
            from set in Sets
            select Posed(Wearing(hub, set, female: set % 2 == 1), yaw: 35, pose.Clip, pose.Seconds)
                .Shoot(pose.Clip, Viewpoint.Around(Middle, 24, yaw: 35), 150, 190));
        Sheet("statues", columns: 6, Sets.Select(set => studio.Stage(Armoury.Statue(set).Drawn(Finish.Matt(0xC8C0B0) with { TwoSided = true })).WithFloor().LitFrom(10)
            .Shoot(NameOf(set), Viewpoint.Around(Middle, 22, yaw: 10), 260, 400)));

        void Sheet(string name, int columns, IEnumerable<Tile> tiles)
        {
            // The tiles are lazy queries, so a sheet that is not wanted dresses no figure and
            // counts no piece.
            if (studio.Wants(name))
                studio.Sheet(name, columns, tiles);
        }

        Node Plain(int set)
        {
            var figure = Wearing(hub, set, female: false);
            hub.DipingiPG(figure, hub.ArmColoriA[Silver], effect: null);
            return figure;
        }

        // The width is five eighths of the height in whole pixels: 400 gives 250, and 230 gives
        // 143.
        Tile Whole(string label, Node figure, float yaw, int height = 480) =>
            Posed(figure, yaw).Shoot(label, Viewpoint.Around(Middle, 21.5f, yaw, pitch: 8), height * 5 / 8, height);

        // The play camera's view, cut down to the pixels that the figure has on a full screen.
        Tile FromAbove(Node figure, float yaw)
        {
            // Here the figure turns while camera and light stay put; in Whole the camera and the
            // light go round it.
            figure.Angles = new(0, yaw, 0);
            return Posed(figure, yaw: 90).Shoot("", Viewpoint.LookingAt(Middle, Viewpoint.Play(Vector3.Zero).Eye, fieldOfView: 9), 143, 147);
        }

        Tile Loose(Node piece) => studio.Stage(studio.Count(piece)).LitFrom(205).Shoot(piece.Name, Viewpoint.Framing(piece, yaw: 205), 140, 135);

        Stage Posed(Node figure, float yaw, string clip = Clip.Idle, float seconds = 0)
        {
            var stage = studio.Stage().WithFloor().LitFrom(yaw);
            stage.Add(figure).Animation.Sample(clip, seconds);
            return stage;
        }
    }

    static string NameOf(int set) => ArmourSets.All[set].Name;

    /// <summary>A set in its master's colours, over its master's clothes.</summary>
    static Node Wearing(Sistema hub, int set, bool female, Action<Sistema>? change = null) => Mannequin.Of(hub, female, look =>
    {
        // The masters' rows follow the players' in the roster, so set 0 is row MaxNumGiocatori.
        look.CopyLookFromRoster(hub.Roster.MaxNumGiocatori + set);
        look.CopyArmorFromRoster(hub.Roster.MaxNumGiocatori + set);
        (look.GenderAct, look.RossettoAct) = (female ? Genders.Female : Genders.Male, -1);
        // Comes last, so that a caller's change wins over what the rows and the sex have set.
        change?.Invoke(look);
    });

    // The chest stays, since it decides whether the right shoulder is worn.
    static void Mix(Sistema look, int set)
    {
        // The hub hands out a copy of its pieces, so they are written back whole.
        var pieces = look.Pieces;
        // Each part takes a set 5 further on for every step that its Colours number lies from the
        // chest's. For the chest itself the sum is 5 * Count, which the remainder turns into 0, so
        // it keeps the set; adding Count keeps the sum from going negative for parts numbered
        // below the chest.
        foreach (var part in ArmourPart.Coloured)
            foreach (int slot in part.Slots)
                pieces[slot] = (set + 5 * (part.Colours + ArmourSet.Count - ArmourPart.Chest.Colours)) % ArmourSet.Count;
        pieces[ForgeSlot.Shield] = set % 2 == 0 ? ArmourSet.Shield : -1;
        look.Pieces = pieces;
    }
}
