/*
 * Draws five contact sheets of people, every figure posed on a stage of its own. Draw hands its
 * local Sheet deferred queries, so the mannequins of a sheet that isn't wanted are not dressed;
 * Whole and Close differ in framing and both pose the figure through Idling. Mannequin.Of
 * overwrites the hub's current look and copies the result, so the figures have to be dressed one
 * after another, not in parallel.
 */
using Kaldrune.Content.Figures;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>Both bodies, every face and hair style, the masters, and the people who don't fight.</summary>
sealed class FiguresGroup : IGalleryGroup
{
    static readonly bool[] Sexes = [false, true];
    static readonly Vector3 Eyes = new(0, 16.6f, 0), Middle = new(0, 9.6f, 0);

    public string Name => "figures";

    public void Draw(Studio studio)
    {
        var hub = studio.Hub;
        Sheet("bodies", columns: 6,
            from female in Sexes
            from yaw in new[] { 15, 80, 170 }
            select Whole($"from {yaw}", Mannequin.Of(hub, female), yaw));
        // Female skins step by two, so head 3 shows skin 3 on the male and 6 on the female. The
        // lips run one behind: head 0 gets -1, the value that Mannequin.Of starts from.
        Sheet("faces", columns: 6,
            from yaw in new[] { 0, 50 }
            from female in Sexes
            from head in Enumerable.Range(0, hub.TestaTipoM.Length)
            select Close($"head {head}", yaw, Mannequin.Of(hub, female, look =>
                (look.TestaAct, look.CapelliAct, look.SkinAct, look.OcchiAct, look.RossettoAct) = (head, head, head * (female ? 2 : 1), head, head - 1))));
        // Style 4 gets hair colour 12 on the male and 14 on the female.
        Sheet("hair", columns: 5,
            from yaw in new[] { 25, 140 }
            from female in Sexes
            from style in Enumerable.Range(0, hub.CapelliTipoM.Length)
            select Close($"style {style}", yaw, Mannequin.Of(hub, female, look => (look.CapelliAct, look.CapelliColAct) = (style, 3 * style + (female ? 2 : 0)))));
        // Range takes a start and a count, so the masters' rows begin at MaxNumGiocatori.
        Sheet("masters", columns: 6, Enumerable.Range(hub.Roster.MaxNumGiocatori, hub.Roster.MaxNumNPC)
            .Select(row => Whole(hub.Roster.Nome[row], Mannequin.OfRow(hub, row), yaw: 20)));
        Sheet("extras", columns: 6, new[] { Princess.Build() }.Concat(Enumerable.Range(0, 5).Select(Spectator.Build))
            .Select(person => Whole(person.Name, person, yaw: 25)));

        void Sheet(string name, int columns, IEnumerable<Tile> tiles)
        {
            if (studio.Wants(name))
                studio.Sheet(name, columns, tiles);
        }

        Tile Whole(string label, Node figure, float yaw) => Idling(figure, yaw).Shoot(label, Viewpoint.Around(Middle, 22, yaw, pitch: 8), 300, 520);

        Tile Close(string label, float yaw, Node figure) => Idling(figure, yaw).Shoot(label, Viewpoint.Around(Eyes, 5.4f, yaw, pitch: 4), 300, 295);

        Stage Idling(Node figure, float yaw)
        {
            var stage = studio.Stage().WithFloor().LitFrom(yaw);
            var animation = stage.Add(studio.Count(figure)).Animation;
            // A figure that has no idle clip is shot as it was built.
            if (animation.Has(Clip.Idle))
                animation.Play(Clip.Idle);
            return stage.Wait(0.3f);
        }
    }
}
