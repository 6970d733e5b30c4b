/*
 * Swaps the character's armour on a stage of its own. Play first dissolves and destroys the old
 * pieces, lifts the model, then applies the forged armour and builds a second model with its
 * armour hidden, whose pieces GatherNewArmour reveals in turn. Longer passages are sequences of
 * their own, nested with Wait.For. Model and pieces are read from the hub at each use, because the
 * build in the middle changes them. Close rebuilds the menu model and goes back to the forge.
 */
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Game.Shell.Cameras;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.MenuScenes;

/// <summary>The old armour dissolves, the character soars, and the forged one gathers on it piece by piece.</summary>
sealed class ForgeScene(Sistema hub) : MenuScene(hub, MenuPage.ForgeScene)
{
    const float EffectSeconds = 10;

    static readonly Vector3 Stage = new(-5000, 1000, 1000);

    static readonly Bilingual Reminder = new(
        "RICORDA :\n FINCHE' NON ESCI DALLA PARTITA IN CORSO, POTRAI SEMPRE RECUPERARE LA TUA VECCHIA ARMATURA E LE VECCHIE "
        + "SUPERMOSSE, ANDANDO NEL MENU STATISTICHE PERSONAGGIO E CLICCANDO SUL PULSANTE 'RIPRISTINA ARMATURA'.",
        "REMEMBER:\n UNTIL YOU EXIT THE MATCH IN PROGRESS, YOU CAN ALWAYS RETRIEVE YOUR OLD ARMOR AND THE OLD SKILLS, "
        + "GOING TO THE CHARACTER STATISTICS MENU AND CLICKING THE 'ARMOR RESTORE' BUTTON.");

    /// <summary>
    /// Read anew each time: Play builds another model halfway, and a stored node would still be the
    /// old one.
    /// </summary>
    Node Model => Hub.ModelNow!;

    /// <summary>The pieces that the model has, but for the shield.</summary>
    IEnumerable<Node> Pieces => new[]
    {
        Hub.Elmo, Hub.SpallieraD, Hub.SpallieraS, Hub.Corazza, Hub.BraccialeD, Hub.BraccialeS, Hub.Cintura,
        Hub.GambaleD, Hub.GambaleS,
    }.OfType<Node>().Where(piece => piece.Exists());

    protected override void SetStage()
    {
        CutTo(height: 10, distance: 120);
        // Kept in the hub for the length of the scene: GatherNewArmour reads it to decide whether
        // SpallieraD gets a turn, and Close clears it.
        Hub.ForgiaHalfShoulders = Hub.HalfShoulders;
        Hub.DestroyPreview();
        BuildModel(Clip.Idle, showArmour: true);
    }

    protected override IEnumerable<Wait> Play()
    {
        // The camera starts 120 in front of the stage and moves 1 a frame, so it takes 95 frames
        // to come within 25.
        yield return Wait.Until(() => Camera.Position.Z >= Stage.Z - 25, () => Camera.Position += Vector3.UnitZ);
        yield return Wait.For(ShedOldArmour());

        Model.Animation.Play(Clip.DressingStart);
        CutTo(height: 30, distance: 30);
        yield return Soar(0.3f);

        // The armour has to be applied before the build, which dresses the model from the roster.
        // The pieces start hidden so that Gather can show them one at a time.
        Hub.ApplyForgedArmor();
        BuildModel(Clip.DressingFloat, showArmour: false);
        Hub.OggettoModello = Model;
        Camera.Position = Stage + new Vector3(0, 40, -20);
        yield return Soar(0.1f);

        // Soar has raised the model above the stage, and the camera positions that follow are
        // measured from Stage.
        Model.Position = Stage;
        yield return Wait.For(GatherNewArmour());
        yield return Wait.Seconds(5, () => Camera.Position -= new Vector3(0, 0, 0.1f));

        CutTo(height: 10, distance: 25);
        Model.Animation.Play(Clip.DressingEnd, then: Clip.Idle);
        Hub.SettleForge();
    }

    protected override void DrawPanel()
    {
        string skillsHeading = Hub.Say("HAI OTTENUTO LE SEGUENTI SUPERMOSSE :", "YOU GET TEE FOLLOWING SKILLS :");
        Gui.Label(new(W / 2 - W / 8, H / 15, W / 4, H / 15), Hub.ForgiaArmNome, Hub.StylePresentazioneQuest);
        Gui.Label(new(W / 1.39f, H / 20, W / 4, H / 2.5f), Hub.DescrBonusForgia, Hub.StyleScritte4);
        Gui.Label(new(W / 20, H / 4, W / 3.5f, H / 2), Hub.Say(Reminder), Hub.StyleScritte4);
        Gui.Label(new(W / 1.39f, H / 2, W / 4, H / 8), skillsHeading, Hub.StyleScritte4);
        Hub.DrawEmbeddedSkills();
    }

    protected override void Close()
    {
        Hub.OrdinamentoID = 0;
        Hub.ForgiaHalfShoulders = false;
        Hub.DestroyPreview();
        Hub.Saves.GenerateModel(Row);

        ReturnTo(MenuPage.Forge);
        Sistema.SwitchOff(Hub.CameraViewPG);
        Sistema.SwitchOn(Hub.CameraForgia);
        Hub.ResetForge();
    }

    IEnumerable<Wait> ShedOldArmour()
    {
        foreach (var piece in Pieces.Where(piece => piece.Active))
            Spawn(Effect.ArmourDissolve, piece);
        Hub.Play(Sound.ArmourDissolve);
        yield return Wait.Seconds(1.5f);

        // Pieces leaves the shield out, so it is added here; hidden pieces are destroyed too,
        // though they got no effect above.
        foreach (var piece in Pieces.Append(Hub.Scudo))
            World.Destroy(piece);

        // Ever faster: each frame turns by as many degrees as seconds have passed.
        float seconds = 0;
        // At 0.02 seconds a frame this runs for 400 frames and adds up to about 1600 degrees,
        // nearly four and a half turns.
        yield return Wait.Until(() => seconds >= 8, () => Camera.TurnAround(Stage, Vector3.UnitY, seconds += World.FrameTime));
    }

    IEnumerable<Wait> GatherNewArmour()
    {
        Camera.Position = Stage + new Vector3(0, 0, -20);
        yield return Gather(Hub.GambaleD, cameraRises: false);
        yield return Gather(Hub.GambaleS, cameraRises: false);
        // The camera keeps looking at GambaleS while the belt gathers; without that piece, Gather
        // falls back to the belt itself.
        yield return Gather(Hub.Cintura, watched: Hub.GambaleS);
        yield return Gather(Hub.BraccialeD);
        yield return Gather(Hub.BraccialeS);
        // The shield has no gathering of its own: it appears at once, as the cuirass begins.
        Hub.Scudo?.Active = true;
        yield return Gather(Hub.Corazza);
        if (!Hub.ForgiaHalfShoulders)
            yield return Gather(Hub.SpallieraD);
        yield return Gather(Hub.SpallieraS);

        CutTo(height: 10, distance: 20);
        yield return Gather(Hub.Elmo);
    }

    /// <summary>
    /// A piece that the model lacks gives an empty sequence, so its turn passes without effect,
    /// sound or the three-second wait.
    /// </summary>
    Wait Gather(Node? piece, Node? watched = null, bool cameraRises = true) =>
        Wait.For(piece.Exists() ? Reveal(piece, watched ?? piece, cameraRises) : []);

    IEnumerable<Wait> Reveal(Node piece, Node watched, bool cameraRises)
    {
        Spawn(Effect.ArmourGather, piece);
        yield return Wait.Seconds(3, () =>
        {
            Camera.LookAt(watched.Position);
            // The limit holds across pieces: from stage height the camera needs 40 frames to rise
            // 20, so the climb ends during the first piece that allows it.
            if (cameraRises && Camera.Position.Y < Stage.Y + 20)
                Camera.Position += new Vector3(0, 0.5f, 0);
        });
        // The piece becomes visible only after its effect has played for three seconds.
        piece.Active = true;
        Hub.Play(Sound.Boom);
    }

    Wait Soar(float pace) => Wait.Seconds(3, () =>
    {
        Camera.LookAt(Hub.TestaNow!.Position);
        Model.Position += new Vector3(0, pace, 0);
    });

    /// <summary>
    /// Distance is measured towards negative Z, so with zero angles the camera faces the stage.
    /// </summary>
    void CutTo(float height, float distance) => Camera.Place(Stage + new Vector3(0, height, -distance), Vector3.Zero);

    void BuildModel(string clip, bool showArmour)
    {
        Hub.DressFromRoster(Row, Stage).Animation.Play(clip);
        Hub.ArmVisInv(showArmour);
    }

    /// <summary>
    /// The effect is placed in the world and not attached to the piece, so it can outlast a piece
    /// that is destroyed; its own timer component is given ten seconds.
    /// </summary>
    void Spawn(Effect effect, Node piece) =>
        World.Spawn(Hub.Actions.Template(effect), piece.Position, piece.Rotation)
            .Add(new TempoDestroy2 { TimerMax = EffectSeconds });
}
