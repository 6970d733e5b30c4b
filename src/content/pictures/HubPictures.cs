/*
 * Assigns a picture to each of the hub's picture members, group by group, when InterfaceArt
 * installs the interface. The helpers Title, Panel, Plate, Frame and Icon come from PictureFiles
 * and differ in the folder they search. Each is a dictionary lookup, so a name without a file
 * throws here, during installation, and not when the picture is drawn. The folder also decides the
 * rim: plates have a border of 7, frames one of 36 and the others 0. Two members given the same
 * folder and name share one Picture object.
 */
using Kaldrune.Game.Shell;
using static Kaldrune.Content.Pictures.PictureFiles;

namespace Kaldrune.Content.Pictures;

/// <summary>Which file each of the hub's pictures shows.</summary>
static class HubPictures
{
    /// <summary>
    /// No member is set by two of these groups, so a picture can move from one group to another
    /// without changing which assignment wins.
    /// </summary>
    public static void Install(Sistema hub)
    {
        InstallOverlays(hub);
        InstallOptions(hub);
        InstallWizard(hub);
        InstallStatisticsAndArmour(hub);
        InstallMainMenu(hub);
        InstallQuests(hub);
        InstallCharacterMenus(hub);
        InstallMatch(hub);
    }

    static void InstallOverlays(Sistema hub)
    {
        // The same Picture object that InterfaceArt.Black returns.
        hub.SfondoNero = Title("black");
        hub.SplashScreen = Title("splash");
        hub.HudYouWin = Title("victory");
        hub.HudYouLose = Title("defeat");
        hub.HudLevelUp = Title("level-up");
        // The panels here have no border, unlike plates and frames, so their rims are not kept
        // when they are drawn at another size.
        hub.HudAnswerPanel = Panel("dialog");
        hub.HudTutorialPanel = Panel("tutorial");
        hub.HudTutFrecciaGiu = Icon("point-down");
        hub.HudTutFrecciaSu = Icon("point-up");
        hub.InfoPanel = Panel("warning");
    }

    static void InstallOptions(Sistema hub)
    {
        hub.GUI_LinguaITA = Icon("flag-italian");
        hub.GUI_LinguaENG = Icon("flag-english");
        hub.HudDettagliBassi = Icon("quality-low");
        hub.HudDettagliMedi = Icon("quality-medium");
        hub.HudDettagliAlti = Icon("quality-high");
        hub.HudUscita = Icon("exit");
        // These two and Info are plates, so they keep a rim of 7 that the icons around them lack.
        hub.CreateFrecciaS = Plate("previous");
        hub.CreateFrecciaD = Plate("next");
        hub.Info = Plate("info");
        // V is the picture for on and X the one for off.
        hub.IconaV = Icon("on");
        hub.IconaX = Icon("off");
    }

    static void InstallWizard(Sistema hub)
    {
        hub.GUI_UP = Panel("top-band");
        // A member of the hub that happens to share its name with the root namespace.
        hub.Kaldrune = Title("logo");
        hub.PannelloPuntiResidui = Panel("points");
        hub.StatSpazioValore = Panel("statistic");
        hub.CreateInfoArmature = Panel("armour-description");
        hub.CreateGender = Icon("gender");
        hub.CreateTipoCapelli = Icon("hair-style");
        hub.CreateColCapelli = Icon("hair-colour");
        hub.CreateColOcchi = Icon("eye");
        hub.CreateColPelle = Icon("skin");
        hub.CreateViso = Icon("face");
        hub.CreateRossetto = Icon("lipstick");
        hub.CreateMaglia = Icon("shirt");
        hub.CreatePants = Icon("trousers");
        hub.CreateCalzini = Icon("socks");
        hub.CreateScarpe = Icon("shoes");
        // Four of the camera buttons. The other two, from above and slanted, are set in
        // InstallMatch.
        hub.PulCameraFar = Icon("view-figure");
        hub.PulCameraViso = Icon("view-head");
        hub.PulCameraBusto = Icon("view-torso");
        hub.PulCameraGambe = Icon("view-legs");
    }

    static void InstallStatisticsAndArmour(Sistema hub)
    {
        hub.StatIconaForza = Icon("strength");
        hub.StatIconaMagia = Icon("magic");
        hub.StatIconaAgilita = Icon("agility");
        hub.StatIconaVelocita = Icon("speed");
        hub.StatIconaResistenza = Icon("resistance");
        hub.StatIconaCostituzione = Icon("constitution");
        // Plates, unlike the statistic icons above, so that their rim stays the same width when
        // they are stretched.
        hub.StatMeno = Plate("minus");
        hub.StatPiu = Plate("plus");
        // These six come from the icons folder. IconLists.ItemSubTypes uses the same six names
        // from the items folder, which are other files: changing "icons/helmet" leaves
        // "items/helmet" as it was.
        hub.HudArmElmo = Icon("helmet");
        hub.HudArmSpalliere = Icon("shoulders");
        hub.HudArmCorazza = Icon("cuirass");
        hub.HudArmBracciali = Icon("bracelets");
        hub.HudArmCintura = Icon("belt");
        hub.HudArmGambali = Icon("leggings");
    }

    static void InstallMainMenu(Sistema hub)
    {
        hub.Decorazione01 = Title("corner");
        hub.HudKaldruneTestata = Title("masthead");
        hub.FinestraPG = Panel("roster-window");
        hub.FinestraProtagonista = Panel("roster-protagonist");
        hub.IconaProtagonista = Icon("crown");
        hub.HudBarraQuest = Panel("quest-row");
        hub.HudMenuInternoQuest = Panel("duel-page");
        hub.HudEviTipoQuest = Panel("active-tab");
        // Both are plates, and so can be stretched with a rim of constant width.
        hub.HudMenuOrizzontale = Plate("tint");
        hub.HudMenuVerticale = Plate("board");
        // Styles uses this same picture as the background of StyleDuello, so a change to the file
        // shows in both places. The disabled look is a file of its own and has to be changed along
        // with it.
        hub.HudIconaDuello = Icon("duel");
        hub.HudIconaDuelloDisabled = Icon("duel-disabled");
    }

    static void InstallQuests(Sistema hub)
    {
        hub.CorniceTipo01 = Panel("quest-section");
        // The first is a panel without a border, the second a plate with one, so they behave
        // differently when stretched.
        hub.CorniceTipo02 = Plate("inlay");
        hub.Denaro = Icon("gold-heap");
        hub.HudExp = Icon("experience");
        hub.IconaGiorno = Icon("day");
        hub.IconaNotte = Icon("night");
        hub.IconaSereno = Icon("clear-sky");
        hub.IconaNuvoloso = Icon("cloudy");
        hub.IconaPioggia = Icon("rain");
        hub.IconaTempesta = Icon("storm");
        hub.IconaCasuale = Icon("random");
        hub.IconaNumGiocatori = Icon("players");
        hub.IconaArmSiNo = Icon("armour-allowed");
        hub.IconaTempoSiNo = Icon("timed");
        hub.IconaVarMeteo = Icon("changing-weather");
        hub.IconaPowerUpSiNo = Icon("power-ups");
        hub.IconaEvDinamici = Icon("events");
    }

    static void InstallCharacterMenus(Sistema hub)
    {
        // A frame, with a border of 36. The variant with a preview below is a panel, whose border
        // is 0, so moving either to the other folder changes how it stretches.
        hub.ContornoDeiMenu = Frame("menu");
        hub.ContornoDeiMenu2 = Panel("menu-with-preview");
        hub.ZainoContorno = Panel("page");
        hub.ZainoContornoPersonaggio = Panel("page-with-preview");
        // One Picture object for both of these and for CorniceTipo02. To make one of them look
        // different, give it a file of its own.
        hub.HudPersVert = Plate("inlay");
        hub.HudCommVert = Plate("inlay");
        // "panels/forge" is the page, while IconaForgiaMenu below takes "icons/forge". The folder
        // is part of the key, so the names do not clash.
        hub.HudForgiaMagica = Panel("forge");
        hub.HudFinestraViewOggetto = Panel("item");
        hub.HudFinestraViewMob = Panel("enemy");
        hub.HudSfondoColoraOggetto = Panel("dye");
        hub.IconaZainoMenu = Icon("backpack");
        hub.IconaPersMenu = Icon("character");
        hub.IconaCommMenu = Icon("market");
        hub.IconaForgiaMenu = Icon("forge");
        hub.IconaEliminaPG = Icon("delete-character");
        hub.IconaEliminaOggetto = Icon("sell");
        hub.IconaCompraOggetto = Icon("buy");
        hub.IconaElencoDenaro = Icon("price");
        hub.IconaElencoUnita = Icon("quantity");
        hub.ScrignoADS_Text = Icon("treasure-chest");
        hub.HudCommercioNPC = Icon("merchant");
        hub.HudColoranteAttivo = Icon("dye-chosen");
        hub.HudColoranteDisattivo = Icon("dye-unchosen");
    }

    static void InstallMatch(Sistema hub)
    {
        hub.HudInfoPG = Panel("fighter");
        hub.HudBonusMalus = Panel("effect-slot");
        // Two separate files for the empty and the full state, so a change of shape in one must be
        // repeated in the other.
        hub.HudPVVuoto = Panel("life-empty");
        hub.HudPVPieno = Panel("life-full");
        hub.HudInfoERisorse = Panel("resources");
        hub.HudGameQuest = Panel("goal");
        hub.HudCoda = Panel("queue");
        // Moves, attacks and other actions each take three files: a panel here, its "-glow" panel,
        // and an icon that begins with "tab-". Renaming a group means renaming all three.
        hub.HudAzioniMov = Panel("moves");
        hub.HudAzioniAtt = Panel("attacks");
        hub.HudAzioniAltro = Panel("other-actions");
        hub.SfondoHudMov = Panel("moves-glow");
        hub.SfondoHudAtt = Panel("attacks-glow");
        hub.SfondoHudAltro = Panel("other-actions-glow");
        hub.ButHudAzioniMov = Icon("tab-moves");
        hub.ButHudAzioniAtt = Icon("tab-attacks");
        hub.ButHudAzioniAltro = Icon("tab-other-actions");
        hub.AzioneNessuna = Panel("action-slot");
        hub.AzioneOk = Icon("confirm");
        // Also the third picture of the rewarded video's placard, so both change with the file.
        hub.AzioneAnnulla = Icon("cancel");
        hub.PulCameraFromUp = Icon("view-from-above");
        hub.PulCameraFull = Icon("view-slanted");
    }
}
