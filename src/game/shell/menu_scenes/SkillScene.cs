/*
 * Shows a learned skill in four camera set-ups around the character's menu model: the cube alone,
 * the charged cube from the character's side, its flight, and the merging. The cube is the hub's
 * preview model, which has to exist before the scene opens and is not used after DestroyPreview
 * near the end of Play. All places are offsets from Feet, so the scene fits any roster row.
 */
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Save;
using Kaldrune.Game.Shell.Cameras;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.MenuScenes;

/// <summary>The skill's cube charges up, flies into the character's menu model and fades there.</summary>
sealed class SkillScene(Sistema hub) : MenuScene(hub, MenuPage.SkillScene)
{
    /// <summary>
    /// Created late in Play but needed until the panel closes, so it is kept here for Close to
    /// destroy.
    /// </summary>
    Node? flare;

    /// <summary>Where the character's menu model stands.</summary>
    Vector3 Feet => SaveAndLoad.MenuModelPlace(Row);

    Node Cube => Hub.OggettoModello!;

    protected override void SetStage()
    {
        Camera.Place(Feet + new Vector3(0, 12, -120), Vector3.Zero);
        // With the camera 120 away from the character and the cube 20 ahead, a range of 50 shows
        // the cube and leaves the character out.
        Camera.Camera.Far = 50;
        Cube.Position = Feet + new Vector3(0, 12, -100);
        Cube.LookAt(Feet + new Vector3(0, 10, 0));
    }

    protected override IEnumerable<Wait> Play()
    {
        yield return Frames(180);

        World.Spawn(Hub.Actions.Template(Effect.HolyGlow), Cube.Position).AttachTo(Cube);
        Hub.Play(Sound.MagicCharge);
        yield return Wait.Seconds(3);

        // The camera now looks back from the other side, with the cube 120 away, so the short
        // range would cut it off.
        Camera.Camera.Far = 1000;
        Camera.Place(Feet + new Vector3(0, 10, 20), new(0, 180, 0));
        yield return Wait.Seconds(3, () =>
        {
            Camera.Position += new Vector3(0, 0.1f, 0);
            Camera.LookAt(Cube.Position);
        });

        Hub.Play(Sound.Whoosh);
        // The cube starts 100 short of the character and moves 1 a frame, so the flight takes
        // about 100 frames.
        yield return Wait.Until(() => Cube.Position.Z >= Feet.Z, () =>
        {
            Camera.LookAt(Cube.Position);
            Cube.Position += Vector3.UnitZ;
        });

        Camera.Place(Feet + new Vector3(0, 7, -26), new(40, 0, 0));
        Cube.Child(1, 0).Particles.Stop();
        flare = World.Spawn(Hub.Actions.Template(Effect.BodyFlare), Feet);
        yield return Wait.Seconds(3, () =>
        {
            Camera.LookAt(Cube.Position);
            Camera.Position += new Vector3(0.1f, 0, 0);
            Shrink(Cube);
            Shrink(flare);
        });

        Camera.Place(Feet + new Vector3(-16, 11, -26), new(2.2f, 0, 0));
        Hub.DestroyPreview();
        // Comes before the routine ends because the panel prints the help title.
        Hub.Help.Show(Hub.Roster.SuperMossaNome[Row, Hub.SuperMossaOK], Route.ItemView);
    }

    protected override void DrawPanel()
    {
        string title = Hub.Say("HAI IMPARATO UNA NUOVA SUPERMOSSA", "YOU LEARNED A NEW SKILL");
        Gui.Label(new(W / 2 - W / 6, H / 15, W / 3, H / 10), title, Hub.StylePresentazioneQuest);
        Gui.Label(new(W / 30, H / 4, W / 2.2f, H / 1.7f), $"- {Hub.Help.Titolo} -\n\n{Hub.RigaMomComb2}", Hub.StyleZainoGrande);
    }

    protected override void Close()
    {
        World.Destroy(flare);
        ReturnTo(MenuPage.Backpack);
    }

    static void Shrink(Node node)
    {
        // Stops while the scale is still positive, so the node never turns inside out. From 1 it
        // takes about nine frames, well within the three seconds.
        if (node.LocalScale.X > 0.1f)
            node.LocalScale -= new Vector3(0.1f);
    }
}
