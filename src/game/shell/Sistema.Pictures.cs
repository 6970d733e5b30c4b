/*
 * Holds the picture references that the interface draws, as plain public fields grouped by screen,
 * with no loading or drawing logic. A single field is null until something assigns it, and the
 * three action arrays start empty, so an action number is a valid index only once its array has
 * been filled. As parts of one class share their member names, a name used here cannot be declared
 * again in another part of Sistema.
 */
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Shell;

// The pictures of the interface, by the screens that draw them.
public sealed partial class Sistema
{
    // The overlays and the splash.
    public Picture? SfondoNero, HudYouWin, HudYouLose, HudAnswerPanel, HudLevelUp, SplashScreen;

    // The wizard.
    public Picture? GUI_UP, Kaldrune, StatSpazioValore, PulCameraViso, PulCameraBusto, PulCameraGambe, PulCameraFar;
    public Picture? CreateMaglia, CreatePants, CreateCalzini, CreateScarpe, CreateGender, CreateTipoCapelli, CreateColCapelli;
    public Picture? CreateColOcchi, CreateViso, CreateColPelle, CreateRossetto, CreateInfoArmature;

    // The wizard and the character menus.
    public Picture? StatIconaForza, StatIconaMagia, StatIconaAgilita, StatIconaVelocita, StatIconaResistenza;
    /// <summary>
    /// One field serves both the wizard and the character menus, so assigning another picture
    /// changes both.
    /// </summary>
    public Picture? StatIconaCostituzione, StatPiu, StatMeno, PannelloPuntiResidui, InfoPanel, HudArmElmo, HudArmSpalliere;
    /// <summary>
    /// In an expression inside Sistema the bare name Info means this picture; the component of type
    /// Info is reached through Help.
    /// </summary>
    public Picture? HudArmCorazza, HudArmBracciali, HudArmCintura, HudArmGambali, CreateFrecciaS, CreateFrecciaD, Info;

    // The match screen.
    public Picture? HudAzioniMov, HudAzioniAtt, HudAzioniAltro, ButHudAzioniMov, ButHudAzioniAtt, ButHudAzioniAltro;
    public Picture? SfondoHudMov, SfondoHudAtt, SfondoHudAltro, HudInfoERisorse, HudInfoPG, HudBonusMalus, HudPVVuoto;
    public Picture? HudPVPieno, HudCoda, HudGameQuest, HudTutFrecciaGiu, HudTutFrecciaSu, GUI_LinguaITA, GUI_LinguaENG;
    /// <summary>
    /// PulCameraFull is a picture; the similarly named PosCameraFull is the array with the
    /// overview's camera position.
    /// </summary>
    public Picture? HudUscita, HudDettagliBassi, HudDettagliMedi, HudDettagliAlti, HudTutorialPanel, PulCameraFull;
    public Picture? PulCameraFromUp, AzioneNessuna, AzioneAnnulla, AzioneOk;

    // The main menu.
    public Picture? HudKaldruneTestata, FinestraPG, FinestraProtagonista, HudIconaDuello, HudIconaDuelloDisabled;
    public Picture? HudMenuInternoQuest, IconaCasuale, HudBarraQuest, Decorazione01;

    // The main menu and the character menus.
    public Picture? HudMenuVerticale, HudMenuOrizzontale, HudEviTipoQuest, IconaGiorno, IconaNotte, IconaSereno, IconaNuvoloso;
    public Picture? IconaPioggia, IconaTempesta, IconaArmSiNo, IconaTempoSiNo, IconaPowerUpSiNo, IconaVarMeteo;
    public Picture? IconaEvDinamici, IconaX, IconaV, Denaro, IconaCommMenu, IconaProtagonista, IconaCompraOggetto;

    // The character menus.
    public Picture? IconaEliminaPG, IconaElencoDenaro, IconaElencoUnita, IconaZainoMenu, ZainoContorno, ContornoDeiMenu;
    public Picture? IconaEliminaOggetto, HudFinestraViewOggetto, IconaPersMenu, IconaForgiaMenu, HudPersVert, HudCommVert;
    public Picture? ZainoContornoPersonaggio, ContornoDeiMenu2, ScrignoADS_Text, HudSfondoColoraOggetto, HudColoranteAttivo;
    public Picture? HudColoranteDisattivo, HudCommercioNPC, HudForgiaMagica, CorniceTipo01, CorniceTipo02, HudExp;
    public Picture? IconaNumGiocatori, HudFinestraViewMob;

    /// <summary>The icon of each action by its number among the moves, the attacks and the others.</summary>
    public Picture?[] AzioniMov = [], AzioniAtt = [], AzioniAltro = [];

    // No screen draws these.
    public Picture? GUI_DOWN, PulsanteBase, HudInfoPag01, FinestraPGPiu, HudIconaQuest, HudIconaScalata, HudIconaBuildQuest;
    /// <summary>
    /// These are public, so look for uses outside the class before removing one.
    /// </summary>
    public Picture? IconaDuelloSel, Decorazione02, InfoPanelGRANDE, PulCameraOnPG, PulCameraSinistra, PulCameraDestra;
    public Picture? PulCameraSopra, PulCameraSotto;
}
