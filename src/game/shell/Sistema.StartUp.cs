/*
 * Takes the hub from creation through the splash to the save list or the wizard. OnCreate settles
 * the language and captions; OnStart builds the tables, empties the backpacks and starts the
 * splash. EndSplash then picks the scene state, clears the selection and calls DefaultSettings,
 * which branches on that state. The tables must exist by then, because DisableCamera indexes
 * ModelliPGMenu.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

// From the hub's creation to its first real scene state.
public sealed partial class Sistema
{
    const float SplashSeconds = 5;
    const int ForgeListLength = 40, DialogAnswers = 6;

    /// <summary>Resets the menus' cameras and pages; in the wizard also the new character.</summary>
    public void DefaultSettings()
    {
        Arena.RegolaNebbiaELuce(Fog.Off);
        FilmCamera.Enabled = false;
        SwitchOff(CameraOggetto, CameraForgia);
        // Set before DisableCamera, which compares row / 5 with it: page 0 shows rows 0 to 4.
        PaginaPGMenu = 0;
        DisableCamera();
        NameUsed = false;
        Tutorial = TutorialStep.Welcome;
        PaginaQuestTipo = BoardTab.Quests;
        // Equal values mark the whole figure as already reached, whereas RequestShot empties
        // CameraNow to ask for a move.
        CameraNow = CameraWhere = Shot.WholeFigure;

        if (Scena == SceneState.Match)
            NewMatch();
        if (Scena != SceneState.Create)
            return;
        Mondo.Active = true;
        SwitchOn(CameraCreate);
        // Comes after DisableCamera, which may just have turned on the roster windows that the
        // wizard must not show.
        SwitchOff([CameraViewPG, CameraGame, .. PortraitCameras, .. CameraMenuPG]);
        OpenWizard();
    }

    /// <summary>Switches the world from the menus to the arena.</summary>
    public void NewMatch()
    {
        Mondo.Active = CameraCreate.Active = false;
        CameraGame.Active = true;
        CameraGame.Camera.Sky = CameraGame.Get<CameraManager>().Skybox[0];
    }

    /// <summary>Goes on to the save files if the folder holds any file at all, else to the wizard.</summary>
    internal void EndSplash()
    {
        Scena = Saves.Folder.List().Length > 0 ? SceneState.LoadMenu : SceneState.Create;
        if (Scena == SceneState.Create)
            Play(Song.Creation);
        Protagonista = MenuID = SetUsedSkill = -1;
        Help.Lingua = Lingua;
        Roster.TotGiocatori = 0;
        // DisableCamera counts rows up to this, so ModelliPGMenu and CameraMenuPG must be at least
        // as long.
        Roster.MaxNumGiocatori = RosterRow.Players;
        // Cleared before DefaultSettings, since DisableCamera shows no roster preview while Menu
        // holds a name.
        Menu = OldMenu = "";
        CreateSMIcona = new Picture?[RosterRow.SkillSlots];
        CreateSMNome = Tables.Filled(RosterRow.SkillSlots, "");
        DefaultSettings();
        // Also deactivates the portrait nodes; DefaultSettings only disables their cameras, and
        // only for the wizard.
        SwitchCamera(false);
        Prestart = false;
    }

    protected override void OnCreate()
    {
        Lingua = Language.OfSystem(World);
        SizeFonts();
        Versione = World.Options.Version;
        // Any language but Italian or English is ignored there and leaves the captions empty.
        UpdateLanguage(Lingua);
    }

    protected override void OnStart()
    {
        World.Graphics.KeepScreenAwake = true;
        AudioAmbiente.Loop = true;
        // -1 stands for none; IsTraining, for one, tests MainQuestID >= 0 before it asks about the
        // quest.
        Livellato = MainQuestPG = MainQuestID = -1;
        MakeTables();

        CameraPG.Camera.Viewport = new(0.01f, 0.75f, 0.08f, 0.15f);
        SwitchOff(CameraPG, CameraCutScene, CameraForgia);
        LightTheMenus();
        for (int row = 0; row < RosterRow.Count; row++)
            Items.ResetZaino(row);

        Prestart = true;
        PrestartTimer = SplashSeconds;
        Play(Song.Title);
    }

    /// <summary>
    /// Also called by MatchExit on the way back to the menus, to undo the arena's lighting.
    /// </summary>
    internal void LightTheMenus()
    {
        LuceMenu.Get<Light>().Enabled = true;
        LuceGame.Get<Light>().Enabled = false;
    }

    void MakeTables()
    {
        ScrignoOggettiModello = new Node?[StartADS.ItemsInChest];
        ScrignoOggettiPos = new int[StartADS.ItemsInChest];
        DuelloOggettoPos = new int[2];
        ModelliPGMenu = new Node?[Roster.MaxNumGiocatori];

        ForgiaOggetto = new int[ForgeSlot.Count];
        (BonusNome, BonusQuant) = ForgeList();
        (FeatureNome, FeatureQuant) = ForgeList();
        (RequestNome, RequestQuant) = ForgeList();

        AnswerRisposta = Tables.Filled(DialogAnswers, "");
        AnswerRispScritta = Tables.Filled(DialogAnswers, "");
        (PosCameraAlto, PosCameraFull, RotCameraFull) = (new float[3], new float[3], new float[3]);
        NomiNemiciMob = Tables.Filled(Arena.MaxNumTipiNemiciStages, "");
        IDNemiciMob = new int[Arena.MaxNumTipiNemiciStages];
        NomiScalate = Tables.Filled(Arena.MaxNumScalate, "");

        // Each call makes new arrays, so the three lists share no storage; a name and its quantity
        // have the same index.
        static (string[], int[]) ForgeList() => (Tables.Filled(ForgeListLength, ""), new int[ForgeListLength]);
    }
}
