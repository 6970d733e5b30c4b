/*
 * Draws one sheet that compares the monsters, one sheet of animation clips for each, and one of
 * the projectiles. Draw first gathers the wanted monsters with their templates, then passes these
 * to Views for six tiles a monster and to Strips for the clips. Views reuses a single stage and
 * adds to it as it goes, so the order of its shots matters.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>Every monster: whole, beside a character, as it is seen in play, in its two portraits and as clip strips.</summary>
sealed class MonstersGroup : IGalleryGroup
{
    const int Side = 310;

    public string Name => "monsters";

    public void Draw(Studio studio)
    {
        // ToArray fixes the list, so each template is counted once though two sheets use it.
        var kinds = Bestiary.All.Where(monster => studio.Wants(monster.Name.English))
            .Select(monster => (Monster: monster, Template: studio.Count(studio.Hub.Monsters.ElencoModelli[monster.Kind]))).ToArray();
        studio.Sheet("kinds", columns: 6, kinds.SelectMany(kind => Views(studio, kind.Monster, kind.Template)));
        foreach (var (monster, template) in kinds)
            studio.Sheet($"clips-{monster.Name.English}", 3 * ClipsGroup.Moments, Strips(studio, template));
        // The position in the list is the Projectile value. The empty one is still shot, but isn't
        // counted, so it can't add to the missing.
        if (studio.Wants("projectiles"))
            studio.Sheet("projectiles", columns: 4, studio.Hub.Monsters.ElencoProiettili.Index()
                // No monster throws the empty one.
                .Select(entry => (Projectile)entry.Index == Projectile.None ? entry.Item : studio.Count(entry.Item)).SelectMany(Flight).ToArray());

        // Each flies as a shooter's child does, at 5 times its size, across a short way and past a character.
        IEnumerable<Tile> Flight(Node template)
        {
            var stage = studio.Stage().WithFloor().LitFrom(40);
            stage.Add(Mannequin.Of(studio.Hub, female: false), new(-8, 0, 10), yaw: 200);
            var shot = stage.Add(template);
            shot.LocalScale = new(5);
            // Moves the shot 1.2 a tick, from z = -20 to 14.8. Ticking after each step lets
            // effects that depend on movement build up along the way.
            for (int tick = 0; tick < 30; tick++)
            {
                shot.Position = new(0, 10, tick * 1.2f - 20);
                stage.Tick();
            }
            yield return stage.Shoot(template.Name, Viewpoint.LookingAt(shot.Position - new Vector3(0, 0, 8), new(26, 14, -8), 40), Side, Side);
            yield return stage.Shoot("close", Viewpoint.Around(shot.Position, 8, yaw: 70, pitch: 10), Side, Side);
        }
    }

    static IEnumerable<Tile> Views(Studio studio, Monster monster, Node template)
    {
        var stage = studio.Stage().WithFloor();
        var model = stage.Add(template);
        stage.Wait(0.2f);
        // Three indices make a triangle, so a mesh with 36 counts as 12; nodes without a renderer
        // add 0.
        int triangles = template.Tree().Sum(node => node.Find<MeshRenderer>()?.Mesh.Data.Indices.Length / 3 ?? 0);
        yield return stage.LitFrom(35).Shoot($"{monster.Name.English}, {triangles} triangles", Close(model, yaw: 35), Side, Side);
        yield return stage.LitFrom(235).Shoot("from behind", Close(model, yaw: 235), Side, Side);
        yield return stage.ShootPortrait("in the queue", model, monster.PortraitPosition, monster.PortraitAngles, Side);
        yield return stage.ShootPortrait("acting", model, monster.PortraitPosition, new(0, 180, 0), Side);

        // The gap grows faster than the size: 14 for size 1, but 32 * 2 = 64 for size 4. The
        // character joins only now, after the shots that show the monster alone.
        float apart = 8 + 6 * monster.Size;
        stage.Add(Mannequin.Of(studio.Hub, female: false), new(0, 0, -apart * MathF.Sqrt(monster.Size)), yaw: 40);
        stage.Wait(0.2f).LitFrom(70);
        yield return stage.Shoot("beside a character", Viewpoint.Around(new(0, 9, -6), 8 + 26 * monster.Size, yaw: 70, pitch: 8), Side, Side);

        // The middle of the play view, as large as a full screen shows it.
        stage.Sun.Node.Angles = Stage.MatchSun;
        // A tile of 310 out of 1080 lines takes about 0.29 of the play view's angle; a monster of
        // size 4 gets twice that.
        var play = Viewpoint.Play(Vector3.Zero);
        yield return stage.Shoot("in play", Viewpoint.LookingAt(new(0, 5, -4), play.Eye, play.FieldOfView * Side / 1080 * MathF.Sqrt(monster.Size)), Side, Side);
    }

    static IEnumerable<Tile> Strips(Studio studio, Node template)
    {
        var stage = studio.Stage().WithFloor().LitFrom(yaw: 60);
        var model = stage.Add(template);
        // The view is framed once, before any clip plays, so all the strips share one scale.
        var view = Viewpoint.Framing(model, yaw: 65, pitch: 10);
        return model.Animation.Clips.Where(clip => clip.Name != Clip.DressingFloat)
            .SelectMany(clip => ClipsGroup.Strip(stage, model.Animation, clip, view, height: 150));
    }

    static Viewpoint Close(Node model, float yaw) => Viewpoint.Framing(model, yaw) with { FieldOfView = 25 };
}
